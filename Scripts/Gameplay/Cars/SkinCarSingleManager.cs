/*
 * Presents one car skin in the shop with its price, required level and picture. Init derives the
 * status from the saved level, the bought skins and the worn skin, and SetUI then shows the
 * controls and frame for that status. OnStart connects the buy and select buttons, whose handlers
 * change SavedDataManager and leave this item's own status as it was.
 */
namespace Scripts;

public enum SkinStatus { Equipped, Selectable, Buy, Locked }

/// <summary>One item of the skin shop. Its status never changes: the shop makes new items.</summary>
public sealed class SkinCarSingleManager : Component, IValidated
{
    private int _cost;

    public CarSkin carSkin { private get; set; }
    public required Sprite selectedFrameSprite { private get; init; }
    public required Sprite unSelectedFrameSprite { private get; init; }
    public required Sprite lockFrameSprite { private get; init; }
    public required Button equippedButton { private get; init; }
    public required Button selectButton { private get; init; }
    public required Button buyButton { private get; init; }
    public required SceneObject lockPanel { private get; init; }
    public required Label requireLevelText { private get; init; }
    public required SceneObject lockPrefab { private get; init; }
    public required Template vfx { private get; init; }
    public required Image backgroundImage { private get; init; }
    public SkinStatus skinStatus { private get; set; }
    public required Image carImage { private get; init; }
    public required Label coinText { private get; init; }

    public void Init(CarSkinEntries.CarEntry carEntry)
    {
        carSkin = carEntry.carSkin;
        _cost = carEntry.cost;
        coinText.Text = $"{_cost}";
        requireLevelText.Text = $"Unlocks at level {(int)carEntry.requiredLevel}";

        var saved = SavedDataManager.Instance;
        // Reaching the required level is enough: with level 5 required, the item is locked at 4
        // and open at 5.
        bool isLocked = saved.CurrentLevel < (int)carEntry.requiredLevel;
        carImage.Sprite = isLocked ? carEntry.shadow : carEntry.skin;
        // The order decides: a lock hides even a bought skin, and ownership is tested before
        // wearing, so a matching CarIndex alone does not make an unbought skin Equipped.
        skinStatus = isLocked ? SkinStatus.Locked
            : !saved.BoughtSkin((int)carSkin) ? SkinStatus.Buy
            : saved.CarIndex == (int)carSkin ? SkinStatus.Equipped
            : SkinStatus.Selectable;
        SetUI();
    }

    /// <summary>
    /// Redraws from the status already set, without reading the save.
    /// </summary>
    public void Validate() => SetUI();

    protected override void OnStart()
    {
        buyButton.Clicked += BuySkin;
        selectButton.Clicked += ChangeCar;
    }

    private void SetUI()
    {
        equippedButton.SceneObject.SetActive(skinStatus == SkinStatus.Equipped);
        selectButton.SceneObject.SetActive(skinStatus == SkinStatus.Selectable);
        buyButton.SceneObject.SetActive(skinStatus == SkinStatus.Buy);
        lockPrefab.SetActive(skinStatus == SkinStatus.Locked);
        lockPanel.SetActive(skinStatus == SkinStatus.Locked);
        // A value outside the enum keeps the present frame, where a switch without the last arm
        // would throw.
        backgroundImage.Sprite = skinStatus switch
        {
            SkinStatus.Equipped => selectedFrameSprite,
            SkinStatus.Selectable or SkinStatus.Buy => unSelectedFrameSprite,
            SkinStatus.Locked => lockFrameSprite,
            _ => backgroundImage.Sprite,
        };
    }

    private void BuySkin()
    {
        // A price equal to the coins held is accepted; a higher one ends the click without a
        // message.
        if (_cost > SavedDataManager.Instance.CoinAmount)
            return;
        SavedDataManager.Instance.AddNewSkinCar((int)carSkin, _cost);
        ShowVFX();
        UISkinMenu.Instance.CheckNotif();
    }

    private void ChangeCar() => SavedDataManager.Instance.ChangeCar((int)carSkin);

    /// <summary>At the root of the scene, because the purchase has just destroyed this item.</summary>
    private void ShowVFX() => vfx.Create(SceneObject.Position, Quaternion.Identity);
}
