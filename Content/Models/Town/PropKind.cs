namespace Content;

/// <summary>What can stand between the roads. A built level names its props by these.</summary>
public enum PropKind
{
    // Homes and shops.
    Cottage, Villa, Farmhouse, Townhouse, Shop, Stall, BeachHut,

    // Landmarks.
    TownHall, Windmill, Lighthouse, Barn, Igloo, FestiveFir,

    // Plants.
    Tree, Poplar, FruitTree, Fir, Palm, Bush, Flowers, Tufts,

    // Laid end to end, along z.
    Path, Flagstones, Fence, Hedge,

    // Parks and gardens.
    Fountain, Bandstand, Well, Bench, FlowerBed, Field, TennisCourt, Pond, Pool,

    // Ornaments.
    Parasol, Sandcastle, Starfish, Drift, Hay, Pumpkins, Snowman, Logs, Rocks,
}
