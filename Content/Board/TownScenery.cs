namespace Content;

/// <summary>Everything between the roads.</summary>
public static class TownScenery
{
    /// <summary>The four cells that meet at a cell's lower left corner, clockwise from that cell itself.</summary>
    private static readonly (int Column, int Row)[] Quarters = [(0, 0), (0, -1), (-1, -1), (-1, 0)];

    /// <summary>The kerbs, pavements and lawns that fill the view around a level's roads.</summary>
    public static IEnumerable<SceneObject> Blocks(LevelLayout layout)
    {
        var plan = new StreetPlan(layout);
        var land = Landscape.Of(layout.Setting);
        var material = new Material(land.Ground, land.Paving);
        SceneObject Flat(string name, Mesh mesh) =>
            new SceneObject(name).With(new MeshRenderer(mesh) { Material = material, CastsShadow = false });

        foreach (var (column, row) in plan.CellsAroundView())
        {
            var corner = plan.CornerOf(column, row);
            if (!plan.IsInView(corner, reach: Measures.Tile * 0.6f))
                continue;
            bool[] roads = [.. Quarters.Select(quarter => plan.IsRoad(column + quarter.Column, row + quarter.Row))];
            for (int quarter = 0; quarter < Quarters.Length; quarter++)
            {
                if (PavementOf(quarter, roads) is { } piece)
                    yield return Flat("Pavement", piece).At(corner.OnGround()).Turned(0, 90 * quarter, 0);
            }
        }
        yield return Flat("Lawn", land.IsGrassy ? LawnModels.Mown : LawnModels.Smooth);
    }

    public static SceneObject Prop(PropLayout prop, Setting setting)
    {
        var kind = Enum.Parse<PropKind>(prop.Model);
        var material = PropCatalogue.MaterialOf(kind, setting, prop.Variant);
        return new SceneObject(prop.Model).At(prop.Position.OnGround()).Turned(0, prop.Yaw, 0).Scaled(prop.Scale)
            .With(new MeshRenderer(PropCatalogue.MeshOf(kind, setting)) { Material = material });
    }

    /// <summary>The piece that one quarter answers for. Where a piece borders several quarters, only one of them gets it.</summary>
    private static Mesh? PavementOf(int quarter, bool[] roads)
    {
        bool IsRoad(int turns) => roads[(quarter + turns) % roads.Length];

        return (Own: IsRoad(0), Next: IsRoad(1), Opposite: IsRoad(2), Previous: IsRoad(3)) switch
        {
            (Own: false, Next: true, Opposite: _, Previous: true) => PavementModels.OuterCorner,
            (Own: false, Next: true, Opposite: true, Previous: false) => PavementModels.Straight,
            (Own: false, Next: false, Opposite: true, Previous: false) => PavementModels.InnerCorner,
            _ => null,
        };
    }
}
