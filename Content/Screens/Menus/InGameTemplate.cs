/*
 * Lays out the widgets shown during a level and hands them to UIInGame, which gets every piece it
 * needs by reference. The booster panels are built before the buttons, because each button is
 * given the close button of its own panel. Both panels share one place over the button row.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The display over a level. It keeps out of the band that <see cref="HudLayout"/> leaves to the cars.</summary>
internal static class InGameTemplate
{
    private const float BottomRowY = -826;
    /// <summary>
    /// The 190-wide buttons reach from -225 to 225, inside the 690-wide panels that must cover
    /// them.
    /// </summary>
    private const float BoosterX = 130;

    public static Widget Build(Tuning tuning)
    {
        // Both headers sit in the same spot and each has its own level label, so UIInGame is given
        // two frames and two labels.
        var (plainHeader, plainLevel) = Header("PlainHeader");
        var (movesHeader, movesLevel) = Header("MovesHeader");
        var moves = Text("", Lettering.Light(42), width: 360).At(28, 0);
        movesHeader.Holding(Picture(Shapes.Plate(DarkGlass, 460, 72)).At(0, -112).Holding(Icon("moves", 48).At(-190, 0), moves));

        var hammerPanel = BoosterTemplates.Panel(FeatureType.Remove, "点击一辆车\n用锤子把它移走", out var closeHammer);
        var hintPanel = BoosterTemplates.Panel(FeatureType.Suggest, "点击任意一辆车\n找出能开走的车", out var closeHint);
        var hammer = BoosterTemplates.LiveButton(FeatureType.Remove, tuning.HammerFrom, closeHammer).At(-BoosterX, BottomRowY);
        var hint = BoosterTemplates.LiveButton(FeatureType.Suggest, tuning.HintFrom, closeHint).At(BoosterX, BottomRowY);

        var skip = CaptionedButton("Skip", "skip", "跳过", Tone.Purple, 150);
        // The pop-in belongs to this wrapper, which is also what UIInGame receives as
        // skipLevelTime; the button inside is passed separately.
        var skipPanel = new Widget("SkipPanel").At(444, BottomRowY - 10).Holding(skip).PoppingIn();
        var auto = new Widget("Auto");

        // The panels are held after the buttons so that they lie on top and catch the clicks.
        return new Widget("InGame")
            .Holding(CoinCounter(), plainHeader, movesHeader, SettingsButton(), hammer, hint, skipPanel, auto)
            .Holding(hammerPanel.At(0, BottomRowY), hintPanel.At(0, BottomRowY))
            .With(new UIInGame
            {
                levelText = plainLevel,
                levelText2 = movesLevel,
                levelFrame1 = plainHeader,
                levelFrame2 = movesHeader,
                movesText = moves.Get<Label>(),
                helicopterFeature = hammer.Get<FeatureButton>(),
                suggestFeature = hint.Get<FeatureButton>(),
                hammerPopup = hammerPanel,
                hintPopup = hintPanel,
                skipLevelTime = skipPanel,
                skipButton = skip.Get<Button>(),
                autoPrefab = auto,
            });
    }

    /// <summary>
    /// The ribbon starts with empty text, and its label is returned so that the level can be
    /// written in later.
    /// </summary>
    private static (Widget Header, Label Level) Header(string name)
    {
        var ribbon = TitleRibbon("", Tone.Blue, width: 400, height: 144).Named(name).At(0, TopRowY - 4);
        return (ribbon, ribbon.FirstLabel());
    }
}
