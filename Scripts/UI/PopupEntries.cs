namespace Scripts;

public enum PopupName
{
    Win,

    /// <summary>A pedestrian was hit.</summary>
    Lose1,

    /// <summary>The moves ran out.</summary>
    Lose2,

    Pedestrian,
    TwoLaneRoad,

    /// <summary>The notice that introduces the hammer.</summary>
    Remove,

    /// <summary>The notice that introduces the hint.</summary>
    Suggest,

    Settings,
    Traffic,

    /// <summary>The wheel's prize.</summary>
    Spin,
}

/// <summary>The template of each popup.</summary>
[CreateMenu("SO/UI/PopupEntries", "PopupEntries")]
public sealed class PopupEntries : DataAsset
{
    public required List<Entries> popupsList { private get; init; }

    public Template? GetPrefab(PopupName popupName) => popupsList.Find(entry => entry.popupName == popupName)?.prefab;

    public sealed record Entries(PopupName popupName, Template prefab);
}
