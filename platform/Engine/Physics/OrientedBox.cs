namespace Engine;

/// <summary>A box at any angle in space.</summary>
public readonly struct OrientedBox
{
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly Vector3 _halfSize;

    /// <summary>Half the size of the smallest axis-aligned box around this one.</summary>
    private readonly Vector3 _reach;

    /// <summary>A box given in an object's own axes, carried into the world by that object's matrix.</summary>
    public OrientedBox(Vector3 center, Vector3 size, in Matrix4x4 toWorld)
    {
        Vector3 x = toWorld.X.AsVector3(), y = toWorld.Y.AsVector3(), z = toWorld.Z.AsVector3();
        var scale = new Vector3(x.Length(), y.Length(), z.Length());
        Center = Vector3.Transform(center, toWorld);
        (_right, _up, _forward) = (x / scale.X, y / scale.Y, z / scale.Z);
        _halfSize = size * scale / 2;
        _reach = Vector3.Abs(_right) * _halfSize.X + Vector3.Abs(_up) * _halfSize.Y + Vector3.Abs(_forward) * _halfSize.Z;
    }

    public Vector3 Center { get; }

    /// <summary>Two boxes overlap unless some face direction, or some cross of two edges, separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var gap = other.Center - Center;
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(gap), _reach + other._reach))
            return false;

        ReadOnlySpan<Vector3> mine = [_right, _up, _forward];
        ReadOnlySpan<Vector3> theirs = [other._right, other._up, other._forward];
        for (int i = 0; i < 3; i++)
        {
            if (Separates(mine[i], gap, other) || Separates(theirs[i], gap, other))
                return false;
            foreach (var edge in theirs)
            {
                if (Separates(Vector3.Cross(mine[i], edge), gap, other))
                    return false;
            }
        }
        return true;
    }

    /// <summary>How far along a ray the box is entered; null if the ray misses it or starts inside it.</summary>
    public float? EntryDistance(Vector3 origin, Vector3 direction)
    {
        Vector3 start = ToBoxAxes(origin - Center), heading = ToBoxAxes(direction);
        float entry = float.NegativeInfinity, exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > _halfSize[axis])
                    return null;
                continue;
            }
            float low = (-_halfSize[axis] - start[axis]) / heading[axis];
            float high = (_halfSize[axis] - start[axis]) / heading[axis];
            entry = MathF.Max(entry, MathF.Min(low, high));
            exit = MathF.Min(exit, MathF.Max(low, high));
        }
        return entry > 0 && entry <= exit ? entry : null;
    }

    private bool Separates(Vector3 axis, Vector3 gap, in OrientedBox other)
    {
        // Parallel edges cross to almost nothing, which is noise and not a direction.
        const float LeastAxisLengthSquared = 1e-8f;
        return axis.LengthSquared() > LeastAxisLengthSquared
            && MathF.Abs(Vector3.Dot(gap, axis)) > RadiusAlong(axis) + other.RadiusAlong(axis);
    }

    private float RadiusAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToBoxAxes(axis)), _halfSize);

    private Vector3 ToBoxAxes(Vector3 v) => new(Vector3.Dot(v, _right), Vector3.Dot(v, _up), Vector3.Dot(v, _forward));
}
