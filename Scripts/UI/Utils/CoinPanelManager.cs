/*
 * Listens to the wallet only while enabled, and answers each change by counting the label, frame
 * by frame, from the number it shows to the saved amount. Text that is no number is simply
 * overwritten.
 */
namespace Scripts;

/// <summary>Shows the wallet, and counts to each new amount.</summary>
public sealed class CoinPanelManager : Component
{
    private const int CountingFrames = 20;

    public required Label coinText { private get; init; }

    protected override void OnEnable() => SavedDataManager.Instance.OnCoinChanged += OnCoinChanged;

    protected override void OnDisable() => SavedDataManager.Instance.OnCoinChanged -= OnCoinChanged;

    protected override void OnStart() => coinText.Text = $"{SavedDataManager.Instance.CoinAmount}";

    private void OnCoinChanged(object? sender, EventArgs e) => Run(ChangeCoinHandler());

    private IEnumerator<Wait> ChangeCoinHandler()
    {
        int currentCoin = SavedDataManager.Instance.CoinAmount;
        if (int.TryParse(coinText.Text, out int previousCoin))
        {
            if (currentCoin == previousCoin)
                yield break;
            // Division drops the remainder: 100 to 150 steps by 2 and reaches 140, and the last
            // line then sets 150. A change below 20 gives step 0.
            int stepAmount = (int)(((long)currentCoin - previousCoin) / CountingFrames);
            for (int i = 1; i <= CountingFrames; i++)
            {
                coinText.Text = $"{previousCoin + (long)i * stepAmount}";
                yield return Wait.NextFrame;
            }
        }
        coinText.Text = $"{currentCoin}";
    }
}
