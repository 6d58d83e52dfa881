namespace Scripts;

/// <summary>Closes a booster's panel, the hint's as well as the hammer's, and puts taps back to sending cars.</summary>
public sealed class HammerPopup : Component
{
    public const string CloseTrigger = "TriggerPopup";

    private static readonly int TriggerPopup = Animator.TriggerId(CloseTrigger);

    public required Button closeButton { private get; init; }
    public required Animator animator { private get; init; }

    protected override void OnCreate() => closeButton.Clicked += OnCloseButtonClicked;

    private void OnCloseButtonClicked()
    {
        GameplayManager.Instance.Status = GameplayManager.InputStatus.Normal;
        animator.SetTrigger(TriggerPopup);
        Run(WaitForAnimation());
    }

    private IEnumerator<Wait> WaitForAnimation()
    {
        while (animator.TimesPlayed < 1)
            yield return Wait.NextFrame;
        SceneObject.SetActive(false);
    }
}
