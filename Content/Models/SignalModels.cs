/*
 * Builds the post from a turned profile, and the stop lines from flat glowing patches just above
 * the ground: red and unbroken, or green and dashed.
 */
namespace Content;

/// <summary>A traffic light's post, and its stop line in both phases, lying along x over one street's width.</summary>
internal static class SignalModels
{
    private const float PaintHeight = 0.12f;
    private const float LineDepth = 1.9f;
    private const float Border = 0.45f;

    public static Mesh Post { get; } = new MeshBuilder()
        .Lathe(Palette.Ink.Mix(Color.White, 0.25f), default, sides: 8, (1.3f, 0), (1.3f, 1), (0.5f, 1.6f), (0.5f, 9))
        .ToMesh();

    /// <summary>
    /// The red lies at twice the white's height so that the two don't share a plane, and the white
    /// shows as a border of 0.45 before and behind it.
    /// </summary>
    public static Mesh SolidLine { get; } = new MeshBuilder()
        .Patch(Surface.Glowing(Color.White), new(0, PaintHeight, 0), Measures.RoadWidth, LineDepth + 2 * Border)
        .Patch(Surface.Glowing(Color.Hex(0xff3344)), new(0, 2 * PaintHeight, 0), Measures.RoadWidth, LineDepth)
        .ToMesh();

    public static Mesh BrokenLine { get; } = Dashes();

    private static Mesh Dashes()
    {
        const int Count = 4;
        const float Pitch = Measures.RoadWidth / Count;
        var line = new MeshBuilder();
        // Centres fall at -1.5, -0.5, 0.5 and 1.5 pitches; the 2f matters, as whole-number
        // division would push the row off centre.
        for (int i = 0; i < Count; i++)
            line.Patch(Surface.Glowing(Color.Hex(0x5cf07c)), new((i - (Count - 1) / 2f) * Pitch, PaintHeight, 0), Pitch / 2, LineDepth / 2);
        return line.ToMesh();
    }
}
