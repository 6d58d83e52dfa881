/*
 * Takes the prize from the wheel at the start, shows it, and wires the buttons only once
 * _giftEntries is set, so no payment runs without a prize. Both buttons end in Pay, the doubling
 * one through the advertisement's callback. If the sector has no prize, the popup logs that and
 * closes itself.
 */
namespace Scripts;

/// <summary>Shows the wheel's prize and pays it, once: as it is, or doubled after an advertisement.</summary>
public sealed class SpinPopup : Component
{
    private WheelManager.GiftEntries _giftEntries = null!;
    private bool _hasPaid;

    public required Button claimButton { private get; init; }
    public required Button claimX2Button { private get; init; }
    public required Image giftImage { private get; init; }
    public required Label text { private get; init; }

    /// <summary>Coins read "100", boosters "X 2".</summary>
    public static string AmountText(WheelManager.GiftEntries gift) =>
        gift.type == WheelManager.GiftType.Coin ? $"{gift.amount}" : $"X {gift.amount}";

    protected override void OnStart()
    {
        if (WheelManager.Instance.GiftEntry is not { } gift)
        {
            Log.Error("The wheel stopped on a sector that has no prize.");
            GUIManager.Instance.ClosePopup();
            return;
        }
        _giftEntries = gift;
        giftImage.Sprite = gift.icon;
        text.Text = AmountText(gift);
        claimButton.Clicked += Reward;
        claimX2Button.Clicked += RewardX2;
    }

    private void Reward() => Pay(_giftEntries.amount);

    /// <summary>
    /// Any result but Watched pays nothing and leaves the popup open, so both buttons can still be
    /// used.
    /// </summary>
    private void RewardX2() => SDKInterface.Instance.playAD(ADType.Reward, result =>
    {
        if (result == AdResult.Watched)
            Pay(2 * _giftEntries.amount);
    });

    private void Pay(int amount)
    {
        // Whichever claim comes first wins: if 100 was paid while the advertisement ran, its later
        // 200 is dropped.
        if (_hasPaid)
            return;
        switch (_giftEntries.type)
        {
            case WheelManager.GiftType.Hint:
                SavedDataManager.Instance.ChangeSuggestCarAMount(amount);
                break;
            case WheelManager.GiftType.Hammer:
                SavedDataManager.Instance.ChangeRemoveCarAmount(amount);
                break;
            case WheelManager.GiftType.Coin:
                SavedDataManager.Instance.IncreaseCoin(amount);
                WheelManager.Instance.PlayAnimation();
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
        // Set after the switch, so an unknown gift type throws without counting as paid.
        _hasPaid = true;

        // After a late result, the popup that is open may be somebody else's.
        if (SceneObject.IsActive)
            GUIManager.Instance.ClosePopup();
    }
}
