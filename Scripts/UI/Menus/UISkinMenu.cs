/*
 * Keeps the skin shop's panel in step with the saved game. OnStart sets the badge and fills the
 * panel, and while the screen is enabled each OnBuyNewCar event makes InitCarSkin throw the items
 * away and create them again. An item gets its catalogue entry through Init as soon as it is
 * created.
 */
namespace Scripts;

/// <summary>The skin shop. It rebuilds its items from the saved game after every purchase or selection.</summary>
public sealed class UISkinMenu : SingletonBehavior<UISkinMenu>
{
    public required CarSkinEntries carSkinEntries { private get; init; }
    public required Template uiSkinPrefab { private get; init; }
    public required SceneObject panelTransform { private get; init; }

    /// <summary>The badge that says a skin can be bought.</summary>
    public required SceneObject carNotificationPrefab { private get; init; }

    public void CheckNotif() => carNotificationPrefab.SetActive(GameManager.Instance.ShowNotificationCar());

    protected override void OnEnable() => SavedDataManager.Instance.OnBuyNewCar += InstanceOnOnBuyNewCar;

    protected override void OnDisable() => SavedDataManager.Instance.OnBuyNewCar -= InstanceOnOnBuyNewCar;

    protected override void OnStart()
    {
        CheckNotif();
        InitCarSkin();
        SDKInterface.Instance.playAD(ADType.Banner, null);
    }

    private void InstanceOnOnBuyNewCar(object? sender, EventArgs e) => InitCarSkin();

    private void InitCarSkin()
    {
        foreach (var item in panelTransform.Children)
            item.Destroy();
        // The enum value is the index into carEntries, so Skin_1 takes entry 0 and Skin_9 entry 8;
        // a catalogue shorter than the enum throws here.
        foreach (var skin in Enum.GetValues<CarSkin>())
            uiSkinPrefab.Create(panelTransform).Get<SkinCarSingleManager>().Init(carSkinEntries.carEntries[(int)skin]);
    }
}
