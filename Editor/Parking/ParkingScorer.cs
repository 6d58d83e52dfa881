/*
 * Turns a parking into one number, lower being better, which the annealing search compares at each
 * try. The constructor works out once what depends only on the level and the aim. Cost then marks
 * every car's cells in _carOn, has LookAhead gather each car's blockers from it, and passes them
 * to Jam to learn whether the parking clears. _carOn is shared and rewritten by each call, so
 * calls on one scorer must not overlap.
 */
namespace Editor;

/// <summary>Says how far a parking is from the puzzle that was asked for, and from being a pleasure to untangle.</summary>
internal sealed class ParkingScorer
{
    // What each shortcoming costs.
    private const float MissingCar = 9;
    private const float WrongTruckCount = 4;
    private const float WrongDepth = 3;
    private const float WrongFreeCount = 3;
    private const float LopsidedArrows = 0.35f;
    private const float UnusedArrow = 2;
    private const float BlockerInPlainSight = 0.7f;
    private const float BlockerAtTheBumper = 0.4f;
    private const float Giveaway = 2.5f;
    private const float BareRoad = 1;
    private const float IdleHazard = 1.5f;

    private const int CarsPerHazard = 4;
    /// <summary>
    /// Not 0, which is the index of the first car.
    /// </summary>
    private const int Nobody = -1;

    private readonly ParkingAim _aim;
    private readonly float[] _wantedArrows;
    private readonly int[][] _neighbourhoods;
    private readonly int[] _carOn;
    private readonly int _hazards;

    public ParkingScorer(LevelSource source, ParkingAim aim, List<Spot> spots)
    {
        var map = source.Map;
        // An arrow that no spot can wear weighs nothing, so the others share out its cars.
        float[] weights = [.. Spot.Arrows.Select((arrow, i) => spots.Exists(spot => spot.Arrow == i) ? arrow.Weight : 0)];
        var bays = map.Roads.Where(source.IsPlainRoad).ToList();
        // Includes the bay itself, as a cell is near itself.
        int[] Around(Cell bay) => [.. bays.Where(near => near.IsNear(bay)).Select(near => Spot.NumberOf(near, map))];

        _aim = aim;
        // If all arrows can be worn the weights add up to 20, so of 10 cars a single left turn
        // should get 10 * 4 / 20 = 2.
        _wantedArrows = [.. weights.Select(weight => aim.Cars * weight / weights.Sum())];
        _neighbourhoods = [.. bays.Select(Around)];
        _carOn = new int[map.Width * map.Height];
        _hazards = source.Crossings.Count + source.Lights.Count;
    }

    /// <summary>Infinite for a parking that cannot be cleared.</summary>
    public float Cost(List<Spot> parking)
    {
        // Clears the marks of the last parking before any car is looked up.
        Array.Fill(_carOn, Nobody);
        for (int car = 0; car < parking.Count; car++)
        {
            foreach (int cell in parking[car].Stands)
                _carOn[cell] = car;
        }

        Span<ulong> blockers = stackalloc ulong[parking.Count];
        float obviousness = 0;
        for (int car = 0; car < parking.Count; car++)
            obviousness += LookAhead(parking[car], out blockers[car]) + (parking[car].IsGiveaway ? Giveaway : 0);

        var jam = Jam.Of(blockers);
        // An infinite cost makes the search's acceptance chance zero, so a jam that can't clear is
        // never taken.
        return jam.Stuck > 0 ? float.PositiveInfinity : Misses(parking, jam) + obviousness + Monotony(parking) + BareRoad * BareBays();
    }

    /// <summary>Finds a car's blockers. The best ones wait round a corner, where the car looks free until its arrow is followed.</summary>
    private float LookAhead(Spot spot, out ulong blockers)
    {
        int nearest = int.MaxValue;
        blockers = 0;
        // Runs from the far end back, so the last blocker written is the nearest one.
        for (int i = spot.Way.Length - 1; i >= 0; i--)
        {
            // Each car is one bit, which limits a parking to 64 cars.
            if (_carOn[spot.Way[i]] is not Nobody and int blocker)
                (nearest, blockers) = (i, blockers | 1UL << blocker);
        }
        // With the first corner at 3, a nearest blocker at 0 costs 0.7 + 0.4 and one at 3 nothing.
        // An empty way leaves nearest at its maximum, which costs nothing.
        return (nearest < spot.FirstCorner ? BlockerInPlainSight : 0) + (nearest == 0 ? BlockerAtTheBumper : 0);
    }

    /// <summary>
    /// The car count needs no Abs because the search never keeps more than the aim.
    /// </summary>
    private float Misses(List<Spot> parking, Jam jam) =>
        MissingCar * (_aim.Cars - parking.Count)
        + WrongTruckCount * Math.Abs(_aim.Trucks - parking.Count(spot => spot.Car.IsTruck))
        + WrongDepth * Math.Abs(_aim.Depth - jam.Depth)
        + WrongFreeCount * Math.Abs(_aim.Free - jam.Free);

    private float Monotony(List<Spot> parking)
    {
        Span<int> wearing = stackalloc int[_wantedArrows.Length], passing = stackalloc int[_hazards];
        foreach (var spot in parking)
        {
            wearing[spot.Arrow]++;
            foreach (int hazard in spot.Hazards)
                passing[hazard]++;
        }

        float cost = 0;
        for (int arrow = 0; arrow < wearing.Length; arrow++)
        {
            float excess = wearing[arrow] - _wantedArrows[arrow];
            // With 2 wanted, 4 worn cost 0.35 * 4 = 1.4, and none worn cost 1.4 + 2.
            cost += LopsidedArrows * excess * excess + (wearing[arrow] == 0 && excess < 0 ? UnusedArrow : 0);
        }
        // One car passing a hazard costs 1.5 * 3 = 4.5; from four cars on it is free.
        foreach (int cars in passing)
            cost += IdleHazard * Math.Max(0, CarsPerHazard - cars);
        return cost;
    }

    /// <summary>The places to park that have no car on or beside them.</summary>
    private int BareBays()
    {
        int bare = _neighbourhoods.Length;
        foreach (int[] cells in _neighbourhoods)
        {
            foreach (int cell in cells)
            {
                if (_carOn[cell] == Nobody)
                    continue;
                // One car is enough, and the break keeps a bay from being taken off twice.
                bare--;
                break;
            }
        }
        return bare;
    }
}
