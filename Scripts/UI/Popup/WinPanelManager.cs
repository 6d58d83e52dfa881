namespace Scripts;

/// <summary>The win popup. It pays the level's coins once: when its animation ends, at Next, or when it goes away.</summary>
public sealed class WinPanelManager : Component
{
    private const float CoinSoundDelaySeconds = 1.5f;

    /// <summary>Taken at once: by the time this popup goes away, the next level may have reset the reward.</summary>
    private int _reward;
    private bool _hasAnimationEnded;
    private bool _wasIncreaseCoin;

    public required Label coinRewardText { private get; init; }
    public required Animator animator { private get; init; }
    public required Button button { private get; init; }

    protected override void OnCreate() => _reward = GameplayManager.Instance.CoinReward;

    protected override void OnStart()
    {
        coinRewardText.Text = $"+{_reward}";
        _hasAnimationEnded = false;
        button.Clicked += OpenMainMenu;
        SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.LevelWin);
        After(CoinSoundDelaySeconds, PlaySound);
        SDKInterface.Instance.playAD(ADType.Banner, null);
    }

    protected override void OnUpdate()
    {
        if (_hasAnimationEnded || animator.TimesPlayed < 1 || animator.HasPendingTrigger)
            return;
        CoinHandler();
        _hasAnimationEnded = true;
    }

    protected override void OnDisable() => CoinHandler();

    private static void PlaySound() => SoundManager.Instance.PlayAudioOneShot(SoundManager.SoundType.IncreaseCoin);

    private void CoinHandler()
    {
        if (_wasIncreaseCoin)
            return;
        SavedDataManager.Instance.IncreaseCoin(_reward);
        _wasIncreaseCoin = true;
    }

    private void OpenMainMenu()
    {
        CoinHandler();
        GameManager.Instance.OnNextButtonClicked();
        SDKInterface.Instance.playAD(ADType.CloseBanner, null);
    }
}
