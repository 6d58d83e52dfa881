namespace Scripts;

// What the hint, the tutorial pointer and the hammer do to a car.
public sealed partial class CarMovement
{
    private const float HammerEffectHeight = 8;

    private static CarMovement? _carUnderHammer;

    /// <summary>Has been given its hint; a car gets only one.</summary>
    private bool _wasShowTutorial;
    private SceneObject? _hintObject;

    /// <summary>A blow ends with its car, whether the hammer took it, it drove off first or the level was rebuilt.</summary>
    private static bool IsHammerPlaying => _carUnderHammer is { IsAlive: true };

    /// <summary>Shows the pointer, or the hint, if this car can leave now, and says whether it did.</summary>
    public bool ShowTutorial(bool showHint)
    {
        if (!IsFree)
            return false;
        if (!showHint)
        {
            tutorialPrefab.SetActive(true);
            return true;
        }
        if (_wasShowTutorial)
            return false;

        _hintObject = hintPrefab.Create(SceneObject.Position, Quaternion.Identity, SceneObject);
        _hintObject.SetActive(true);
        _wasShowTutorial = true;
        return true;
    }

    private static void ShowHintHandler()
    {
        GameplayManager.Instance.ShowHint();
        SavedDataManager.Instance.ChangeSuggestCarAMount(-1);
    }

    /// <summary>A hint was paid for, so while a car that was turned back blocks this one it only waits out of sight.</summary>
    private void ShowHintWhileFree() => _hintObject?.SetActive(IsFree);

    private void RemoveCarHandler() => Run(PlayAnimation());

    /// <summary>The blow. If the car reaches the finish first this ends with it, so the car counts once and nothing is spent.</summary>
    private IEnumerator<Wait> PlayAnimation()
    {
        var hammer = hammerPrefab.Create(SceneObject);
        if (hammer.Find<Animator>() is not { } animator)
        {
            Log.Error("The created hammer object has no animation state machine.");
            yield break;
        }

        _carUnderHammer = this;
        while (animator.TimesPlayed < 1)
            yield return Wait.NextFrame;

        hammer.Destroy();
        vfxPrefab.Create(SceneObject.Position with { Y = HammerEffectHeight }, Quaternion.Identity);
        RemoveThisCar();
    }

    private void RemoveThisCar()
    {
        Vibration.Vibrate(Vibration.HammerBlow);
        GameplayManager.Instance.OnFinishedHandler();
        GameplayManager.Instance.RemoveCarId(this);
        SavedDataManager.Instance.ChangeRemoveCarAmount(-1);
        SceneObject.Destroy();
    }
}
