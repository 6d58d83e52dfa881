namespace Editor;

/// <summary>
/// Arranges props on one parcel. A spot is given from -1 to 1 each way, where 1 is as far right, or as far back, as the
/// prop can go; so one arrangement suits parcels of any size.
/// </summary>
internal sealed class PropPlacer(Site site, Parcel parcel, Planting planting, Random random, int firstVariant)
{
    /// <summary>Props lean away from the camera, so they may be turned only a little, in degrees.</summary>
    private const float Askew = 22;

    /// <summary>What is tried in turn when a prop does not fit: stepping back against its lean, then a smaller one.</summary>
    private static readonly float[] Retreats = [0, 0.15f, 0.3f, 0.5f, 0.75f];
    private static readonly float[] Shrinkings = [1, 0.9f, 0.8f, 0.7f];

    /// <summary>Half of all parcels are arranged in mirror image.</summary>
    private readonly int _handedness = random.Next(2) * 2 - 1;

    /// <summary>Colours are dealt in turn, so that neighbours seldom match.</summary>
    private int _nextVariant = firstVariant;

    public Parcel Parcel => parcel;
    public Planting Planting => planting;

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>The scale at which a prop just spans the parcel.</summary>
    public float ScaleToFill(PropKind kind, float yaw = 0)
    {
        var ratio = parcel.Size / site.FootprintOf(kind, yaw).Size;
        return MathF.Min(ratio.X, ratio.Y);
    }

    /// <summary>Puts a prop at a spot or close to it, and says where; null if there is no room.</summary>
    public Vector2? Put(PropKind kind, float x, float y, float scale = 1, float yaw = 0)
    {
        int variant = _nextVariant++;
        foreach (float shrunk in Shrinkings.Select(share => share * scale))
        {
            var footprint = site.FootprintOf(kind, yaw, shrunk);
            var spot = parcel.Center - footprint.Center + new Vector2(x * _handedness, y) * (parcel.Size - footprint.Size) / 2;
            var lean = site.LeanOf(kind, spot);
            foreach (var position in Retreats.Select(share => spot - share * lean))
            {
                if (site.TryPlace(new(kind, position, yaw, shrunk, variant)))
                    return position;
            }
        }
        return null;
    }

    /// <summary>Puts one of the setting's trees, at its own size and angle.</summary>
    public void PutTree(float x, float y) => Put(OneOf(planting.Trees), x, y, Between(1.05f, 1.35f), Between(-Askew, Askew));

    /// <summary>Puts as many as fit, side by side across the parcel.</summary>
    public void PutRow(PropKind[] kinds, float y, float gap, float scale = 1)
    {
        float width = kinds.Max(kind => site.FootprintOf(kind).Size.X) * scale;
        foreach (float x in Spread(parcel.Size.X, width + gap))
            Put(OneOf(kinds), x, y, scale);
    }

    /// <summary>Evenly spaced spots along a side, at least <paramref name="pitch"/> apart.</summary>
    public static IEnumerable<float> Spread(float length, float pitch)
    {
        int count = Math.Max(1, (int)(length / pitch));
        return Enumerable.Range(0, count).Select(i => (2f * i + 1 - count) / Math.Max(count - 1, 1) * (1 - 0.2f / count));
    }

    /// <summary>Drops props at random, and keeps those that land on free ground.</summary>
    public void Scatter(PropKind[] kinds, float triesPerCell)
    {
        for (int i = 0; i < triesPerCell * parcel.Columns * parcel.Rows; i++)
        {
            var position = parcel.Min + parcel.Size * new Vector2(Between(0.05f, 0.95f), Between(0.05f, 0.95f));
            site.TryPlace(new(OneOf(kinds), position, Between(-Askew, Askew), Between(1, 1.3f), _nextVariant++));
        }
    }

    /// <summary>Lays a path from a point straight to the parcel's edge, and on to the pavement if there is one.</summary>
    public void PaveOutwards(PropKind kind, Vector2 from, Vector2 direction)
    {
        var edge = Vector2.Clamp(from + direction * parcel.Size.Length(), parcel.Min, parcel.Max);
        Pave(kind, from, edge + direction * (Site.Setback - Measures.LawnInset));
    }

    /// <summary>Leads a path from a building to the street: through a gate in a front fence, or round to the side.</summary>
    public void LeadToStreet(Vector2? building, PropKind fence)
    {
        const float HalfGate = 2.6f, FenceInset = 1.1f, HalfPath = 1.8f;
        if (building is not { } door)
            return;

        if (parcel.ToStreet == Parcel.Front)
        {
            float y = parcel.Min.Y + FenceInset;
            PaveOutwards(PropKind.Flagstones, door, Parcel.Front);
            Fence(fence, new(parcel.Min.X + FenceInset, y), new(door.X - HalfGate, y));
            Fence(fence, new(door.X + HalfGate, y), new(parcel.Max.X - FenceInset, y));
        }
        else
        {
            var turn = door with { Y = parcel.Min.Y + HalfPath };
            Pave(PropKind.Flagstones, door, turn - Parcel.Front * HalfPath);
            PaveOutwards(PropKind.Flagstones, turn - parcel.ToStreet * HalfPath, parcel.ToStreet);
        }
    }

    private void Pave(PropKind kind, Vector2 from, Vector2 to)
    {
        foreach (var length in Lengths(kind, from, to))
            site.Place(length);
    }

    private void Fence(PropKind kind, Vector2 from, Vector2 to)
    {
        // A hair short, or each length would count as overlapping the last.
        foreach (var length in Lengths(kind, from, to))
            site.TryPlace(length with { Scale = length.Scale * 0.99f });
    }

    /// <summary>Pieces of one kind, scaled a little so that a whole number of them reach from one point to another.</summary>
    private IEnumerable<Placement> Lengths(PropKind kind, Vector2 from, Vector2 to)
    {
        float pieces = Vector2.Distance(from, to) / site.FootprintOf(kind).Size.Y, yaw = from.X == to.X ? 0 : 90;
        int count = (int)MathF.Round(pieces);
        return Enumerable.Range(0, count).Select(i => new Placement(kind, Vector2.Lerp(from, to, (i + 0.5f) / count), yaw, pieces / count));
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
