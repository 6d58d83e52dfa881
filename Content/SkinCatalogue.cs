namespace Content;

/// <summary>What the garage sells. Each picture is a photograph of the very body that will stand on the board.</summary>
public static class SkinCatalogue
{
    private static readonly Quaternion ThreeQuarterView = Euler.Rotation(-22, 0, 0) * Euler.Rotation(0, 222, 0);

    /// <summary>The sun over the viewer's shoulder, so that the sides that face the shop are not in shade.</summary>
    private static readonly Lighting Showroom = new(
        ToSun: Vector3.Normalize(new Vector3(0.08f, 0.72f, -0.7f)),
        Sun: new Vector3(0.42f, 0.39f, 0.3f),
        Shade: new Vector3(0.69f, 0.7f, 0.77f));

    /// <summary>A locked car waits in the dark with its lamps on, and only just shows its shape.</summary>
    private static readonly Lighting Darkness = Showroom with { Sun = new(0.08f, 0.09f, 0.14f), Shade = new(0.1f, 0.12f, 0.22f) };

    // A player starts with 100 coins, and all the wins together pay 825. Each price can be met from those by the time its
    // skin unlocks; owning them all takes a few spins as well, at about 290 coins each on average.
    public static CarSkinEntries Entries { get; } = new()
    {
        carEntries =
        [
            Skin(CarSkin.Skin_1, Palette.Red, cost: 0, Level.Level_1),
            Skin(CarSkin.Skin_2, Palette.Yellow, cost: 100, Level.Level_3),
            Skin(CarSkin.Skin_3, Palette.Teal, cost: 120, Level.Level_9),
            Skin(CarSkin.Skin_4, Palette.Blue, cost: 150, Level.Level_16),
            Skin(CarSkin.Skin_5, Palette.Orange, cost: 180, Level.Level_24),
            Skin(CarSkin.Skin_6, Palette.Purple, cost: 220, Level.Level_33),
            Skin(CarSkin.Skin_7, Palette.Teal, cost: 280, Level.Level_43),
            Skin(CarSkin.Skin_8, Palette.Blue, cost: 330, Level.Level_54),
            Skin(CarSkin.Skin_9, Palette.Red, cost: 400, Level.Level_65),
        ],
    };

    private static CarSkinEntries.CarEntry Skin(CarSkin skin, Color paint, int cost, Level requiredLevel)
    {
        var model = CarModels.All[(int)skin];
        ModelSprite Photograph(string name, Color body, Lighting lighting) =>
            new(name) { Mesh = model.Mesh, Material = new Material(body, Color.White), Rotation = ThreeQuarterView, Lighting = lighting };

        var silhouette = Photograph(model.Name + "Silhouette", Color.White, Darkness);
        return new(skin, Photograph(model.Name, paint, Showroom), silhouette, cost, requiredLevel);
    }
}
