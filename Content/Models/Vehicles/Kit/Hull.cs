namespace Content;

/// <summary>A cut across a hull.</summary>
/// <param name="Livery">What the hull wears from here to the next rib forward; paint, unless given.</param>
internal readonly record struct Rib(float Z, float HalfWidth, float Top, Surface? Livery = null);

/// <summary>A body below its windows: a skin over ribs that run from tail to nose, with bevelled shoulders and rounded ends.</summary>
internal sealed class Hull(params Rib[] ribs)
{
    private const float Sill = 0.26f;
    private const float Bevel = 0.18f;

    private readonly Rib[] _ribs = [Rounding(ribs[0], -1), .. ribs, Rounding(ribs[^1], 1)];

    private IEnumerable<(Rib Back, Rib Front)> Stretches => _ribs.Zip(_ribs.Skip(1));

    /// <summary>Starts a model with this hull.</summary>
    public MeshBuilder Build()
    {
        var mesh = new MeshBuilder();
        foreach (var (back, front) in Stretches)
        {
            Vector3[] behind = Outline(back), ahead = Outline(front);
            for (int i = 1; i < behind.Length; i++)
                mesh.Face(LiveryOf(back), behind[i - 1], behind[i], ahead[i], ahead[i - 1]);
        }
        return mesh.Face(LiveryOf(_ribs[0]), [.. Outline(_ribs[0]).Reverse()]).Face(LiveryOf(_ribs[^1]), Outline(_ribs[^1]));
    }

    /// <summary>Lays level work on the hull's top, following the slope at <paramref name="z"/>.</summary>
    public Matrix4x4 Deck(float z)
    {
        var (back, front) = Stretches.First(stretch => z <= stretch.Front.Z);
        float slope = (front.Top - back.Top) / (front.Z - back.Z);
        return Matrix4x4.CreateRotationX(-MathF.Atan(slope))
            * Matrix4x4.CreateTranslation(0, back.Top + slope * (z - back.Z) + Decals.Lift, z);
    }

    /// <summary>A stripe over the top from tail to nose, between two values of x.</summary>
    public void Stripe(MeshBuilder mesh, Surface surface, float left, float right)
    {
        static Vector3 Over(Rib rib, float x) => new(x, rib.Top + Decals.Lift, rib.Z);

        foreach (var (back, front) in Stretches)
            mesh.Face(surface, Over(back, right), Over(back, left), Over(front, left), Over(front, right));
    }

    private static Surface LiveryOf(Rib rib) => rib.Livery ?? Surface.Paint;

    private static Rib Rounding(Rib end, int direction) =>
        end with { Z = end.Z + direction * Bevel, HalfWidth = end.HalfWidth - Bevel, Top = end.Top - 0.8f * Bevel };

    private static Vector3[] Outline(Rib rib)
    {
        var (z, side, top, _) = rib;
        Vector3[] right = [new(side, Sill, z), new(side, top - Bevel, z), new(side - Bevel, top, z)];
        return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
    }
}
