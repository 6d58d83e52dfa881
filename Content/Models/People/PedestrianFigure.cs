namespace Content;

/// <summary>A jointed figure that stands on the origin and faces +z, and its poses.</summary>
internal sealed class PedestrianFigure
{
    /// <summary>Upright, a person seen from the board's steep camera is only a hat; so the figure leans away from it.</summary>
    private const float LeanDegrees = 36;

    /// <summary>How far the head turns from the way it is going towards the player.</summary>
    private const float GlanceDegrees = 45;

    /// <summary>Clears the pavement, even with the foot that the lean tips down.</summary>
    private const float SoleHeight = 1;

    /// <summary>Larger than life, so that nobody is overlooked on the biggest boards.</summary>
    private const float Exaggeration = 1.15f;

    private const float LegSwingDegrees = 42;
    private const float ArmSwingDegrees = 65;
    private const float ArmsAtEaseDegrees = 16;
    private const float BobHeight = 0.6f;

    private static readonly BodyParts[] Wardrobe = [.. Outfit.All.Select(outfit => new BodyParts(outfit))];

    private readonly SceneObject _stance, _hips, _head;
    private readonly (SceneObject Arm, SceneObject Leg, int Sign)[] _sides;

    public PedestrianFigure(int outfit)
    {
        var parts = Wardrobe[outfit % Wardrobe.Length];
        _stance = Root.AddChild(new SceneObject("Stance").At(0, SoleHeight).Scaled(Exaggeration));
        _hips = _stance.AddChild(Part("Hips", parts.Torso));
        _head = _hips.AddChild(Part("Head", parts.Head).At(0, BodyParts.TorsoHeight));
        _sides = [Side(-1), Side(1)];

        (SceneObject, SceneObject, int) Side(int sign) => (
            _hips.AddChild(Part("Arm", parts.Arm).At(sign * 1.55f, BodyParts.TorsoHeight - 0.6f)),
            _hips.AddChild(Part("Leg", parts.Leg).At(sign * 0.7f, 0)),
            sign);
    }

    public SceneObject Root { get; } = new("Figure");

    /// <summary>The pose after so many strides; at each whole stride it stands at ease.</summary>
    public void Walk(float strides)
    {
        float swing = float.SinPi(2 * strides);
        PlayToTheCamera(1);
        _hips.At(0, BodyParts.LegLength + BobHeight * MathF.Abs(swing)).Turned(0, 0, 0);
        foreach (var (arm, leg, sign) in _sides)
        {
            arm.Turned(-sign * swing * ArmSwingDegrees, 0, sign * ArmsAtEaseDegrees);
            leg.Turned(sign * swing * LegSwingDegrees, 0, 0);
        }
    }

    /// <summary>From upright, at 0, through a hop and a backward somersault to lying spread-eagled, at 1.</summary>
    public void Fall(float t)
    {
        const float Landed = 0.8f, HopHeight = 9, BounceHeight = 0.9f, LyingHeight = 1, ThrownBack = 2;
        const float SomersaultDegrees = -450, AskewDegrees = 35, ArmsSpreadDegrees = 105, LegsSpreadDegrees = 32;

        float flight = Ease.Between(0, Landed, t), spread = Ease.Out(flight);
        float hop = HopHeight * float.SinPi(flight) + BounceHeight * float.SinPi(Ease.Between(Landed, 1, t));
        PlayToTheCamera(1 - spread);
        _hips.At(0, float.Lerp(BodyParts.LegLength, LyingHeight, flight) + hop, -ThrownBack * flight);
        _hips.Turned(SomersaultDegrees * flight, AskewDegrees * flight, 0);
        foreach (var (arm, leg, sign) in _sides)
        {
            arm.Turned(0, 0, sign * float.Lerp(ArmsAtEaseDegrees, ArmsSpreadDegrees, spread));
            leg.Turned(0, 0, sign * LegsSpreadDegrees * spread);
        }
    }

    private static SceneObject Part(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh));

    /// <summary>The lean and the glance are fixed to the screen, whichever way the figure is going.</summary>
    private void PlayToTheCamera(float amount)
    {
        var heading = Root.Rotation;
        _stance.Rotation = Euler.Rotation(LeanDegrees * amount, 0, 0) * heading;
        _head.Turned(0, GlanceDegrees * amount * Vector3.Transform(Vector3.UnitZ, heading).X, 0);
    }
}
