namespace Engine;

/// <summary>A path over level ground: straight from knot to knot, with each corner rounded to an arc.</summary>
public sealed class Spline
{
    private readonly List<Stretch> _stretches = [];

    public Spline(IReadOnlyList<Vector3> knots, float cornerRadius = 0)
    {
        Knots = knots;
        var corners = knots.Where((knot, i) => i == 0 || knot != knots[i - 1]).ToArray();
        float usedByLastCorner = 0;
        for (int i = 0; i + 1 < corners.Length; i++)
        {
            var leg = corners[i + 1] - corners[i];
            var nextLeg = i + 2 < corners.Length ? corners[i + 2] - corners[i + 1] : leg;
            var direction = Vector3.Normalize(leg);
            float heading = HeadingOf(leg);
            float turn = float.Ieee754Remainder(HeadingOf(nextLeg) - heading, MathF.Tau);

            // A corner may use at most half of either leg; the other half belongs to the next corner.
            float cutPerRadius = MathF.Abs(MathF.Tan(turn / 2));
            float cut = MathF.Min(cornerRadius * cutPerRadius, MathF.Min(leg.Length(), nextLeg.Length()) / 2);
            Append(corners[i] + direction * usedByLastCorner, heading, leg.Length() - usedByLastCorner - cut, turn: 0);
            if (cut > 0)
                Append(corners[i + 1] - direction * cut, heading, cut / cutPerRadius * MathF.Abs(turn), turn);
            usedByLastCorner = cut;
        }
    }

    public IReadOnlyList<Vector3> Knots { get; }
    public float Length { get; private set; }

    /// <summary>The place <paramref name="distance"/> along the path, and the rotation that faces onward there.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance)
    {
        if (_stretches.Count == 0)
            return (Knots.Count > 0 ? Knots[0] : default, Quaternion.Identity);

        int index = _stretches.Count - 1;
        while (index > 0 && _stretches[index].StartDistance > distance)
            index--;
        var (startDistance, start, heading, length, turn) = _stretches[index];
        float along = Math.Clamp(distance - startDistance, 0, length);

        // A point on an arc lies along the chord, which points halfway between the two headings.
        float turned = turn * along / length;
        float chord = turn == 0 ? along : 2 * length / turn * MathF.Sin(turned / 2);
        var (sin, cos) = MathF.SinCos(heading + turned / 2);
        return (start + new Vector3(sin, 0, cos) * chord, Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading + turned));
    }

    private static float HeadingOf(Vector3 leg) => MathF.Atan2(leg.X, leg.Z);

    private void Append(Vector3 start, float heading, float length, float turn)
    {
        if (length <= 0)
            return;
        _stretches.Add(new Stretch(Length, start, heading, length, turn));
        Length += length;
    }

    private readonly record struct Stretch(float StartDistance, Vector3 Start, float Heading, float Length, float Turn);
}
