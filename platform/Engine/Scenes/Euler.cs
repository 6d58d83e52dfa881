namespace Engine;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y. (90, 0, 0) looks straight down.</summary>
public static class Euler
{
    public static Quaternion Rotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The z angle of <paramref name="rotation"/>, from 0 up to 360.</summary>
    public static float Z(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        return (float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M22)) + 360) % 360;
    }
}
