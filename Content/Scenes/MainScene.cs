/*
 * Composes the main scene as three root objects and hands each manager script the settings, tables
 * and child objects it works with. Define only records how to build: the roots are made when the
 * scene runs its factory. Each helper creates its root first, then fills in the manager's fields,
 * adding children and components to that root on the way, and attaches the manager last.
 */
namespace Content;

/// <summary>The scene that the whole game is played in: the managers, the board and the two layers of the screen stack.</summary>
public static class MainScene
{
    /// <summary>
    /// The levels function is called inside the factory, so the level table comes from what it
    /// returns when the scene is built, not when Define is called.
    /// </summary>
    public static Scene Define(Tuning tuning, Func<IEnumerable<LevelLayout>> levels) => new(SplashScreen.MainSceneName, () =>
    [
        Managers(tuning),
        Board(LevelLibrary.Table(levels())),
        ScreenStack(tuning),
    ]);

    /// <summary>The camera that the board is seen through.</summary>
    public static SceneObject BoardCamera() =>
        new SceneObject("Camera").With(new Camera { FieldOfView = Measures.FieldOfView, Lighting = Palette.Daylight });

    private static SceneObject Managers(Tuning tuning)
    {
        // Kept in a variable because the SoundManager initialiser below adds an AudioSource to
        // this same object. Arguments are evaluated before With runs, so the AudioSource is
        // attached ahead of the three managers.
        var managers = new SceneObject(nameof(Managers));
        return managers.With(
            new GameManager
            {
                maxLevel = tuning.LastLevel,
                unlockHelicopterFeatureLevel = tuning.HammerFrom,
                unlockSuggestFeatureLevel = tuning.HintFrom,
                pedestrianUnlockLevel = tuning.PedestriansFrom,
                moveLimitLevel = tuning.MoveLimitFrom,
                twoLaneRoadLevel = tuning.TwoLaneRoadsFrom,
                trafficLevel = tuning.LightsFrom,
                skipLevelTime = tuning.SecondsUntilSkip,
                carSkinEntries = SkinCatalogue.Entries,
                bUseSDK = tuning.UsesSdk,
            },
            new SavedDataManager(),
            new SoundManager
            {
                levelWin = Sounds.LevelWin,
                levelFail = Sounds.LevelFail,
                hammerBooster = Sounds.HammerBooster,
                carGo = Sounds.CarGo,
                carCrash = Sounds.CarCrash,
                buttonClick = Sounds.ButtonClick,
                redLightAlert = Sounds.RedLightAlert,
                coinCollect = Sounds.CoinCollect,
                increaseCoin = Sounds.IncreaseCoin,
                audioSource = managers.Add(new AudioSource()),
            });
    }

    private static SceneObject Board(LevelEntries levels)
    {
        var board = new SceneObject(nameof(Board));
        // Adds an empty child to the board and returns it, so each call both creates a holder and
        // supplies the field.
        SceneObject Holder(string name) => board.AddChild(new SceneObject(name));

        return board.With(new GameplayManager
        {
            levelEntries = levels,
            gameplayCameraTransform = board.AddChild(BoardCamera()),
            roadsTransform = Holder("Roads"),
            carsTransform = Holder("Cars"),
            routesTransform = Holder("Routes"),
            finishTransform = Holder("Finish"),
            decorTransform = Holder("Decoration"),
            emojiPrefab = BoardEffects.Emoji,
        });
    }

    private static Widget ScreenStack(Tuning tuning)
    {
        var screens = new Widget("Screens");
        // Needs a variable since it serves twice, as the menu layout and as the owner of the
        // CanvasGroup. It is added before Popups, which starts inactive.
        var menus = screens.AddChild(new Widget("Menus"));
        return screens.With(new GUIManager
        {
            menuLayout = menus,
            popupLayout = screens.AddChild(new Widget("Popups").Inactive()),
            menuEntries = ScreenTables.Menus(tuning),
            popupEntries = ScreenTables.Popups(tuning),
            menuCanvasGroup = menus.Add(new CanvasGroup()),
        });
    }
}
