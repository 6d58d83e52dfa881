namespace Tests;

public sealed class TownTests
{
    /// <summary>Cars are drawn over the scenery, so one behind a roof or a treetop would seem to drive on it.</summary>
    [Fact]
    public void NoPropOfAShippedLevelHidesAnyRoad()
    {
        Assert.All(LevelLibrary.Layouts, layout =>
        {
            var plan = new StreetPlan(layout);
            var view = layout.Viewpoint;
            bool IsBeforeRoad(Vector3 point)
            {
                var behind = view.GroundAt(view.ToCanvas(point));
                return plan.IsRoad(new Vector2(behind.X, behind.Z));
            }

            Assert.NotEmpty(layout.Props);
            Assert.DoesNotContain(layout.Props, prop => CornersOf(TownScenery.Prop(prop, layout.Setting)).Any(IsBeforeRoad));
        });
    }

    private static IEnumerable<Vector3> CornersOf(SceneObject prop) =>
        prop.Get<MeshRenderer>().Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, prop.WorldMatrix));
}
