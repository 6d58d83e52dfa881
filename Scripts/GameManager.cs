/*
 * Routes clicks and level outcomes to GUIManager's menus and popups, and exposes the levels at
 * which features unlock. OnStart opens the main menu; a Play click must pass checkLogin, then
 * waits briefly before OpenGamePlay sets up the level and opens the in-game menu. PlayOnLevel goes
 * there directly. The Next button and a watched skip ad both lead back to OpenMainMenu, which also
 * closes the banner and hides the gameplay object.
 */
namespace Scripts;

/// <summary>Moves the player between the screens, and carries the game's tuning.</summary>
public sealed class GameManager : SingletonBehavior<GameManager>
{
    private const int FrameRate = 60;

    // Long enough for the pressed button to be seen before its screen goes away.
    private const float PlayDelaySeconds = 0.2f;
    private const float NextDelaySeconds = 0.15f;

    private static readonly SliderRange SkipLevelTimeRange = new(0, 120);

    /// <summary>
    /// Holds the call scheduled by the last accepted Play click; null until the first one.
    /// IsAboutToStartLevel reads it.
    /// </summary>
    private DelayedCall? _levelStart;

    public required Level maxLevel { private get; init; }
    public required Level unlockHelicopterFeatureLevel { private get; init; }
    public required Level unlockSuggestFeatureLevel { private get; init; }
    public required Level pedestrianUnlockLevel { private get; init; }
    public required Level moveLimitLevel { private get; init; }
    public required Level twoLaneRoadLevel { private get; init; }
    public required Level trafficLevel { private get; init; }
    /// <summary>
    /// A value given at creation goes through Hold with the range 0 to 120. The default of 25 is
    /// written straight to the field, so it must be kept within that range by hand.
    /// </summary>
    public float skipLevelTime { private get; init => field = SkipLevelTimeRange.Hold(value); } = 25;
    public required CarSkinEntries carSkinEntries { private get; init; }
    public bool bUseSDK { get; set; } = true;

    public Level MaxLevel => maxLevel;
    public Level PedestrianUnlockLevel => pedestrianUnlockLevel;
    public Level MoveLimitLevel => moveLimitLevel;
    public Level TwoLaneRoadLevel => twoLaneRoadLevel;

    /// <summary>The level from which the hammer can be used.</summary>
    public Level UnlockHelicopterFeatureLevel => unlockHelicopterFeatureLevel;

    /// <summary>The level from which the hint can be used.</summary>
    public Level UnlockSuggestFeatureLevel => unlockSuggestFeatureLevel;

    public Level TrafficLevel => trafficLevel;
    public float SkipLevelTime => skipLevelTime;

    /// <summary>Play or Try again was clicked, and the level is built in a moment.</summary>
    public bool IsAboutToStartLevel => _levelStart is { IsPending: true };

    public void OpenMainMenu()
    {
        SDKInterface.Instance.playAD(ADType.CloseBanner, null);
        GameplayManager.Instance.SceneObject.SetActive(false);
        GUIManager.Instance.OpenMenu(MenuName.MainMenu);
    }

    public void OnClickedPlayButton()
    {
        // A refused click only sends the SDK request that is missing. Nothing here resumes play
        // when the answer comes, so the player has to click again.
        if (!checkLogin())
            return;
        Vibration.Vibrate(Vibration.Tick);
        _levelStart = After(PlayDelaySeconds, OpenGamePlay);
    }

    /// <summary>Starts any level at once, without the SDK gate.</summary>
    public void PlayOnLevel(int level) => OpenGamePlay((Level)level);

    /// <summary>
    /// This delay is not stored in _levelStart, so IsAboutToStartLevel stays unaffected by it.
    /// </summary>
    public void OnNextButtonClicked() => After(NextDelaySeconds, OpenMainMenu);

    public void OnSkipLevel()
    {
        Log.Info("On skip level clicked");
        // The level goes up only inside this callback and only for Watched. With another result
        // the player gets a toast saying that the ad failed and the level cannot be skipped, and
        // stays on the same screen.
        SDKInterface.Instance.playAD(ADType.Reward, result =>
        {
            if (result != AdResult.Watched)
            {
                Toast.Show("播放广告失败，无法跳过关卡");
                return;
            }
            SavedDataManager.Instance.IncreaseLevel();
            OpenMainMenu();
        });
    }

    public void OpenWinPanel() => GUIManager.Instance.OpenPopup(PopupName.Win);

    public void OnHitPedestrian() => GUIManager.Instance.OpenPopup(PopupName.Lose1);

    public void OnOutOfMoves() => GUIManager.Instance.OpenPopup(PopupName.Lose2);

    public void OpenSpinPopup() => GUIManager.Instance.OpenPopup(PopupName.Spin);

    public void OpenSetting() => GUIManager.Instance.OpenPopup(PopupName.Settings);

    public void OpenAgeTips() => GUIManager.Instance.OpenMenu(MenuName.AgeTips);

    public void OpenSkinMenu() => GUIManager.Instance.OpenMenu(MenuName.Skin);

    public void OpenSpinMenu() => GUIManager.Instance.OpenMenu(MenuName.Wheel);

    public void ClosePopup()
    {
        Vibration.Vibrate(Vibration.Tick);
        GUIManager.Instance.ClosePopup();
    }

    /// <summary>Whether some skin could be bought right now.</summary>
    public bool ShowNotificationCar()
    {
        var saved = SavedDataManager.Instance;
        // Both limits are inclusive: a skin that needs level 5 and costs 300 counts at level 5
        // with exactly 300 coins. One skin that passes all three tests is enough.
        return carSkinEntries.carEntries.Any(entry =>
            !saved.BoughtSkinsCar.Contains((int)entry.carSkin)
            && (int)entry.requiredLevel <= saved.CurrentLevel
            && entry.cost <= saved.CoinAmount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.WantedFrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        // The receiver must exist before the first request goes out, or its answer would be lost.
        _ = NativeReceiver.Instance;
        OpenMainMenu();
    }

    /// <summary>The SDK gate: on Android, play waits for initialisation and login, and asks again for whichever is missing.</summary>
    private static bool checkLogin()
    {
        Log.Info("检查登录~~~111~~~" + (Instance.bUseSDK ? "true" : "false"));
        // This test comes before the platform test, so turning bUseSDK off opens the gate on
        // Android too.
        if (!Instance.bUseSDK)
        {
            Log.Info("检查登录~~~通过~~~");
            return true;
        }

        Log.Info("检查登录~~~~~~");
        if (!World.Platform.IsAndroid)
        {
            Log.Info("检查登录~~~通过~~111~");
            return true;
        }

        var sdk = SDKInterface.Instance;
        Log.Info("是否初始化成功~~~~~~" + sdk.bInit);
        // Initialisation is checked before login, and one click asks for one thing at most. With
        // neither done, the first click calls initSDK, a click after bInit turns true calls
        // loginSDK, and one after bLogin turns true starts play.
        if (!sdk.bInit)
        {
            Log.Info("初始化不成功~~~重新调用初始化~~~");
            sdk.initSDK();
            return false;
        }

        Log.Info("初始化成功~~~~~~");
        Log.Info("是否登录成功~~~~~~" + sdk.bLogin);
        if (sdk.bLogin)
        {
            Log.Info("登录成功！！！！");
            return true;
        }

        Log.Info("登录不成功~~~重新调用登录~~~");
        sdk.loginSDK();
        return false;
    }

    /// <summary>
    /// Passes null because the Play button names no level, and gives After a method without
    /// parameters to call.
    /// </summary>
    private static void OpenGamePlay() => OpenGamePlay(chosenLevel: null);

    private static void OpenGamePlay(Level? chosenLevel)
    {
        GameplayManager.Instance.InitGameplay(chosenLevel);
        GUIManager.Instance.OpenMenu(MenuName.InGame);
    }

#pragma warning disable IDE0051 // Kept for a loading screen to hand over through.
    private void FirstLoadingHandler() => OpenMainMenu();
#pragma warning restore IDE0051
}
