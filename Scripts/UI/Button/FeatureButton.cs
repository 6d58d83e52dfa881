/*
 * Runs the hammer or the hint button of the level display, as featureType selects. UIInGame calls
 * Init with itself and whether the level unlocks the booster, and Init draws the locked or
 * unlocked look. From then on the saved game's stock event leads through OnStockChanged to
 * SetNumText, which redraws the count and turns an unlocked button on or off. A click goes to
 * OnButtonClicked, which asks UIInGame to open the panel or, while locked, shows errorPanel for a
 * moment. Tutorial copies skip the events and the click handler and write their number at start.
 */
namespace Scripts;

public enum FeatureType
{
    /// <summary>The hammer.</summary>
    Remove,

    /// <summary>The hint.</summary>
    Suggest,
}

/// <summary>A booster's button: locked, usable or used up. It opens the booster's panel, and closes it when the stock changes.</summary>
public sealed class FeatureButton : Component
{
    public const float ErrorPanelSeconds = 1.667f;

    /// <summary>The booster is unlocked on this level.</summary>
    private bool _active;
    private UIInGame? _uiInGame;

    public required FeatureType featureType { private get; init; }
    public required Button button { private get; init; }
    public Animator? errorAnimator { private get; init; }
    public required Label numText { private get; init; }

    /// <summary>What a click on the locked button shows.</summary>
    public required SceneObject errorPanel { private get; init; }

    public required SceneObject lockPrefab { private get; init; }
    public required Image imageButton { private get; init; }
    public required Image iconImage { private get; init; }
    public required Image noticeImage { private get; init; }
    public required Sprite normalSprite { private get; init; }
    public required Sprite blockedSprite { private get; init; }
    public required Sprite normalIcon { private get; init; }
    public required Sprite blockIcon { private get; init; }
    public required Sprite normalNotice { private get; init; }
    public required Sprite blockNotice { private get; init; }

    /// <summary>The close button of this booster's panel; a tutorial copy has none.</summary>
    public required Button? closePopup { private get; init; }

    public required SceneObject arrowPrefab { private get; init; }
    public required Animator animator { private get; init; }

    /// <summary>A copy in a notice, which only shows the stock.</summary>
    public bool tutorialPopup { private get; init; }

    private int Stock => featureType switch
    {
        FeatureType.Remove => SavedDataManager.Instance.RemoveCarAmount,
        FeatureType.Suggest => SavedDataManager.Instance.SuggestCarAMount,
        _ => throw new ArgumentOutOfRangeException(),
    };

    public void Init(UIInGame uiInGame, bool active)
    {
        (_uiInGame, _active) = (uiInGame, active);
        // Draws by lock state alone. For an unlocked booster SetNumText then draws again by stock,
        // so with none left it ends up with the blocked sprites but keeps the normal notice.
        ShowAsUsable(active);
        noticeImage.Sprite = active ? normalNotice : blockNotice;
        numText.SceneObject.SetActive(active);
        lockPrefab.SetActive(!active);
        SetNumText();
    }

    protected override void OnEnable()
    {
        if (tutorialPopup)
            return;
        // Each button listens only to its own booster's stock, so a change in hints does not close
        // the hammer's panel. OnDisable has to mirror this switch, or the saved game would keep
        // calling a disabled button.
        switch (featureType)
        {
            case FeatureType.Remove: SavedDataManager.Instance.OnRemoveCarAmountChanged += InstanceOnOnRemoveCarAmountChanged; break;
            case FeatureType.Suggest: SavedDataManager.Instance.OnSuggestCarAmountChanged += InstanceOnOnSuggestCarAmountChanged; break;
            default: throw new ArgumentOutOfRangeException();
        }
    }

    protected override void OnDisable()
    {
        if (tutorialPopup)
            return;
        switch (featureType)
        {
            case FeatureType.Remove: SavedDataManager.Instance.OnRemoveCarAmountChanged -= InstanceOnOnRemoveCarAmountChanged; break;
            case FeatureType.Suggest: SavedDataManager.Instance.OnSuggestCarAmountChanged -= InstanceOnOnSuggestCarAmountChanged; break;
            default: throw new ArgumentOutOfRangeException();
        }
    }

    protected override void OnStart()
    {
        if (tutorialPopup)
        {
            SetNumText();
            return;
        }
        arrowPrefab.SetActive(false);
        animator.Enabled = false;
        errorPanel.SetActive(false);
        button.Clicked += OnButtonClicked;
    }

    private void InstanceOnOnRemoveCarAmountChanged(object? sender, EventArgs e) => OnStockChanged();

    private void InstanceOnOnSuggestCarAmountChanged(object? sender, EventArgs e) => OnStockChanged();

    private void OnStockChanged()
    {
        SetNumText();
        // Goes through the panel's own close button, so that HammerPopup also puts the input
        // status back to Normal.
        closePopup?.Invoke();
    }

    private void SetNumText()
    {
        numText.Text = $"{Stock}";
        // A locked booster leaves button.Enabled alone, even with a stock of 0, because its click
        // is what brings up errorPanel.
        if (tutorialPopup || !_active)
            return;
        button.Enabled = numText.Text != "0";
        ShowAsUsable(button.Enabled);
    }

    private void ShowAsUsable(bool isUsable)
    {
        imageButton.Sprite = isUsable ? normalSprite : blockedSprite;
        iconImage.Sprite = isUsable ? normalIcon : blockIcon;
    }

    private void OnButtonClicked()
    {
        if (_active)
        {
            // Init sets _active and _uiInGame together, so a button that is active also has its
            // screen to call.
            if (CanOpen())
                _uiInGame!.ShowPopup(featureType);
        }
        else if (!errorPanel.IsSwitchedOn)
        {
            // Clicks while the panel is showing do not get here, so no second timer starts and the
            // panel stays up for 1.667 seconds from the click that opened it.
            errorPanel.SetActive(true);
            After(ErrorPanelSeconds, HiddenErrorPanel);
        }
    }

    private bool CanOpen() => Stock > 0;

    private void HiddenErrorPanel() => errorPanel.SetActive(false);
}
