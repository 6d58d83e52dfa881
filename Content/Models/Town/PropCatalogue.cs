/*
 * Turns a prop's kind, setting and variant into a mesh and a material. Each kind has an entry that
 * joins a model method, a list of paints taken from the landscape, and a stance. The first mesh
 * asked of a setting builds that setting's whole set, which is then kept. The variant reaches only
 * the material, so props of one kind and setting share a mesh.
 */
using static Content.PropKind;

namespace Content;

/// <summary>The model of each kind of prop in each setting, and the colours that it comes in.</summary>
public static class PropCatalogue
{
    /// <summary>Tall things lean back a little, to show their fronts to a camera that is nearly overhead.</summary>
    private static readonly Matrix4x4 LeaningBack = Matrix4x4.Identity with { M23 = 0.22f };

    /// <summary>
    /// Each PropKind needs an entry, or MeshOf and MaterialOf throw KeyNotFoundException for it.
    /// The factory methods read LeaningBack while this initialiser runs, so that field must stay
    /// above; from below they would copy an all-zero matrix and collapse the models.
    /// </summary>
    private static readonly Dictionary<PropKind, Entry> Entries = new()
    {
        [Cottage] = Building(HouseModels.Cottage),
        [Villa] = Building(HouseModels.Villa),
        [Farmhouse] = Building(HouseModels.Farmhouse),
        [Townhouse] = Building(HouseModels.Townhouse),
        [Shop] = Building(HouseModels.Shop),
        [Stall] = Building(HouseModels.Stall),
        [BeachHut] = Building(HouseModels.BeachHut),
        [TownHall] = Building(LandmarkModels.TownHall),
        [Windmill] = Building(LandmarkModels.Windmill),
        [Lighthouse] = Building(LandmarkModels.Lighthouse),
        [Barn] = Building(LandmarkModels.Barn),
        [Igloo] = Building(LandmarkModels.Igloo),
        [Bandstand] = Building(ParkModels.Bandstand),
        [Well] = Building(ParkModels.Well),
        [FestiveFir] = Plant(TreeModels.FestiveFir),
        [Tree] = Plant(TreeModels.Tree),
        [Poplar] = Plant(TreeModels.Poplar),
        [FruitTree] = Plant(TreeModels.FruitTree),
        [Fir] = Plant(TreeModels.Fir),
        [Palm] = Plant(TreeModels.Palm),
        [Bush] = Ornament(GardenModels.Bush),
        [Flowers] = Ornament(GardenModels.Flowers),
        [Tufts] = Ornament(GardenModels.Tufts),
        [FlowerBed] = Ornament(GardenModels.FlowerBed),
        [Field] = Ornament(GardenModels.Field),
        [PropKind.Path] = Ornament(BorderModels.Path),
        [Flagstones] = Ornament(BorderModels.Flagstones),
        [Fence] = Ornament(BorderModels.Fence),
        [Hedge] = Ornament(BorderModels.Hedge),
        [Fountain] = Ornament(ParkModels.Fountain),
        [Bench] = Ornament(ParkModels.Bench),
        [TennisCourt] = Ornament(ParkModels.TennisCourt),
        [Pond] = Ornament(WaterModels.Pond),
        [Pool] = Ornament(WaterModels.Pool),
        [Parasol] = Ornament(OrnamentModels.Parasol),
        [Sandcastle] = Ornament(OrnamentModels.Sandcastle),
        [Starfish] = Ornament(OrnamentModels.Starfish),
        [Drift] = Ornament(OrnamentModels.Drift),
        [Pumpkins] = Ornament(OrnamentModels.Pumpkins),
        [Rocks] = Ornament(OrnamentModels.Rocks),
        [Hay] = TallOrnament(OrnamentModels.Hay),
        [Logs] = TallOrnament(OrnamentModels.Logs),
        [Snowman] = TallOrnament(OrnamentModels.Snowman),
    };

    /// <summary>A setting's models are all made together, so that no later level stalls on one that is new.</summary>
    private static readonly Dictionary<Setting, Lazy<Dictionary<PropKind, Mesh>>> Meshes = Landscape.All.ToDictionary(
        land => land.Setting,
        land => new Lazy<Dictionary<PropKind, Mesh>>(() => Entries.ToDictionary(pair => pair.Key, pair => pair.Value.Build(land))));

    /// <summary>
    /// The returned builder only serves chaining. Entry.Build drops it, so a model must add its
    /// faces to the builder it was given.
    /// </summary>
    private delegate MeshBuilder Model(MeshBuilder mesh, Landscape land);

    /// <summary>
    /// The build covers all the entries, so each model must cope with each landscape, even an igloo
    /// in spring. If one throws, Lazy keeps the exception and throws it again for any kind in that
    /// setting.
    /// </summary>
    public static Mesh MeshOf(PropKind kind, Setting setting) => Meshes[setting].Value[kind];

    /// <summary>
    /// One variant indexes both lists. A cottage in Spring has five roofs and three walls to choose
    /// from, so variant 7 takes roof 2 and wall 1, and the pairs repeat after 15.
    /// </summary>
    public static Material MaterialOf(PropKind kind, Setting setting, int variant)
    {
        // The cast keeps a negative variant in range: -1 becomes 4294967295, which modulo 5 is 0,
        // where a signed remainder would be -1.
        Color Pick(Color[] colors) => colors[(uint)variant % colors.Length];

        var land = Landscape.Of(setting);
        return new Material(Pick(Entries[kind].Paints(land)), Pick(land.Walls));
    }

    /// <summary>
    /// The stance is a shear that adds 0.22 of a point's height to its z: a point 10 up moves 2.2
    /// away from the street, while the foot of the walls stays put.
    /// </summary>
    private static Entry Building(Model model) => new(model, land => land.Roofs, LeaningBack);

    private static Entry Plant(Model model) => new(model, land => land.Crowns, LeaningBack);

    private static Entry Ornament(Model model) => new(model, land => land.Accents, Matrix4x4.Identity);

    private static Entry TallOrnament(Model model) => Ornament(model) with { Stance = LeaningBack };

    private sealed record Entry(Model Model, Func<Landscape, Color[]> Paints, Matrix4x4 Stance)
    {
        /// <summary>
        /// The stance wraps the whole model, so parts that the model places for itself all lean
        /// together.
        /// </summary>
        public Mesh Build(Landscape land) => new MeshBuilder().Placed(Stance, mesh => Model(mesh, land)).ToMesh();
    }
}
