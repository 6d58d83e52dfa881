namespace Scripts;

/// <summary>The shop's catalogue: entry i describes the skin of value i.</summary>
[CreateMenu("SO/Gameplay/CarSkinEntries", "CarSkinEntries")]
public sealed class CarSkinEntries : DataAsset
{
    public required List<CarEntry> carEntries { get; init; }

    /// <param name="shadow">The silhouette shown while the skin is locked.</param>
    /// <param name="requiredLevel">The saved level from which it can be bought.</param>
    public sealed record CarEntry(CarSkin carSkin, Sprite skin, Sprite shadow, int cost, Level requiredLevel);
}
