namespace Scripts;

/// <summary>The catalogue of road tiles that levels are built from. The first entry of a kind is the one that counts.</summary>
[CreateMenu("SO/Gameplay/PathEntries", "PathEntries")]
public sealed class PathEntries : DataAsset, IValidated
{
    /// <summary>The edge of one tile.</summary>
    public float size { get; init; } = 1;

    public required List<PathEntry> pathEntries { get; init; }

    public PathEntry? GetPathEntry(PathType type) => pathEntries.Find(entry => entry.pathType == type);

    public bool HasDirection(PathType type, DirectionType direction) => GetPathEntry(type)?.directions.Contains(direction) ?? false;

    public bool HasCollider(PathType type) => GetPathEntry(type)?.hasCollider ?? false;

    public void Validate()
    {
        foreach (var entry in pathEntries)
            entry.name = Utils.SplitCamelCase(entry.pathType.ToString());
    }

    public sealed class PathEntry
    {
        public string name { get; set; } = "";
        public required PathType pathType { get; init; }

        /// <summary>The ways in which a car may leave a tile of this kind.</summary>
        public required List<DirectionType> directions { get; init; }

        public required Template prefab { get; init; }
        public required bool hasCollider { get; init; }
    }
}
