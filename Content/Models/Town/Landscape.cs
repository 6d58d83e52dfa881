/*
 * Gives each setting one shared palette, which PropCatalogue looks up by setting and hands to the
 * model methods. Models bake single colours such as the ground or leaf straight into a mesh, while
 * a prop's variant picks its paint and trim from the arrays. The palettes are static fields that
 * are initialised in textual order, and two of them are copied from a third, so their sequence in
 * the type matters.
 */
namespace Content;

/// <summary>The colours of one setting. All are softer than the cars' paints, which must stand out against them.</summary>
internal sealed record Landscape
{
    /// <summary>
    /// Must stay above Seaside and Autumn, whose with expressions copy it during static
    /// initialisation. Below them it would still be null, and the type would fail to initialise.
    /// </summary>
    private static readonly Landscape Spring = new()
    {
        Setting = Setting.Spring,
        Ground = Palette.Grass,
        Paving = Color.Hex(0xf4eee0),
        Gravel = Color.Hex(0xf3e3b6),
        Water = Color.Hex(0x6cc6ec),
        Leaf = Color.Hex(0x5ab566),
        Crowns = Colors(0x62c06a, 0xffb9d5, 0x84cd5e, 0x4db273, 0xffd3e3, 0x6fc765),
        Roofs = Colors(0xe8826a, 0x7b9fe0, 0xe9b262, 0xdc85a2, 0x66b8ac),
        Walls = Colors(0xfff3dc, 0xffe9c4, 0xfffaf0),
        Accents = Colors(0xf590b0, 0xfbe07e, 0xbfa2ee, 0xf29580),
    };

    /// <summary>
    /// Replaces everything but Orchard, which comes over from Spring.
    /// </summary>
    private static readonly Landscape Seaside = Spring with
    {
        Setting = Setting.Seaside,
        Ground = Color.Hex(0xf5dda2),
        Paving = Color.Hex(0xfffaf1),
        Gravel = Color.Hex(0xdfb981),
        Water = Color.Hex(0x56cbdc),
        Leaf = Color.Hex(0x6cbd78),
        Crowns = Colors(0x6cc07e, 0x8aca74, 0x60b78e),
        Roofs = Colors(0x7cb0de, 0xeb9c80, 0x76c4bf, 0xeb9ca6),
        Walls = Colors(0xffffff, 0xeaf7ff, 0xfff4e6),
        Accents = Colors(0xf08a80, 0x6cb7e6, 0x68c9b8, 0xf29fc0),
    };

    /// <summary>
    /// Walls is not set here, so Autumn refers to the very array that Spring holds.
    /// </summary>
    private static readonly Landscape Autumn = Spring with
    {
        Setting = Setting.Autumn,
        Ground = Color.Hex(0xd9ca74),
        Paving = Color.Hex(0xf8f0e2),
        Gravel = Color.Hex(0xf9ecd0),
        Water = Color.Hex(0x6fb5d0),
        Leaf = Color.Hex(0x8ea552),
        Crowns = Colors(0xef9c4e, 0xdc6f52, 0xf3c559, 0xe68650, 0xa3b257),
        Roofs = Colors(0xcf7660, 0x8099c2, 0x74ab98, 0xb382a4, 0xc9955f),
        Orchard = (Color.Hex(0xa9c25e), TownColors.Berry),
        Accents = Colors(0xe08a62, 0xf3d075, 0xb78ac4, 0xd8726c),
    };

    /// <summary>
    /// Not copied from Spring, so the compiler insists on each required member; Orchard keeps its
    /// initialiser's value.
    /// </summary>
    private static readonly Landscape Snow = new()
    {
        Setting = Setting.Snow,
        Ground = Color.Hex(0xe9f2fd),
        Paving = Color.Hex(0xcfd7e8),
        Gravel = Color.Hex(0xc9d3e6),
        Water = Color.Hex(0xa0d6f2),
        Leaf = Color.Hex(0x569c88),
        Crowns = Colors(0x55b092, 0x6bbb94, 0x55a5a6),
        Roofs = Colors(0xd4736e, 0x6c92cc, 0x5fa79c, 0xa9806a, 0x9c83bf),
        Walls = Colors(0xf2d2a4, 0xdcac80, 0xffeccf),
        Accents = Colors(0xdb7470, 0x72a3dc, 0x66b5a2),
    };

    /// <summary>
    /// Must stay below the four palettes, or it would collect nulls. PropCatalogue keys its meshes
    /// by each element's Setting, so two alike would make its ToDictionary throw.
    /// </summary>
    public static IReadOnlyList<Landscape> All { get; } = [Spring, Seaside, Autumn, Snow];

    public required Setting Setting { get; init; }
    public required Color Ground { get; init; }
    public required Color Paving { get; init; }
    public required Color Gravel { get; init; }
    public required Color Water { get; init; }

    /// <summary>Hedges, stalks and whatever else keeps its green.</summary>
    public required Color Leaf { get; init; }

    /// <summary>
    /// Neither this array nor the roofs, walls or accents may be empty, because PropCatalogue takes
    /// a variant modulo the length.
    /// </summary>
    public required Color[] Crowns { get; init; }
    public required Color[] Roofs { get; init; }
    public required Color[] Walls { get; init; }

    public (Color Crown, Color Fruit) Orchard { get; init; } = (Color.Hex(0xffc3dc), TownColors.Whitewash);

    /// <summary>Petals, awnings and parasols.</summary>
    public required Color[] Accents { get; init; }

    public bool IsSnowy => Setting == Setting.Snow;
    public bool IsGrassy => Setting is Setting.Spring or Setting.Autumn;

    /// <summary>What lies on top of things, if anything does.</summary>
    public Surface? SnowCap => IsSnowy ? new Surface(TownColors.Snow) : null;

    /// <summary>In winter the lamps are lit indoors.</summary>
    public Surface Glass => Surface.Glowing(IsSnowy ? TownColors.Lamplight : Color.Hex(0x69aedb));

    /// <summary>
    /// Throws InvalidOperationException for a setting that has no palette in All.
    /// </summary>
    public static Landscape Of(Setting setting) => All.First(land => land.Setting == setting);

    private static Color[] Colors(params uint[] codes) => [.. codes.Select(Color.Hex)];
}
