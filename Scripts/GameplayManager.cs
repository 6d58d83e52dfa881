namespace Scripts;

/// <summary>Runs the level being played: builds it, counts moves and finished cars, and decides how it ends.</summary>
public sealed partial class GameplayManager : SingletonBehavior<GameplayManager>
{
    /// <summary>By then the last level's objects are gone and the new cars have started.</summary>
    private const float SetUpDelaySeconds = 0.2f;

    /// <summary>Lets the player see the accident before the popup covers it.</summary>
    private const float AccidentPopupDelaySeconds = 2;

    private const int MostClearingPasses = 100;

    /// <summary>What this attempt has scheduled; none of it may reach into the menu or the next attempt.</summary>
    private readonly List<DelayedCall> _pendingCalls = [];

    private Level level;
    private int _finishAmount;
    private int _carTotal;
    private bool _hasHitPedestrian;

    /// <summary>The cars that still stand in others' way, in set-up order.</summary>
    private List<CarMovement> _carMovements = [];

    public event EventHandler? OnMoveChanged;

    /// <summary>What a tap on a car does.</summary>
    public enum InputStatus { Normal, Hint, Remove }

    public required LevelEntries levelEntries { private get; init; }
    public required SceneObject roadsTransform { private get; init; }
    public required SceneObject carsTransform { private get; init; }
    public required SceneObject routesTransform { private get; init; }
    public required SceneObject finishTransform { private get; init; }
    public required SceneObject decorTransform { private get; init; }
    public required SceneObject gameplayCameraTransform { private get; init; }
    public required Template emojiPrefab { private get; init; }

    public Level Level { get => level; set => level = value; }

    /// <summary>False while a popup is open: no car may be sent.</summary>
    public bool CanPlay { get; private set; }

    public int CoinReward { get; private set; }
    public InputStatus Status { get; set; }
    public int MovesAmount { get; private set; }
    public bool HasLimitMove => Level >= GameManager.Instance.MoveLimitLevel;

    /// <summary>Won, or lost to a pedestrian: more moves would change nothing.</summary>
    public bool IsDecided => _hasHitPedestrian || (_finishAmount > 0 && _finishAmount == _carTotal);

    /// <summary>False while every car that remains is already on its way.</summary>
    public bool HasCarToSend => _carMovements.Exists(car => car.AwaitsAMove);

    /// <summary>Shows the board and builds the saved current level, or <paramref name="chosenLevel"/> if one is given.</summary>
    public void InitGameplay(Level? chosenLevel = null)
    {
        SceneObject.SetActive(true);
        level = chosenLevel ?? (Level)SavedDataManager.Instance.CurrentLevel;
        InitLevel();
    }

    public void ReduceMovesAmount(int amount)
    {
        if (!HasLimitMove)
            return;
        MovesAmount -= amount;
        if (MovesAmount <= 0)
        {
            MovesAmount = 0;
            OnOutOfMoves();
        }
        OnMoveChanged?.Invoke(this, EventArgs.Empty);
    }

    public void AddMovesAmount(int amount)
    {
        MovesAmount += amount;
        OnMoveChanged?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Takes a car out of everybody's way.</summary>
    public void RemoveCarId(CarMovement carMovement)
    {
        _carMovements.Remove(carMovement);
        foreach (var car in _carMovements)
            car.RemoveCarId(carMovement.Id);
    }

    /// <summary>Puts a car that a crash has turned back into everybody's way again.</summary>
    public void RestoreCarId(CarMovement carMovement)
    {
        _carMovements.Insert(_carMovements.Count(car => car.Id < carMovement.Id), carMovement);
        foreach (var car in _carMovements)
            car.RestoreCarDepends(_carMovements);
        ShowTutorial(force: false);
    }

    /// <summary>Counts a car that has left the board; the last one wins the level.</summary>
    public void OnFinishedHandler()
    {
        _finishAmount++;
        Log.Info($"{Utils.ConvertLevelToString(Level, false)}: {_finishAmount}/{_carTotal}");
        if (_finishAmount != _carTotal || _hasHitPedestrian)
            return;

        if ((int)Level >= SavedDataManager.Instance.CurrentLevel)
            SavedDataManager.Instance.IncreaseLevel();
        GameManager.Instance.OpenWinPanel();
        foreach (var emoji in World.FindAll<EmojiManager>())
            emoji.DestroyEmoji();
    }

    public void OnShowPopupHitPedestrian()
    {
        _hasHitPedestrian = true;
        _pendingCalls.Add(After(AccidentPopupDelaySeconds, OnHitPedestrian));
    }

    public void OnHitPedestrian() => GameManager.Instance.OnHitPedestrian();

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.Position = Vector3.Zero;
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => GUIManager.Instance.OnOpenPopup += InstanceOnOnOpenPopup;

    protected override void OnDisable()
    {
        GUIManager.Instance.OnOpenPopup -= InstanceOnOnOpenPopup;
        CancelPendingCalls();
    }

    private static void Empty(SceneObject holder)
    {
        bool HasChildren() => holder.Children.Any(child => !child.IsDestroyed);

        for (int pass = 0; pass < MostClearingPasses && HasChildren(); pass++)
        {
            foreach (var child in holder.Children.ToArray())
            {
                if (World.Platform.IsEditor)
                    child.DestroyNow();
                else
                    child.Destroy();
            }
        }
        if (HasChildren())
            Log.Warning("Cannot remove all child transform");
    }

    private void InstanceOnOnOpenPopup(object? sender, bool e) => CanPlay = !e;

    private void InitLevel()
    {
        CanPlay = true;
        CoinReward = 0;
        Status = InputStatus.Normal;
        _finishAmount = 0;
        _hasHitPedestrian = false;
        CancelPendingCalls();
        CarMovement.ClearMovingFlag();

        var record = levelEntries.GetLevelData(level) ?? NearestRecord();
        level = record.level;
        gameplayCameraTransform.Position = record.cameraPosition;
        gameplayCameraTransform.Rotation = record.cameraRotation;
        MovesAmount = record.moveAmount;

        ClearAllObject();
        record.roadPrefab.Create(roadsTransform);
        record.carRoutesPrefab.Create(carsTransform);
        record.carCounterPrefab.Create(finishTransform);
        record.decorPrefab.Create(decorTransform);
        _pendingCalls.Add(After(SetUpDelaySeconds, InitLogicLevel));
    }

    private DataLevel NearestRecord()
    {
        var nearest = levelEntries.dataLevels.MinBy(record => Math.Abs((long)record.level - (long)level))
            ?? throw new InvalidOperationException("The level table is empty.");
        Log.Error($"Level {(int)level} has no record; playing level {(int)nearest.level}.");
        return nearest;
    }

    private void CancelPendingCalls()
    {
        foreach (var call in _pendingCalls)
            call.Cancel();
        _pendingCalls.Clear();
    }

    private void ClearAllObject()
    {
        foreach (var holder in (ReadOnlySpan<SceneObject>)[roadsTransform, carsTransform, routesTransform, finishTransform, decorTransform])
            Empty(holder);
    }

    private void InitLogicLevel()
    {
        _carMovements = World.FindAll<CarMovement>();
        _carTotal = _carMovements.Count;

        // Every car needs its id before the first one looks for its blockers.
        for (int i = 0; i < _carTotal; i++)
            _carMovements[i].Id = i;
        foreach (var car in _carMovements)
            car.SetCarDepends();

        RewardHandler();
        SpecialLevelHandler();
    }

    private void RewardHandler() => CoinReward = _carTotal / 2 + _carTotal % 2;

    private void SpecialLevelHandler()
    {
        ShowTutorial(force: false);
        ShowNewElement();
    }

    private void ShowNewElement()
    {
        var tuning = GameManager.Instance;
        ReadOnlySpan<(Level Level, PopupName Notice)> notices =
        [
            (tuning.PedestrianUnlockLevel, PopupName.Pedestrian),
            (tuning.TwoLaneRoadLevel, PopupName.TwoLaneRoad),
            (tuning.UnlockHelicopterFeatureLevel, PopupName.Remove),
            (tuning.UnlockSuggestFeatureLevel, PopupName.Suggest),
            (tuning.TrafficLevel, PopupName.Traffic),
        ];
        foreach (var (unlockLevel, notice) in notices)
        {
            if (unlockLevel != Level)
                continue;
            GUIManager.Instance.OpenPopup(notice);
            return;
        }
    }

    private void OnOutOfMoves()
    {
        // After an accident the level is lost already, and a continue must not be on offer.
        if (!_hasHitPedestrian)
            GameManager.Instance.OnOutOfMoves();
    }
}
