namespace Scripts;

/// <summary>Both lose popups: more moves for coins or for an advertisement, or a skip.</summary>
public sealed class LosePanelManager : Component
{
    public const int ContinueCost = 2000;
    public const int ContinueMoves = 5;

    private const float CoinToastSeconds = 1;

    /// <summary>The ways on after the moves ran out.</summary>
    public required SceneObject frameButton1 { private get; init; }

    /// <summary>The ways on after an accident.</summary>
    public required SceneObject frameButton2 { private get; init; }

    /// <summary>The two ways to buy more moves.</summary>
    public required SceneObject justContinue { private get; init; }

    public required bool isAccident { private get; init; }

    public void addMovesByCoin()
    {
        // The board plays on behind this popup, and moves that could never be used must cost nothing.
        var gameplay = GameplayManager.Instance;
        if (gameplay.IsDecided || !gameplay.HasCarToSend || GameManager.Instance.IsAboutToStartLevel)
            return;
        if (SavedDataManager.Instance.CoinAmount < ContinueCost)
        {
            Toast.Show("金币不足", CoinToastSeconds);
            return;
        }
        SavedDataManager.Instance.DecreaseCoin(ContinueCost);
        Continue();
    }

    public void addMovesByAd() => SDKInterface.Instance.playAD(ADType.Reward, result =>
    {
        // The popup open by now is the win or the accident, and closing that would strand the player.
        if (!GameplayManager.Instance.IsDecided)
            IfWatched(result, Continue);
    });

    public void skip() => SDKInterface.Instance.playAD(ADType.Reward, result => IfWatched(result, GameManager.Instance.OnSkipLevel));

    public void ShowFrameButton2()
    {
        justContinue.SetActive(false);
        frameButton1.SetActive(false);
        frameButton2.SetActive(true);
    }

    protected override void OnStart()
    {
        if (isAccident)
            ShowFrameButton2();
        else
            frameButton2.SetActive(false);
        SDKInterface.Instance.playAD(ADType.Interstitial, null);
    }

    private static void IfWatched(string? result, Action reward)
    {
        if (result == AdResult.Watched)
            reward();
        else
            Toast.Show("播放广告失败");
    }

    private static void Continue()
    {
        GameplayManager.Instance.AddMovesAmount(ContinueMoves);
        GameManager.Instance.ClosePopup();
    }
}
