using System.Globalization;
using System.Text.RegularExpressions;

namespace Scripts;

/// <summary>A level's display text, and the grid, direction and probe helpers that the editor builds levels with.</summary>
public static partial class Utils
{
    private const float ProbeReach = 2000;

    /// <summary>Puts the next ray's start inside the tile just passed, which a ray never reports.</summary>
    private const float StepPastHit = 0.01f;

    /// <summary><c>Level_12</c> reads "关卡 12"; a level without a name reads as its number.</summary>
    public static string ConvertLevelToString(Level level, bool upperCase)
    {
        string text = level.ToString().Replace('_', ' ').Replace("Level", "关卡");
        return upperCase ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }

    public static string SplitCamelCase(string input) => Capital().Replace(input, " $1").Trim();

    /// <summary>The centre of a cell in a grid that is centred on the origin.</summary>
    public static Vector2 GetPosition(Vector2 cell, float size, int width, int height) => new(
        size * 0.5f + (cell.X * size - size * width * 0.5f),
        size * 0.5f + (cell.Y * size - size * height * 0.5f));

    public static Vector3 ToPoint3D(Vector2 point, float y = 0.05f) => new(point.X, y, point.Y);

    public static bool AreListsEqual(IReadOnlyList<DirectionType> list1, IReadOnlyList<DirectionType> list2) => list1.SequenceEqual(list2);

    public static bool IsHorizontal(DirectionType type) => type is DirectionType.Left or DirectionType.Right;

    public static bool IsVertical(DirectionType type) => type is DirectionType.Up or DirectionType.Down;

    public static bool IsTypeUp(DirectionType type) => type == DirectionType.Up;

    public static bool IsTypeDown(DirectionType type) => type == DirectionType.Down;

    public static bool IsTypeLeft(DirectionType type) => type == DirectionType.Left;

    public static bool IsTypeRight(DirectionType type) => type == DirectionType.Right;

    public static bool IsNoSpecialRoadType(PathType type) => type is PathType.OneWayHorizontal or PathType.OneWayVertical;

    /// <summary>The position of the first object along a direction, or zero if there is none.</summary>
    public static Vector3 GetRayCastHitPosition(DirectionType type, Vector3 origin, float distance = ProbeReach) =>
        GetRayCastHitPosition(type, origin, LayerSet.All, distance);

    /// <summary>The position of the first object of <paramref name="layer"/> along a direction, or zero if there is none.</summary>
    public static Vector3 GetRayCastHitPosition(DirectionType type, Vector3 origin, LayerSet layer, float distance = ProbeReach) =>
        World.Current.Physics.RayCast(origin, GetDirection(type), distance, layer)?.SceneObject.Position ?? Vector3.Zero;

    /// <summary>
    /// Walks from tile to tile along <paramref name="firstType"/> and gives the position of the first that is open
    /// towards <paramref name="secondType"/>, or zero if the tiles run out.
    /// </summary>
    public static Vector3 GetRayCastHitPosition(
        DirectionType firstType, DirectionType secondType, Vector3 origin, LayerSet layer, float distance = ProbeReach)
    {
        var direction = GetDirection(firstType);
        var step = direction * StepPastHit;
        while (World.Current.Physics.RayCast(origin, direction, distance, layer) is { } hit)
        {
            if (hit.SceneObject.Find<RoadSingleManager>() is { } tile && tile.HasPath(secondType))
                return hit.SceneObject.Position;
            origin = hit.Point + step;
        }
        return Vector3.Zero;
    }

    private static Vector3 GetDirection(DirectionType type) => type switch
    {
        DirectionType.Left => -Vector3.UnitX,
        DirectionType.Right => Vector3.UnitX,
        DirectionType.Up => Vector3.UnitZ,
        DirectionType.Down => -Vector3.UnitZ,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    [GeneratedRegex("([A-Z])")]
    private static partial Regex Capital();
}
