/*
 * Copies a level's number, moves and camera into a DataLevel at once. The roads, traffic, finishes
 * and decoration become templates, whose lambdas hold on to the layout and create objects only
 * when they are run. Roads and decoration hang under a root flagged as scenery; traffic and
 * finishes do not.
 */
namespace Content;

/// <summary>Turns a level's layout into the record, and the four templates, that the game builds it from.</summary>
public static class LevelTemplates
{
    private const float FinishHeight = 10;

    public static DataLevel Record(LevelLayout layout) => new()
    {
        level = (Level)layout.Level,
        moveAmount = layout.Moves,
        cameraPosition = layout.Viewpoint.Position,
        cameraRotation = layout.Viewpoint.Rotation,
        roadPrefab = new Template("Roads", () => Scenery()
            .Holding(layout.Tiles.Select(tile => RoadTileTemplate.Build(tile.Kind).At(tile.Center.OnGround())))
            .Holding(TownScenery.Blocks(layout))),
        carRoutesPrefab = new Template("Traffic", () => new SceneObject("Traffic")
            .Holding(layout.Cars.Select(CarTemplate.Build))
            .Holding(layout.Pedestrians.Select(PedestrianTemplate.Build))
            .Holding(layout.Lights.Select(TrafficLightTemplate.Build))),
        carCounterPrefab = new Template("Finish", () => new SceneObject("Finish").Holding(layout.Finishes.Select(FinishCounter))),
        decorPrefab = new Template("Decoration", () => Scenery()
            .Holding(layout.Props.Select(prop => TownScenery.Prop(prop, layout.Setting)))),
    };

    private static SceneObject Scenery() => new(nameof(Scenery)) { IsScenery = true };

    /// <summary>
    /// The size is given on the plan, so OnGround leaves its height at 0 and the with expression
    /// supplies it: 12 by 4 becomes 12 x 10 x 4.
    /// </summary>
    private static SceneObject FinishCounter(FinishLayout finish) =>
        new SceneObject(nameof(FinishCounter)) { Tag = Tags.Finish }
            .At(finish.Center.OnGround())
            .With(new BoxCollider { IsTrigger = true, Size = finish.Size.OnGround() with { Y = FinishHeight } });
}
