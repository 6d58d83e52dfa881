namespace Scripts;

/// <summary>The display over a level: its number, the moves left, the boosters and the skip button.</summary>
public sealed class UIInGame : Component
{
    public required Label levelText { private get; init; }

    /// <summary>The hammer's button.</summary>
    public required FeatureButton helicopterFeature { private get; init; }

    /// <summary>The hint's button.</summary>
    public required FeatureButton suggestFeature { private get; init; }

    public required SceneObject autoPrefab { private get; init; }
    public required SceneObject hammerPopup { private get; init; }
    public required SceneObject hintPopup { private get; init; }

    /// <summary>The panel that holds the skip button.</summary>
    public required SceneObject skipLevelTime { private get; init; }

    public required Button skipButton { private get; init; }

    /// <summary>The header of a level without a move limit.</summary>
    public required SceneObject levelFrame1 { private get; init; }

    /// <summary>The header of a level with one.</summary>
    public required SceneObject levelFrame2 { private get; init; }

    public required Label movesText { private get; init; }
    public required Label levelText2 { private get; init; }

    /// <summary>Opens a booster's panel, so that the next tap on a car uses that booster.</summary>
    public void ShowPopup(FeatureType type)
    {
        var (panel, status) = type switch
        {
            FeatureType.Suggest => (hintPopup, GameplayManager.InputStatus.Hint),
            FeatureType.Remove => (hammerPopup, GameplayManager.InputStatus.Remove),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        panel.SetActive(true);
        GameplayManager.Instance.Status = status;
    }

    protected override void OnStart()
    {
        var (game, gameplay) = (GameManager.Instance, GameplayManager.Instance);

        skipLevelTime.SetActive(false);
        hammerPopup.SetActive(false);
        hintPopup.SetActive(false);
        levelText.Text = levelText2.Text = Utils.ConvertLevelToString(gameplay.Level, false);
        helicopterFeature.Init(this, gameplay.Level >= game.UnlockHelicopterFeatureLevel);
        suggestFeature.Init(this, gameplay.Level >= game.UnlockSuggestFeatureLevel);
        After(game.SkipLevelTime, ShowSkipLevel);
        skipButton.Clicked += game.OnSkipLevel;
        SetMove();
        levelFrame1.SetActive(!gameplay.HasLimitMove);
        levelFrame2.SetActive(gameplay.HasLimitMove);
        gameplay.OnMoveChanged += InstanceOnOnMoveChanged;
        autoPrefab.SetActive(false);
    }

    protected override void OnDisable() => GameplayManager.Instance.OnMoveChanged -= InstanceOnOnMoveChanged;

    private void InstanceOnOnMoveChanged(object? sender, EventArgs e) => SetMove();

    private void SetMove() => movesText.Text = "剩余移动次数: " + GameplayManager.Instance.MovesAmount;

    private void ShowSkipLevel() => skipLevelTime.SetActive(true);
}
