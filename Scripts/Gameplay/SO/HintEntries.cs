/*
 * Looks up an arrow by its directions, and Validate copies each prefab's name into its entry as a
 * label.
 */
namespace Scripts;

/// <summary>Which roof arrow stands for which sequence of driving directions.</summary>
[CreateMenu("SO/Gameplay/HintEntries", "HintEntries")]
public sealed class HintEntries : DataAsset, IValidated
{
    public required List<HintEntry>? hintEntries { get; init; }

    /// <summary>
    /// The first equal entry wins. The result is null without a list, without a match, or when the
    /// matching entry has no prefab.
    /// </summary>
    public Template? GetPrefab(IReadOnlyList<DirectionType> direction) =>
        hintEntries?.Find(entry => Utils.AreListsEqual(entry.direction, direction))?.prefab;

    public void Validate()
    {
        foreach (var entry in hintEntries ?? [])
            entry.name = entry.prefab?.Name ?? "";
    }

    public sealed class HintEntry
    {
        public string name { get; set; } = "";
        public required List<DirectionType> direction { get; init; }
        public required Template? prefab { get; init; }
    }
}
