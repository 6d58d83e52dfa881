namespace Scripts;

/// <summary>One level: where the camera stands, the four templates that make the board, and the move budget.</summary>
[CreateMenu("SO/Gameplay/DataLevel", "DataLevel")]
public sealed class DataLevel : DataAsset
{
    public required Vector3 cameraPosition { get; init; }
    public required Quaternion cameraRotation { get; init; }
    public required Level level { get; set; }
    public required Template roadPrefab { get; init; }
    public required Template carRoutesPrefab { get; init; }
    public required Template carCounterPrefab { get; init; }
    public required Template decorPrefab { get; init; }
    public required int moveAmount { get; init; }
}
