/*
 * Judges levels that are fair except for one flaw, and expects the verdict to name it. Judge reads
 * a text source, builds its layout, may spoil that layout, and hands both to LevelVerdict. Flaws
 * in the built layout come from Sabotage, while flaws that a source can express are written as
 * text. The fair level itself is checked first, as the spoilt cases mean little unless it passes.
 */
namespace Tests;

/// <summary>Each case spoils a fair level in one way, and expects the proofs to say so.</summary>
public sealed class FairnessTests : IDisposable
{
    /// <summary>
    /// The car at c4 must stay first, because the helpers spoil Cars[0] and the expected messages
    /// name c4. The crossing and the light are needed too, as several cases change the first of
    /// each.
    /// </summary>
    private const string FairTraffic =
        "car c4 west straight;truck d6 north left;car e4 west right;car f4 west left;crossing d3 0;light b4 3";

    /// <summary>
    /// A key is a piece of the expected message, and its function spoils the layout after it was
    /// built. One spoil can raise two faults, as OffItsLane does. The reroutes work by doubling
    /// back: a car that goes 16 one way and then 16 past its start meets itself, and one that goes
    /// out 90 and back to 16 meets the same neighbour twice.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelLayout, LevelLayout>> Sabotage = new()
    {
        ["wears the arrow 'left'"] = level => WithFirstCar(level, car => car with { Arrow = "left" }),
        ["does not drive where its arrow points"] = level => Rerouted(level, start => [start, start + new Vector2(200, 0)]),
        ["never reaches a finish counter"] = level => level with { Finishes = [] },
        ["lists itself"] = level => Rerouted(level, start => [start, start + new Vector2(-16, 0), start + new Vector2(16, 0)]),
        ["lists a car twice"] = level => Rerouted(level, start => [start, start + new Vector2(90, 0), start + new Vector2(16, 0)]),
        ["blocked by [c4] on the map, but by [] in the game"] = OffItsLane,
        ["touches [c4] on its way, but lists []"] = OffItsLane,
        ["runs out even in faultless play"] = level => level with { Moves = level.Cars.Count },
        ["c4 is parked in a pedestrian's path"] = level =>
            level with { Pedestrians = [level.Pedestrians[0] with { To = FirstCar(level) }] },
        ["on a stop line"] = level => level with { Lights = [level.Lights[0] with { Center = FirstCar(level) }] },
        ["d6 is off the screen or under the in-game display"] = level => CameraMoved(level, new Vector3(0, 0, 30)),
        ["px long"] = level => CameraMoved(level, 2 * level.CameraPosition),
        ["c4 is hidden by a Poplar"] = level => level with { Props = [new("Poplar", FirstCar(level) - new Vector2(0, 7), 0, 1, 0)] },
        ["c4 is hidden by a signal"] = level => WithSignalAt(level, FirstCar(level) - new Vector2(0, 10)),
        ["a signal hides a crossing"] = level => WithSignalAt(level, level.Pedestrians[0].From),
        ["a signal or a crossing is off the screen"] = level => WithSignalAt(level, new Vector2(0, 200)),
        ["a finish counter is in view"] = level => FinishesDrawnIn(level, 0.6f),
        ["d6 vanishes in view"] = level => FinishesDrawnIn(level, 0.85f),
        ["the road beyond d1 ends in view"] = level => level with { Tiles = level.Tiles.FindAll(tile => tile.Center.Y < 60) },
        ["the edge of the world is in view"] = level => CameraMoved(level, new Vector3(0, 0, 5000)),
    };

    private readonly LogRecorder _log = new();

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    public void Dispose() => _log.Dispose();

    [Fact]
    public void AFairLevelIsMeasuredAndPassed()
    {
        var verdict = Judge(Sources.Crossroads.With(FairTraffic));

        Assert.Empty(verdict.Faults);
        // The text is compared only up to "map=", so the value of the map is left open.
        Assert.StartsWith("level=30 cars=4 free=2 depth=3 moves=9 trucks=1 pedestrians=1 lights=1 twolane=0 map=", $"{verdict.Figures}");
    }

    /// <summary>
    /// Contains is used because a spoilt layout may have further faults besides the one named.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltBuildIsCaught(string fault) =>
        Assert.Contains(Judge(Sources.Crossroads.With(FairTraffic), Sabotage[fault]).Faults, found => found.Contains(fault));

    /// <summary>
    /// Single demands that the named fault is the only one, so these sources have to be fair in
    /// every other respect.
    /// </summary>
    [Theory]
    [InlineData(Sources.Crossroads, "car c4 east straight;car e4 west straight;car d6 north left", "3 cars are stuck")]
    [InlineData(Sources.Crossroads, "car d6 north left;crossing d2 0", "lies on no car's route")]
    [InlineData(Sources.Avenues, "car c2 north straight", "two-lane roads lie on no car's route")]
    public void AnUnfairSourceIsCaught(string map, string lines, string fault) =>
        Assert.Contains(fault, Assert.Single(Judge(map.With(lines)).Faults));

    /// <summary>
    /// The car drives north from d7 and meets every hazard listed. Several hazards may pass singly
    /// and fail together: "light d3 9" is fair until "light d5 7" joins it. Two crossings pass with
    /// equal numbers, but not with 0 and 2.
    /// </summary>
    [Theory]
    [InlineData("light d3 2", true)]
    [InlineData("light d3 1", false)] // A whole second of green, but the line turns red under the car.
    [InlineData("light d3 9", true)]
    [InlineData("light d3 9;light d5 7", false)]
    [InlineData("crossing d3 0;crossing d2 0", true)]
    [InlineData("crossing d3 0;crossing d2 2", false)]
    [InlineData("light d5 2;crossing d3 2", true)]
    [InlineData("light d5 2;crossing d3 0", false)] // Every green is spent waiting for the pedestrian.
    public void SafeMomentsCountEveryHazardTogether(string hazards, bool isFair)
    {
        var faults = Judge(Sources.Crossroads.With("car d7 north straight;" + hazards)).Faults;

        // The whole list is compared, so a fair case must be free of other faults as well.
        Assert.Equal(isFair ? [] : ["the car at d7 waits too long for a safe moment to go"], faults);
    }

    private static LevelVerdict Judge(string text, Func<LevelLayout, LevelLayout>? spoil = null)
    {
        var source = Sources.Read(text);
        var layout = LevelBuilder.Build(source);
        // The source is passed on unspoilt, which lets the verdict notice where the layout departs
        // from it.
        return LevelVerdict.Of(source, spoil?.Invoke(layout) ?? layout);
    }

    /// <summary>
    /// A route begins where its car is parked, so its first point is also the car's position.
    /// </summary>
    private static Vector2 FirstCar(LevelLayout level) => level.Cars[0].Route[0];

    /// <summary>
    /// The records are copied, not changed, and the other cars keep their order and therefore their
    /// places in the list.
    /// </summary>
    private static LevelLayout WithFirstCar(LevelLayout level, Func<CarLayout, CarLayout> change) =>
        level with { Cars = [change(level.Cars[0]), .. level.Cars.Skip(1)] };

    /// <summary>
    /// Only the route changes. The arrow stays as built, which is how a car can come to contradict
    /// its own arrow.
    /// </summary>
    private static LevelLayout Rerouted(LevelLayout level, Func<Vector2, Vector2[]> routeFrom) =>
        WithFirstCar(level, car => car with { Route = routeFrom(car.Route[0]) });

    /// <summary>Far enough aside for a route's probe to miss it, but not for a passing body to.</summary>
    private static LevelLayout OffItsLane(LevelLayout level) =>
        WithFirstCar(level, car => car with { Route = [.. car.Route.Select(point => point + new Vector2(0, 5))] });

    /// <summary>
    /// The shift is added to the position, so passing twice the position puts the camera at three
    /// times its distance from the origin.
    /// </summary>
    private static LevelLayout CameraMoved(LevelLayout level, Vector3 shift) =>
        level with { CameraPosition = level.CameraPosition + shift };

    /// <summary>
    /// Just the signal post moves; the light's centre, and with it the stop line, stays in place.
    /// </summary>
    private static LevelLayout WithSignalAt(LevelLayout level, Vector2 post) =>
        level with { Lights = [level.Lights[0] with { Signal = post }] };

    /// <summary>
    /// Scaling pulls the finishes towards the origin: at 0.6, one at 100 moves to 60. That brings a
    /// counter into view, while at 0.85 it is d6 that vanishes in view.
    /// </summary>
    private static LevelLayout FinishesDrawnIn(LevelLayout level, float share) =>
        level with { Finishes = level.Finishes.ConvertAll(finish => finish with { Center = finish.Center * share }) };
}
