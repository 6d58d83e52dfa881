namespace Scripts;

/// <summary>A car or truck: it answers taps, drives its route, and turns what it meets into the level's outcomes.</summary>
public sealed partial class CarMovement : Component
{
    private const int NoId = -1;
    private const int RedLightMoves = 2;
    private const float PenaltyEffectHeight = 20;
    private const float NextTutorialDelaySeconds = 0.1f;
    private const float RewindClockStart = 0.001f;

    /// <summary>One flag for all cars: every send sets it, and any finish or end of a rewind clears it.</summary>
    private static bool _hasCarMoving;

    private int id = NoId;

    /// <summary>The ids of the cars that stand on this one's route, nearest first. Empty means free to go.</summary>
    private List<int> carDepends = [];

    /// <summary>The blocked-by list as the set-up found it.</summary>
    private readonly List<int> _carsOnRoute = [];

    private Body _rb = null!;
    private bool _hasFinished;

    /// <summary>Has hit a pedestrian.</summary>
    private bool _wasCollision;

    /// <summary>Sent, and neither back at its start nor finished.</summary>
    private bool _wasClicked;

    private bool _isRewinding;

    /// <summary>Has paid for a red light since it last stood at its start.</summary>
    private bool _isTrafficCollision;

    public enum CarType { Car, Truck }

    public required SplineFollower splineFollower { private get; init; }
    public required RouteDetector routeDetector { private get; set; }

    /// <summary>The marker: the arrow on the roof.</summary>
    public required SceneObject hintTransform { private get; init; }

    public required AudioSource audioSource { private get; init; }
    public IReadOnlyList<CarEntry> carEntries { private get; init; } = [];
    public required Template hammerPrefab { private get; init; }

    /// <summary>The tutorial pointer, a child of the car.</summary>
    public required SceneObject tutorialPrefab { private get; init; }

    public required Template hintPrefab { private get; init; }
    public required Template vfxPrefab { private get; init; }
    public required CarType carType { private get; init; }
    public IReadOnlyList<Material> carMaterials { private get; init; } = [];
    public MeshRenderer? truckMeshRenderer { private get; init; }
    public required Template removeTwoMovesVfx { private get; init; }

    public int Id { get => id; set => id = value; }
    public RouteDetector RouteDetector { get => routeDetector; set => routeDetector = value; }
    public IReadOnlyList<int> BlockedBy => carDepends;

    /// <summary>Sent with a clear way, and so on nobody's list, unless a crash has turned it back since.</summary>
    internal bool IsLeaving { get; private set; }

    /// <summary>Parked or backing up, and not about to be hammered: a move could be spent on it.</summary>
    internal bool AwaitsAMove => !splineFollower.IsPlaying && _carUnderHammer != this;

    private bool IsFree => carDepends.Count == 0;
    private bool HasLeftItsStart => splineFollower.ElapsedTime > 0;

    public void SetCarDepends() => routeDetector.InitCarDepends(this);

    public void AddCarDepend(int carId)
    {
        carDepends.Add(carId);
        _carsOnRoute.Add(carId);
    }

    public void RemoveCarId(int carId)
    {
        carDepends.Remove(carId);
        ShowHintWhileFree();
    }

    /// <summary>Whether the way is clear; if so, the car tries to go as if it had been tapped.</summary>
    public bool CanRun()
    {
        if (!IsFree)
            return false;
        MovementHandler();
        return true;
    }

    /// <summary>A level left in mid-drive must not hold up the next one's cars.</summary>
    internal static void ClearMovingFlag() => _hasCarMoving = false;

    /// <summary>Lists again whichever of <paramref name="standing"/> are on its route, and drops cues that may no longer be true.</summary>
    internal void RestoreCarDepends(List<CarMovement> standing)
    {
        carDepends = [.. _carsOnRoute.Distinct().Where(carId => standing.Exists(car => car.Id == carId))];
        tutorialPrefab.SetActive(false);
        ShowHintWhileFree();
    }

    protected override void OnStart()
    {
        _rb = SceneObject.Get<Body>();
        _rb.IsKinematic = true;
        ChangeSkin(carType == CarType.Truck ? 0 : SavedDataManager.Instance.CarIndex);
        carDepends = [];
        tutorialPrefab.SetActive(false);
        foreach (var arrow in hintTransform.Children)
            arrow.LocalPosition = arrow.LocalPosition with { Y = 0 };
    }

    protected override void OnTap()
    {
        // Before the set-up every car looks free; during a hammer blow a second one could overdraw the stock.
        if (id == NoId || IsHammerPlaying)
            return;

        var status = GameplayManager.Instance.Status;
        switch (status)
        {
            case GameplayManager.InputStatus.Normal: MovementHandler(); break;
            case GameplayManager.InputStatus.Hint: ShowHintHandler(); break;
            case GameplayManager.InputStatus.Remove: RemoveCarHandler(); break;
            default: throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag == Tags.Car)
            CrashIntoCar();
        else if (other.Tag == Tags.Pedestrian && !_wasCollision)
            HitPedestrian();
    }

    protected override void OnTriggerTouch(SceneObject other)
    {
        if (other.Tag == Tags.StopLine && !_isTrafficCollision)
            RunRedLight(other);
        else if (other.Tag == Tags.Finish && !_hasFinished)
            Finish();
    }

    private static void ShowNextTutorial() => GameplayManager.Instance.ShowTutorial(force: false);

    /// <summary>The send. A blocked car must wait until nothing else is moving; a free one may go at any time.</summary>
    private void MovementHandler()
    {
        var gameplay = GameplayManager.Instance;
        if (!gameplay.CanPlay || HasLeftItsStart || _wasClicked || (_hasCarMoving && !IsFree))
            return;

        IsLeaving = IsFree;
        if (IsLeaving)
        {
            gameplay.RemoveCarId(this);
            ShowEmoji(isHappy: true);
        }

        // Parked cars are kinematic too, so only a blocked car can crash.
        _rb.IsKinematic = IsLeaving;

        Vibration.Vibrate(Vibration.Tick);
        HintActive(false);
        SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.CarGo, audioSource);
        gameplay.ReduceMovesAmount(1);
        tutorialPrefab.SetActive(false);
        _hintObject?.SetActive(false);
        _hintObject = null;
        splineFollower.Restart();
        After(NextTutorialDelaySeconds, ShowNextTutorial);
        _hasCarMoving = true;
        _wasClicked = true;
    }

    /// <summary>Both cars of a crash come through here. The parked one has nothing to rewind, so it is the one that frowns.</summary>
    private void CrashIntoCar()
    {
        Vibration.Vibrate(Vibration.Crash);
        PlayCarCrashAudio();
        VehicleCollisionHandler();
        if (!_wasClicked)
            ShowEmoji(isHappy: false);
    }

    private void HitPedestrian()
    {
        Vibration.Vibrate(Vibration.Crash);
        PlayCarCrashAudio();
        GameplayManager.Instance.OnShowPopupHitPedestrian();
        _wasCollision = true;
    }

    private void RunRedLight(SceneObject stopLine)
    {
        GameplayManager.Instance.ReduceMovesAmount(RedLightMoves);
        removeTwoMovesVfx.Create(stopLine.Position with { Y = PenaltyEffectHeight }, Quaternion.Identity);
        _isTrafficCollision = true;
    }

    private void Finish()
    {
        GameplayManager.Instance.OnFinishedHandler();

        // Its blockers cleared off while it drove. Left in the lists, it would block others from beyond the board.
        if (!IsLeaving)
            GameplayManager.Instance.RemoveCarId(this);

        _hasCarMoving = false;
        _hasFinished = true;
        _wasClicked = false;
        SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.CoinCollect);
        SceneObject.Destroy();
    }

    private void PlayCarCrashAudio()
    {
        if (HasLeftItsStart)
            SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.CarCrash, audioSource);
    }

    private void VehicleCollisionHandler()
    {
        splineFollower.Pause();
        if (IsLeaving)
        {
            IsLeaving = false;
            GameplayManager.Instance.RestoreCarId(this);
        }

        // A second rewind would outlive the first, and reset the car after it had been sent again.
        if (!_isRewinding)
            Run(ReverseAnimation());
    }

    /// <summary>Backs the car up to its start, as fast as it came.</summary>
    private IEnumerator<Wait> ReverseAnimation()
    {
        _isRewinding = true;
        float duration = splineFollower.ElapsedTime;
        float clock = RewindClockStart;
        while (clock < duration && HasLeftItsStart)
        {
            splineFollower.ElapsedTime -= World.DeltaTime;
            clock += World.DeltaTime;
            yield return Wait.NextFrame;
        }

        splineFollower.ElapsedTime = 0;
        HintActive(true);
        _isTrafficCollision = false;
        _rb.IsKinematic = true;
        _hasCarMoving = false;
        _wasClicked = false;
        _isRewinding = false;
    }

    private void HintActive(bool active) => hintTransform.SetActive(active);

    /// <summary>The flow controller hosts the emoji because it outlives both the car and the board.</summary>
    private void ShowEmoji(bool isHappy) => GameManager.Instance.Run(GameplayManager.Instance.ShowEmoji(SceneObject, isHappy));

    /// <summary>One skin of a car.</summary>
    /// <param name="x">How far forward on this body the marker sits.</param>
    /// <param name="prefab">The body, a child of the car.</param>
    public sealed record CarEntry(float x, SceneObject prefab);
}
