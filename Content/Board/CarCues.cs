namespace Content;

/// <summary>What appears on a car: the tutorial's hand, the hint and the hammer. All are in the car's own, unscaled units.</summary>
internal static class CarCues
{
    private const float AboveEveryRoof = 2.6f;
    private const float TowardsTheCamera = -3;

    /// <summary>A hand that bobs over the car, its fingertip dipping to the roof.</summary>
    public static readonly Template Pointer = new(nameof(Pointer), () =>
    {
        var hand = Cards.Upright(Art.File("Board/hand"), width: 3.6f);
        var bob = new Animation(0.8f, t => Hover(hand, lowest: 2.1f, highest: 3.2f, Ease.Pulse(t)), Loops: true);
        return Cards.Facing(hand).At(0, AboveEveryRoof).With(new Animator(bob));
    });

    /// <summary>A ring that pulses round the car, a ripple that spreads from it, and a bouncing bulb.</summary>
    public static readonly Template Hint = new(nameof(Hint), () =>
    {
        var ringSprite = Art.File("Board/hint_ring");
        var ring = new SceneObject("Ring").At(0, AboveEveryRoof).Holding(Cards.Flat(ringSprite, width: 6.6f));
        var rippleCard = Cards.Flat(ringSprite, width: 6.6f);
        var ripple = new SceneObject("Ripple").At(0, AboveEveryRoof).Holding(rippleCard);
        var bulb = Cards.Upright(Art.Icon("bulb"), width: 78);
        var pin = Cards.Upright(Art.File("Board/hint_pin"), width: 3.2f).Holding(bulb.At(0, 17));
        var pulse = new Animation(0.9f, Loops: true, Pose: t =>
        {
            ring.Scaled(1 + 0.12f * Ease.Pulse(t));
            ripple.Scaled(1 + 1.1f * Ease.Out(t));
            rippleCard.Opacity = 1 - t;
            Hover(pin, lowest: 4, highest: 5, float.SinPi(t));

            // The bulb stays upright, whichever way its pin points.
            bulb.LocalRotation = pin.LocalRotation;
        });
        return new SceneObject("Hint").Holding(ripple, ring, Cards.Facing(pin).At(0, AboveEveryRoof)).With(new Animator(pulse));
    });

    /// <summary>Pops up beside the car, draws back and lands on it. It swings across the screen, so the player sees it side-on.</summary>
    public static readonly Template Hammer = new(nameof(Hammer), () =>
    {
        const float Appeared = 0.22f, DrawnBack = 0.56f, Landed = 0.78f;
        const float RestDegrees = 55, DrawnBackDegrees = -28, LandedDegrees = 90, Squash = 0.3f;

        // The grip is placed so that the head's end comes down on the middle of the roof.
        var mallet = new SceneObject("Mallet").At(HammerModel.Reach, HammerModel.HeadLength / 2)
            .With(new MeshRenderer(HammerModel.Mesh) { CastsShadow = false });
        var hand = new SceneObject("Hand").At(0, -0.7f, -1.3f).Holding(mallet);
        var impact = new SceneObject("Impact").At(0, -0.6f, -0.9f).Holding(Cards.Upright(Art.Icon("sparkle"), width: 7));
        var swing = new Animation(0.62f, t =>
        {
            float drawn = float.Lerp(RestDegrees, DrawnBackDegrees, Ease.Out(Ease.Between(0, DrawnBack, t)));
            mallet.Turned(0, 0, float.Lerp(drawn, LandedDegrees, Ease.In(Ease.Between(DrawnBack, Landed, t))));
            mallet.Scaled(Ease.OutBack(Ease.Between(0, Appeared, t)));

            float blow = Ease.Between(Landed, 1, t);
            hand.LocalScale = new Vector3(1, 1 - Squash * float.SinPi(blow), 1);
            impact.Scaled(Ease.Out(blow));

            // Held from the side nearer the middle of the screen, it never swings out of sight.
            hand.Turned(0, hand.Position.X > World.Current.Camera?.SceneObject.Position.X ? 180 : 0, 0);
        });
        return Cards.Facing(impact, hand).At(0, AboveEveryRoof).With(new Animator(swing));
    });

    /// <summary>Holds a card that points down over its car; or, where the header would hide it, turned round below the car.</summary>
    private static void Hover(Widget card, float lowest, float highest, float risen)
    {
        var top = new Vector3(0, highest + card.Size.Y * card.LocalScale.Y / 2, TowardsTheCamera);
        bool isBelow = World.Current.Camera?.Viewpoint.ToCanvas(Vector3.Transform(top, card.Parent!.WorldMatrix)).Y > HudLayout.BoardTop;
        float distance = float.Lerp(lowest, highest, risen);
        card.At(0, isBelow ? -distance : distance, TowardsTheCamera).Turned(0, 0, isBelow ? 180 : 0);
    }
}
