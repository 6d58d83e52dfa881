namespace Content;

/// <summary>A stop line and its signal. Red is an octagon and a solid line, green a tick and a broken one.</summary>
public static class TrafficLightTemplate
{
    /// <summary>From the signal's foot to the middle of its face, which is square-on to the camera.</summary>
    public static readonly Vector3 FaceOffset = new(0, 11, 0);

    public static readonly Vector2 FaceSize = new(8, 14);

    private const float LineDepth = 1.6f;
    private const float LineHeight = 6;

    private static readonly TextStyle CountdownStyle = new(88, Color.White);

    public static SceneObject Build(LightLayout layout)
    {
        var collider = Collider(layout);
        var redLine = Marking("RedLine", SignalModels.SolidLine, layout.Width);
        var greenLine = Marking("GreenLine", SignalModels.BrokenLine, layout.Width);
        var stopLine = new SceneObject("StopLine") { Tag = Tags.StopLine }
            .At(layout.Center.OnGround()).Turned(0, layout.Yaw, 0).With(collider).Holding(redLine, greenLine);

        var redLamp = Cards.Upright(Art.File("Board/signal_stop"), FaceSize.X);
        var greenLamp = Cards.Upright(Art.File("Board/signal_go"), FaceSize.X);
        var countdown = new Label { Style = CountdownStyle };
        var display = new Widget("Display").Scaled(redLamp.LocalScale.X)
            .Holding(new Widget("Countdown", 100, 90).At(0, -58).With(countdown));
        var signal = new SceneObject("Signal").At(layout.Signal.OnGround())
            .With(new MeshRenderer(SignalModels.Post))
            .Holding(Cards.Facing(redLamp, greenLamp, display).At(FaceOffset));

        return new SceneObject("TrafficLight").Holding(stopLine, signal).With(new TrafficManager
        {
            redPrefab = redLamp,
            greenPrefab = greenLamp,
            redVfx = redLine,
            greenVfx = greenLine,
            timer = layout.PhaseSeconds,
            text = countdown,
            boxCollider = collider,
        });
    }

    /// <summary>The stop line's trigger, before it is turned by the layout's yaw.</summary>
    public static BoxCollider Collider(LightLayout layout) =>
        new() { IsTrigger = true, Center = new Vector3(0, LineHeight / 2, 0), Size = new Vector3(layout.Width, LineHeight, LineDepth) };

    private static SceneObject Marking(string name, Mesh mesh, float width) =>
        new SceneObject(name) { LocalScale = new Vector3(width / Measures.RoadWidth, 1, 1) }
            .With(new MeshRenderer(mesh) { CastsShadow = false });
}
