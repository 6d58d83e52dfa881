namespace Scripts;

/// <summary>The main menu: it lays out the level path and scrolls it to the current level.</summary>
public sealed class UIMainMenu : Component
{
    /// <summary>The path's position with level 1 in view.</summary>
    public const float MaxPosY = 11713.75f;

    /// <summary>From one level to the next along the path.</summary>
    public const float SizeLevelFrame = 350;

    public required SceneObject container { private get; init; }
    public required Template levelObject { private get; init; }
    public required Widget rectTransform { private get; init; }

    /// <summary>The badge that says a skin can be bought.</summary>
    public required SceneObject carNotificationPrefab { private get; init; }

    protected override void OnCreate()
    {
        if (!GameManager.Instance.bUseSDK || SDKInterface.Instance.bInit)
            return;
        Log.Info("The main menu requests the SDK's initialisation.");
        SDKInterface.Instance.initSDK();
    }

    protected override void OnStart()
    {
        int currentLevel = SavedDataManager.Instance.CurrentLevel;
        Log.Info("currentLevel===" + currentLevel);
        for (int level = 1; level <= (int)GameManager.Instance.MaxLevel; level++)
        {
            var status = level < currentLevel ? LevelNodeStatus.Passed
                : level == currentLevel ? LevelNodeStatus.Current
                : LevelNodeStatus.Locked;
            levelObject.Create(container).Get<LevelSingleManager>().Init(level, (int)status);
        }
        SetAnchoredPosition(currentLevel);
        carNotificationPrefab.SetActive(GameManager.Instance.ShowNotificationCar());
    }

    protected override void OnUpdate()
    {
        if (rectTransform.AnchoredPosition.Y > MaxPosY)
            rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = MaxPosY };
    }

    private void SetAnchoredPosition(int currentLevel) =>
        rectTransform.AnchoredPosition += new Vector2(0, (currentLevel - 1) * -SizeLevelFrame);
}
