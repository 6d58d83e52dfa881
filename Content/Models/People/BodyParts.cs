namespace Content;

/// <summary>The meshes of a toy person in one outfit. Each has its joint at the origin and faces +z.</summary>
internal sealed class BodyParts(Outfit outfit)
{
    public const float LegLength = 2.7f;
    public const float TorsoHeight = 2.7f;

    private const float HeadRadius = 2;
    private const int HeadSides = 8;
    private const int LimbSides = 5;

    public Mesh Torso { get; } = new MeshBuilder()
        .Lathe(outfit.Top, default, sides: 6, (0, -0.3f), (1.5f, -0.2f), (1.45f, TorsoHeight - 0.7f), (0.8f, TorsoHeight))
        .ToMesh();

    public Mesh Arm { get; } = new MeshBuilder()
        .Lathe(outfit.Top, default, LimbSides, (0.55f, -1.5f), (0.55f, 0.3f))
        .Lathe(outfit.Skin, default, LimbSides, (0, -2.7f), (0.62f, -2.25f), (0.45f, -1.5f))
        .ToMesh();

    public Mesh Leg { get; } = new MeshBuilder()
        .Lathe(outfit.Trousers, default, LimbSides, (0.55f, 0.6f - LegLength), (0.7f, 0))
        .Placed(Matrix4x4.CreateRotationX(MathF.PI / 2), shoe => shoe.Box(Palette.Ink, new(0, -0.6f, LegLength - 0.35f), new(1.1f, 1.7f, 0.7f)))
        .ToMesh();

    public Mesh Head { get; } = Hat(BareHead(outfit), outfit).ToMesh();

    private static MeshBuilder BareHead(Outfit outfit)
    {
        Vector3[] cheeks = Ring(HeadRadius, 0.8f), brow = Ring(HeadRadius, 2.7f);
        var mesh = new MeshBuilder().Walls(outfit.Skin, Ring(0.9f, -0.1f), cheeks);
        for (int i = 0, next = 1; i < HeadSides; i++, next = (i + 1) % HeadSides)
            mesh.Face(cheeks[i].Z + cheeks[next].Z > 0 ? outfit.Skin : outfit.Hair, cheeks[i], cheeks[next], brow[next], brow[i]);

        // An eye sits on the facet to each side of the nose.
        return mesh.Mirrored(side => side.Placed(Matrix4x4.CreateRotationY(MathF.PI / HeadSides), facet =>
            facet.Face(Palette.Ink, new(-0.25f, 1.2f, 1.9f), new(0.25f, 1.2f, 1.9f), new(0.25f, 2, 1.9f), new(-0.25f, 2, 1.9f))));
    }

    /// <summary>Worn on the back of the head, so that it doesn't hide the face from above.</summary>
    private static MeshBuilder Hat(MeshBuilder head, Outfit outfit) =>
        head.Walls(outfit.Hair, Ring(HeadRadius, 2.7f), Ring(1.2f, 3.3f)).Placed(
            Matrix4x4.CreateRotationX(-0.22f) * Matrix4x4.CreateTranslation(0, 2.45f, -0.1f), hat =>
            {
                hat.Lathe(outfit.Hat, default, HeadSides, (2.2f, 0), (2, 1), (1.1f, 1.7f));
                _ = outfit.Headwear switch
                {
                    Headwear.Cap => hat.Box(outfit.Hat, new(0, 0.05f, 2.2f), new(2.3f, 0.25f, 1.7f)),
                    Headwear.SunHat => hat.Walls(outfit.Hat, Ring(2, 0), Ring(3, 0), Ring(2.1f, 0.35f)),
                    _ => hat.Ball(Color.White, new(0, 2.1f, 0), 0.8f, sides: 6),
                };
            });

    private static Vector3[] Ring(float radius, float height) => MeshBuilder.Circle(Vector3.UnitY * height, radius, HeadSides);
}
