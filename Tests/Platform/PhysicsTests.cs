/*
 * Tests contacts between moving bodies, the overlap of turned boxes, line casts and the geometry
 * of splines, using a Stage's world where objects have to live in one.
 */
namespace Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false, false, new[] { "mover hits wall", "wall hits mover" })]
    [InlineData(true, false, new string[0])]
    [InlineData(true, true, new[] { "wall enters mover", "mover enters wall" })]
    public void ATouchIsReportedOnceToBothSidesEvenInSlowFrames(bool isKinematic, bool isTrigger, string[] expected)
    {
        // The mover covers 100 units in one second. At an even pace, boxes one unit deep overlap
        // for about 0.02 s, so a contact would be missed if it were looked for only at the ends of
        // a 5 s frame.
        var path = new SplineFollower { Spline = new Spline([new(0, 0, -50), new(0, 0, 50)]), Duration = 1, IsPlaying = true };
        _stage.World.Add(_stage.Spied("mover").With(new Body { IsKinematic = isKinematic }, new BoxCollider(), path));
        _stage.World.Add(_stage.Spied("wall").At(0, 0, 5).With(new Body { IsKinematic = true }, new BoxCollider { IsTrigger = isTrigger }));
        // A frame of no length brings both objects to life without moving them.
        _stage.Frames(1, seconds: 0);
        _stage.Heard.Clear();

        _stage.Frames(10, seconds: 5);

        _stage.Expect(expected);
    }

    [Theory]
    [InlineData(45, true)]
    [InlineData(-45, false)]
    public void BoxesOverlapByTheirTrueShapeNotByTheirBounds(float yaw, bool overlaps)
    {
        // The cube lies on the diagonal between +x and +z, 4.24 from the origin. At 45 degrees the
        // plank runs along that diagonal, at -45 across it, yet its axis-aligned bounds are the
        // same in both cases and reach the cube.
        var plank = new OrientedBox(default, new(1, 1, 10), Matrix4x4.CreateFromQuaternion(Euler.Rotation(0, yaw, 0)));
        var cube = new OrientedBox(new(3, 0, 3), Vector3.One, Matrix4x4.Identity);

        Assert.Equal(overlaps, plank.Overlaps(cube));
    }

    [Fact]
    public void ACastReportsTheNearestEntryOnItsLayersAndNeverTheBoxItStartsIn()
    {
        // The far box is added first, so taking the first hit instead of the nearest would fail.
        // The near box is one unit wide, which puts its face at 4.5, out of reach of the second
        // cast that ends at 4.
        foreach (var (name, x, layer) in new[] { ("far", 9, 1), ("start", 0, 1), ("other layer", 2, 2), ("near", 5, 1) })
            _stage.World.Add(new SceneObject(name) { Layer = layer }.At(x, 0).With(new BoxCollider()));

        var hit = _stage.World.Physics.LineCast(Vector3.Zero, new(20, 0, 0), LayerSet.Only(1));

        Assert.Equal(("near", new Vector3(4.5f, 0, 0)), (hit?.SceneObject.Name, hit?.Point));
        Assert.Null(_stage.World.Physics.LineCast(Vector3.Zero, new(4, 0, 0), LayerSet.Only(1)));
    }

    [Fact]
    public void ASplineRoundsItsCornersWithoutAJumpAndFacesAlongItself()
    {
        const float Step = 0.25f;
        var uTurn = new Spline([new(0, 0, 0), new(0, 0, 20), new(-16, 0, 20), new(-16, 0, 0)], cornerRadius: 8);

        // The legs measure 20 + 16 + 20 = 56. Each corner takes 8 off both of its legs and adds a
        // quarter circle of 4π, which leaves 24 + 8π.
        Assert.Equal(24 + 8 * MathF.PI, uTurn.Length, tolerance: 0.01f);
        for (float distance = 0; distance + Step < uTurn.Length; distance += Step)
        {
            var (position, rotation) = uTurn.PoseAt(distance);
            // Going straight for 0.25 on a circle of radius 8 strays by about 0.25² / 16 = 0.004,
            // which is within the 0.01 allowed below. A jump or a wrong heading is not.
            var expected = position + Vector3.Transform(Vector3.UnitZ, rotation) * Step;
            Assert.InRange(Vector3.Distance(expected, uTurn.PoseAt(distance + Step).Position), 0, 0.01f);
        }
    }
}
