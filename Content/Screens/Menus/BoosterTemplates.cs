/*
 * Builds the widgets of a booster: its button, the card that slides in when it is used, and a
 * lifeless copy of the button for notices. Panel has to run before LiveButton, since the button
 * needs the close button that Panel hands out. Both kinds of button come from BoosterButton, which
 * tells them apart by whether it got a close button.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The hammer's and the hint's button, and the panel that each opens.</summary>
internal static class BoosterTemplates
{
    private const float ButtonSize = 190;
    private const float BadgeSize = 76;
    private const float PanelWidth = 690;
    private const float PanelHeight = 250;

    /// <summary>
    /// The level is cast to a number for the message that a locked button shows. A null closePanel
    /// would turn this into the tutorial copy.
    /// </summary>
    public static Widget LiveButton(FeatureType booster, Level unlockLevel, Button closePanel) =>
        BoosterButton(booster, $"第 {(int)unlockLevel} 关解锁", closePanel);

    /// <summary>A picture of the button with its stock, for the notice that introduces it.</summary>
    public static Widget TutorialCopy(FeatureType booster) => BoosterButton(booster, lockedMessage: "", closePanel: null);

    /// <summary>Says what to do next. It takes the clicks over both booster buttons from its first frame, before it has slid in.</summary>
    public static Widget Panel(FeatureType booster, string instruction, out Button close)
    {
        var closeButton = IconButton("CloseBooster", "close", Tone.Red, 100).OnFace(266);
        var card = Picture(Shapes.Card(PanelWidth, PanelHeight, radius: 56))
            .Holding(Icon(IconOf(booster), 150).OnFace(-244), Text(instruction, Lettering.Body(), width: 360).OnFace(22), closeButton);

        // Takes 0 for hidden and 1 for in place: 0 puts the card 270 below its widget, 0.5 puts it
        // 135 below, and 1 puts it at 0.
        void Slide(float shown) => card.At(0, (shown - 1) * (PanelHeight + 20));
        // The second animation runs on CloseTrigger and feeds Slide from 1 back to 0, so the card
        // leaves the way it came.
        var animator = new Animator(
            new Animation(0.18f, t => Slide(Ease.Out(t))),
            (HammerPopup.CloseTrigger, new Animation(0.12f, t => Slide(1 - Ease.In(t)))));

        close = closeButton.Get<Button>();
        // The outer widget has the panel's full size and stays still while only the card moves,
        // which is why TakesClicks belongs here and not on the card.
        return new Widget($"{booster}Panel", PanelWidth, PanelHeight) { TakesClicks = true }
            .Holding(card)
            .With(animator, new HammerPopup { closeButton = close, animator = animator });
    }

    /// <summary>
    /// BoosterButton also appends "_grey" to this name, so a new icon needs a grey twin.
    /// </summary>
    private static string IconOf(FeatureType booster) => booster == FeatureType.Remove ? "hammer" : "bulb";

    private static Widget BoosterButton(FeatureType booster, string lockedMessage, Button? closePanel)
    {
        // A null close button is the mark of a tutorial copy; it changes the name, disables the
        // button and sets tutorialPopup.
        bool isCopy = closePanel is null;
        SvgSprite Background(Tone tone) => Shapes.Chunky(tone, ButtonSize, ButtonSize + Shapes.Depth / 2);

        var icon = Icon(IconOf(booster), 136).OnFace();
        var count = Text("", Lettering.Light(46), width: BadgeSize - 18);
        // Sits in the same badge as the count and starts hidden, so the two don't overlap at
        // first.
        var padlock = Icon("lock", 46).Inactive();
        var badge = Picture(Shapes.Badge(Palette.Red, BadgeSize)).At(78, 82).Holding(count, padlock);
        var face = Picture(Background(Tone.Blue)).Holding(icon, badge);

        // PoppingIn has to stay in this chain, because errorAnimator below is read from this
        // widget.
        var message = Picture(Shapes.Plate(Palette.Ink, 340, 88)).Named("LockedMessage").At(0, 176).PoppingIn().Inactive()
            .Holding(Text(lockedMessage, Lettering.Light(44), width: 310));
        var arrow = Icon("arrow_down", 96);
        // The animation sets the arrow's whole position as it runs, so moving the arrow means
        // changing the numbers here.
        var bob = new Animator(new Animation(0.8f, t => arrow.At(-10, 160 + 26 * Ease.Pulse(t)), Loops: true));

        var root = Pressable(isCopy ? $"{booster}Copy" : $"{booster}Booster", face).Holding(message, arrow.With(bob));
        root.Get<Button>().Enabled = !isCopy;
        return root.With(new FeatureButton
        {
            featureType = booster,
            button = root.Get<Button>(),
            errorAnimator = message.Get<Animator>(),
            numText = count.Get<Label>(),
            errorPanel = message,
            lockPrefab = padlock,
            imageButton = face.Get<Image>(),
            iconImage = icon.Get<Image>(),
            noticeImage = badge.Get<Image>(),
            normalSprite = Background(Tone.Blue),
            blockedSprite = Background(Tone.Grey),
            normalIcon = Art.Icon(IconOf(booster)),
            blockIcon = Art.Icon(IconOf(booster) + "_grey"),
            normalNotice = Shapes.Badge(Palette.Red, BadgeSize),
            blockNotice = Shapes.Badge(Palette.Asphalt, BadgeSize),
            closePopup = closePanel,
            arrowPrefab = arrow,
            animator = bob,
            tutorialPopup = isCopy,
        });
    }
}
