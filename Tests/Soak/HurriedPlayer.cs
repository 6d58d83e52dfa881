namespace Tests;

/// <summary>
/// Plays the open level in a hurry: wrong cars, their blockers right after them, boosters, uneven frames. It judges the
/// game by where the cars really are, not by the lists that the game keeps.
/// </summary>
public sealed class HurriedPlayer(TestGame game, Random random)
{
    private const int MostFrames = 60_000;

    /// <summary>Who stands on whose route. The editor proves that this is right at the set-up.</summary>
    private readonly Dictionary<CarMovement, CarMovement[]> _onRoute =
        game.Cars.ToDictionary(car => car, car => car.BlockedBy.Select(id => game.Cars[id]).ToArray());

    /// <summary>For each car that is away, the cars on its route that have stood still since it was sent.</summary>
    private readonly Dictionary<CarMovement, List<CarMovement>> _stillInItsWay = [];
    private readonly HashSet<CarMovement> _hammered = [];
    private CarMovement? _lastTapped;

    /// <summary>Plays until the level is decided, and says whether it was won.</summary>
    public bool Play()
    {
        for (int frame = 0; game.Popup is not (PopupName.Win or PopupName.Lose1); frame++)
        {
            Assert.True(frame < MostFrames, $"{game.Gameplay.Level} can no longer be won.");
            if (random.Next(12) == 0)
                Act();
            game.World.Step(random.Next(20) == 0 ? random.NextSingle() * 0.1f : 1f / 60);
            CheckFrame();
        }
        return game.Popup == PopupName.Win;
    }

    private static SplineFollower Driver(CarMovement car) => car.SceneObject.Get<SplineFollower>();

    private static bool IsParked(CarMovement car) => car.IsAlive && Driver(car) is { IsPlaying: false, ElapsedTime: 0 };

    private static bool Shows(CarMovement car, string part) => car.SceneObject.Children.Any(child => child.IsActive && child.Name == part);

    private bool HasClearWay(CarMovement car) => _onRoute[car].All(other => !other.IsAlive || Driver(other).IsPlaying);

    private void Act()
    {
        var parked = game.Cars.Where(IsParked).ToArray();
        random.Shuffle(parked);
        switch (game.Popup, random.Next(100))
        {
            case (PopupName.Lose2, _): Click("ContinueForAd"); break;
            case (not null, _): Click("Close"); break;
            case (_, < 1): Click("RemoveBooster"); break;
            case (_, < 6): Click("SuggestBooster"); break;
            case (_, < 30): Tap(parked.FirstOrDefault()); break;
            case (_, < 55) when _lastTapped is not null: Tap(_onRoute[_lastTapped].FirstOrDefault(IsParked) ?? _lastTapped); break;
            case (_, < 70): Tap(parked.FirstOrDefault(HasClearWay)); break;
        }
    }

    private void Click(string button) => game.World.Pointer.Click(game.Find(button).Position.AsVector2());

    private void Tap(CarMovement? car)
    {
        // A car on its way out may be passing under the skip button.
        if (car is not { IsAlive: true } || game.World.Pointer.WidgetAt(Autopilot.RoofOf(car)) is not null)
            return;
        game.World.Pointer.Click(Autopilot.RoofOf(car));
        _lastTapped = car;
    }

    private void CheckFrame()
    {
        foreach (var car in game.Cars)
        {
            string name = $"{game.Gameplay.Level}, car {car.Id}";
            if (Shows(car, "Hammer"))
                _hammered.Add(car);
            if (IsParked(car) || _hammered.Contains(car))
                _stillInItsWay.Remove(car);
            else if (!_stillInItsWay.TryAdd(car, [.. _onRoute[car].Where(IsParked)]))
                _stillInItsWay[car].RemoveAll(other => !IsParked(other));

            Assert.False(!car.IsAlive && _stillInItsWay.GetValueOrDefault(car) is [_, ..], $"{name} drove through a parked car.");
            Assert.False((Shows(car, "Pointer") || Shows(car, "Hint")) && !HasClearWay(car), $"{name} is marked, but blocked.");
        }

        var left = game.Cars.Where(car => car.IsAlive).ToList();
        if (left.TrueForAll(IsParked))
            Assert.All(left, car => Assert.Equal(_onRoute[car].Where(other => other.IsAlive).Select(other => other.Id), car.BlockedBy));
    }
}
