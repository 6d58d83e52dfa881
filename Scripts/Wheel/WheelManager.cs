namespace Scripts;

/// <summary>The prize wheel. Spins are free and unlimited, and every sector is as likely as any other.</summary>
public sealed class WheelManager : SingletonBehavior<WheelManager>
{
    public const float SectorDegrees = 45;

    // A spin winds up backwards for a second, then runs forwards and eases out.
    private const float WindUpSeconds = 1;
    private const float WindUpDegreesPerSecond = 1800;
    private const float FewestDegrees = 1800;
    private const float MostDegrees = 3600;

    private const float SecondsPerLight = 0.1f;

    private bool _isSpinning;
    private float _currentRotation;
    private float _targetRotation;
    private float _spinElapsed;
    private int _currentIndex;

    public enum GiftType { Coin, Hammer, Hint }

    /// <summary>The disc that turns.</summary>
    public required SceneObject wheelPrefab { private get; init; }

    public required Button spinButton { private get; init; }

    /// <summary>The spin that follows an advertisement.</summary>
    public required Button spinX2Button { private get; init; }

    public float spinDuration { private get; init; } = 5;
    public required IReadOnlyList<GiftEntries> giftEntriesList { private get; init; }
    public required IReadOnlyList<SceneObject> lightOns { private get; init; }

    /// <summary>The effect for a prize of coins.</summary>
    public required Template anim { private get; init; }

    /// <summary>The prize of the sector that the last spin stopped on.</summary>
    public GiftEntries? GiftEntry => giftEntriesList.FirstOrDefault(gift => gift.id == _currentIndex);

    /// <summary>Shows the reward effect; nothing happens once the wheel's menu is gone.</summary>
    public void PlayAnimation() => Run(RewardEffect());

    protected override void OnStart()
    {
        spinButton.Clicked += WheelHandler;
        spinX2Button.Clicked += WheelHandlerAD;
        Run(LightOnHandler());
        SDKInterface.Instance.playAD(ADType.Banner, null);
    }

    protected override void OnUpdate()
    {
        if (!_isSpinning)
            return;

        _spinElapsed += World.DeltaTime;
        float angle;
        if (_spinElapsed < WindUpSeconds)
        {
            _currentRotation -= WindUpDegreesPerSecond * World.DeltaTime;
            angle = _currentRotation;
        }
        else if (_spinElapsed < spinDuration)
        {
            float t = (_spinElapsed - WindUpSeconds) / (spinDuration - WindUpSeconds);
            angle = _currentRotation + Math.Clamp(EaseOutCubic(t), 0, 1) * (_targetRotation - _currentRotation);
        }
        else
        {
            angle = _targetRotation;
            _isSpinning = false;
            _currentIndex = DeterminePrize(_targetRotation % 360);
            GameManager.Instance.OpenSpinPopup();
        }
        wheelPrefab.Rotation = Euler.Rotation(0, 0, angle);
    }

    private static float EaseOutCubic(float t) => Ease.Out(t);

    private static int DeterminePrize(float finalAngle) => (int)MathF.Floor(finalAngle / SectorDegrees);

    private void WheelHandler()
    {
        if (_isSpinning)
            return;
        _isSpinning = true;
        _spinElapsed = 0;
        _currentRotation = Euler.Z(wheelPrefab.Rotation);
        _targetRotation = _currentRotation + World.Random.Range(FewestDegrees, MostDegrees);
    }

    private void WheelHandlerAD() => SDKInterface.Instance.playAD(ADType.Reward, result =>
    {
        if (result == AdResult.Watched && IsAlive)
            WheelHandler();
    });

    private IEnumerator<Wait> LightOnHandler()
    {
        for (int i = 0; lightOns.Count > 0; i++)
        {
            if (i >= lightOns.Count)
                i = 0;
            ShowLightAtIndex(i);
            yield return Wait.Seconds(SecondsPerLight);
        }
    }

    private void ShowLightAtIndex(int index)
    {
        for (int i = 0; i < lightOns.Count; i++)
            lightOns[i].SetActive(i == index);
    }

    private IEnumerator<Wait> RewardEffect()
    {
        anim.Create(SceneObject);
        yield break;
    }

    /// <summary>One prize.</summary>
    /// <param name="id">Its sector, 0 to 7, counted clockwise from the pointer on a wheel at rest.</param>
    public sealed record GiftEntries(int id, GiftType type, int amount, Sprite icon);
}
