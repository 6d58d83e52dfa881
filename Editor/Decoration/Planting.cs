using static Content.PropKind;

namespace Editor;

/// <summary>What belongs in a setting. Whatever is listed twice turns up twice as often.</summary>
/// <param name="Ornaments">Things that are set out on purpose.</param>
/// <param name="Undergrowth">Small things that fill whatever ground is left.</param>
/// <param name="Features">What can be the whole point of a single cell.</param>
/// <param name="Arrangements">What the larger parcels become.</param>
internal sealed record Planting(
    PropKind[] Trees,
    PropKind[] Ornaments,
    PropKind[] Undergrowth,
    PropKind[] Features,
    PropKind[] Landmarks,
    Action<PropPlacer>[] Arrangements)
{
    private static readonly Action<PropPlacer>[] Everywhere =
        [Lots.Home, Lots.Home, Lots.Home, Lots.HighStreet, Lots.Park, Lots.Waterside, Lots.Wood];

    public static Planting Of(Setting setting) => setting switch
    {
        Setting.Spring => new(
            Trees: [Tree, Tree, Tree, Poplar],
            Ornaments: [FlowerBed, FlowerBed, Parasol, Bench],
            Undergrowth: [Flowers, Flowers, Bush, Tufts],
            Features: [Fountain, Stall, Well, FlowerBed, Tree, Pond],
            Landmarks: [Windmill, TownHall],
            Arrangements: [.. Everywhere, Lots.Orchard, Lots.Farm, Lots.SportsGround]),
        Setting.Seaside => new(
            Trees: [Palm],
            Ornaments: [Parasol, Parasol, Sandcastle],
            Undergrowth: [Rocks, Starfish, Drift, Drift, Tufts],
            Features: [BeachHut, Stall, Parasol, Pool, Palm, Sandcastle],
            Landmarks: [Lighthouse, Lighthouse, TownHall, Windmill],
            Arrangements: [.. Everywhere, Lots.Beach, Lots.Beach, Lots.Resort]),
        Setting.Autumn => new(
            Trees: [Tree, Tree, Tree, Poplar],
            Ornaments: [Pumpkins, Hay],
            Undergrowth: [Bush, Tufts, Tufts, Pumpkins, Rocks],
            Features: [Stall, Well, Hay, Field, Tree, Fountain],
            Landmarks: [Barn, Barn, Windmill],
            Arrangements: [.. Everywhere, Lots.Orchard, Lots.Farm, Lots.Farm]),
        _ => new(
            Trees: [Fir, Fir, Fir, Fir, Tree],
            Ornaments: [Snowman, Snowman, Logs],
            Undergrowth: [Bush, Drift, Drift, Rocks],
            Features: [Stall, Snowman, Igloo, Well, Fir, Pond],
            Landmarks: [FestiveFir, FestiveFir, TownHall],
            Arrangements: [.. Everywhere, Lots.Camp, Lots.HighStreet]),
    };
}
