namespace Content;

/// <summary>The meshes of a toy person in one outfit. Each has its joint at the origin and faces +z.</summary>
internal sealed class BodyParts(Outfit outfit)
{
    public const float LegLength = 2.7f;
    public const float TorsoHeight = 2.7f;

    private const float HeadRadius = 2;
    private const int HeadSides = 8;
    private const int LimbSides = 5;

    private static readonly Vector3 Sole = new(0, -LegLength, 0.25f);
    private static readonly Mesh HeadShadow = new MeshBuilder().Ball(Color.Black, new(0, 2, 0), radius: 2.4f, sides: 6).ToMesh();

    /// <summary>On the back of the head, so that it doesn't hide the face from above.</summary>
    private static readonly Matrix4x4 HatPlacement = Matrix4x4.CreateRotationX(-0.22f) * Matrix4x4.CreateTranslation(0, 2.35f, -0.1f);

    public Mesh Torso { get; } = new MeshBuilder()
        .Lathe(outfit.Top, default, sides: 6, (0, -0.3f), (1.65f, -0.2f), (1.55f, TorsoHeight - 0.7f), (0.8f, TorsoHeight))
        .ToMesh();

    public Mesh Arm { get; } = new MeshBuilder()
        .Lathe(outfit.Top, default, LimbSides, (0.55f, -1.5f), (0.55f, 0.3f))
        .Lathe(outfit.Skin, default, LimbSides, (0, -2.7f), (0.62f, -2.25f), (0.45f, -1.5f))
        .ToMesh();

    public Mesh Leg { get; } = new MeshBuilder()
        .Lathe(outfit.Trousers, default, LimbSides, (0.55f, 0.6f - LegLength), (0.7f, 0))
        .Box(Palette.Ink, Sole, new(1.1f, 0.7f, 1.7f))
        .Face(Color.White, [.. MeshBuilder.RoundedRectangle(Sole, 1.1f, 1.7f, radius: 0, steps: 0).Reverse()])
        .ToMesh();

    public Mesh Head { get; } = BareHead(outfit).Placed(HatPlacement, hat => Hat(hat, outfit)).ToMesh(HeadShadow);

    private static MeshBuilder BareHead(Outfit outfit)
    {
        // The sun is behind anyone who looks at the player, so the face is lit from within.
        var face = Surface.Glowing(outfit.Skin);
        Vector3[] cheeks = Ring(HeadRadius, 0.8f), brow = Ring(HeadRadius, 2.7f);
        var mesh = new MeshBuilder().Walls(face, Ring(0.9f, -0.1f), cheeks);
        for (int i = 0, next = 1; i < HeadSides; i++, next = (i + 1) % HeadSides)
            mesh.Face(cheeks[i].Z + cheeks[next].Z > 0 ? face : outfit.Hair, cheeks[i], cheeks[next], brow[next], brow[i]);

        // The facet to each side of the nose has an eye and half of a smile.
        const float Front = 1.88f;
        return mesh.Mirrored(side => side.Placed(Matrix4x4.CreateRotationY(MathF.PI / HeadSides), facet => facet
            .Face(Palette.Ink, new(-0.15f, 1.35f, Front), new(0.3f, 1.35f, Front), new(0.3f, 2.1f, Front), new(-0.15f, 2.1f, Front))
            .Face(Palette.Red, new(-0.78f, 0.8f, Front), new(-0.25f, 1.15f, Front), new(-0.78f, 1.1f, Front))));
    }

    private static MeshBuilder Hat(MeshBuilder mesh, Outfit outfit)
    {
        mesh.Lathe(outfit.Hat, default, HeadSides, (0, 0), (2.2f, 0), (2, 1), (1.1f, 1.7f));
        return outfit.Headwear switch
        {
            Headwear.Cap => mesh.Box(outfit.Hat, new(0, 0.05f, 2.2f), new(2.3f, 0.25f, 1.7f)),
            Headwear.SunHat => mesh.Walls(outfit.Hat, Ring(2, 0), Ring(3, 0), Ring(2.1f, 0.35f)),
            _ => mesh.Ball(Color.White, new(0, 2.1f, 0), 0.8f, sides: 6),
        };
    }

    private static Vector3[] Ring(float radius, float height) => MeshBuilder.Circle(Vector3.UnitY * height, radius, HeadSides);
}
