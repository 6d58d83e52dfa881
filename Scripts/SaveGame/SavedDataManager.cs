/*
 * Keeps the player's progress, coins, boosters, settings and skins in memory and mirrors them in
 * World.Preferences. OnCreate loads them once; from then on the properties are what the game
 * reads. A change method updates its property, then SaveData writes the whole set, and
 * SaveAndRaise adds the event where there is one. Changes of level, sound or vibration are saved
 * without an event.
 */
namespace Scripts;

/// <summary>Everything kept between launches. Each change is saved first and announced afterwards.</summary>
public sealed class SavedDataManager : SingletonBehavior<SavedDataManager>
{
    /// <summary>
    /// These starting values serve three places that must agree: the properties' initial values,
    /// the defaults for keys not yet stored, and ResetData.
    /// </summary>
    private const int FirstLevel = 1;
    private const int FirstSkin = 0;
    private const int StartingCoins = 100;
    private const int StartingBoosters = 3;

    // Players' files hold these keys, odd capital and all.
    private const string LevelKey = "CurrentLevel";
    private const string SkinKey = "CarIndex";
    private const string CoinsKey = "CoinAmount";
    private const string HammersKey = "RemoveCarAmount";
    private const string HintsKey = "SuggestCarAMount";
    private const string SoundKey = "SoundSetting";
    private const string VibrationKey = "VibrationSetting";
    private const string OwnedSkinsKey = "BoughtSkinsCar";

    public event EventHandler? OnCoinChanged;
    public event EventHandler? OnRemoveCarAmountChanged;
    public event EventHandler? OnSuggestCarAmountChanged;

    /// <summary>A skin was bought or selected.</summary>
    public event EventHandler? OnBuyNewCar;

    public int CurrentLevel { get; private set; } = FirstLevel;

    /// <summary>The selected <see cref="CarSkin"/>.</summary>
    public int CarIndex { get; private set; }

    public int CoinAmount { get; private set; } = StartingCoins;

    /// <summary>Hammers in stock.</summary>
    public int RemoveCarAmount { get; private set; } = StartingBoosters;

    /// <summary>Hints in stock.</summary>
    public int SuggestCarAMount { get; private set; } = StartingBoosters;

    public bool SoundSetting { get; set; } = true;
    public bool VibrationSetting { get; set; } = true;

    /// <summary>The owned skins, in the order in which they were bought.</summary>
    public List<int> BoughtSkinsCar { get; private set; } = [FirstSkin];

    /// <summary>
    /// Writes every key each time, so one call stores all the properties changed before it.
    /// Switches are stored as 1 or 0, the skins as JSON text.
    /// </summary>
    public void SaveData()
    {
        var store = World.Preferences;
        store.SetInt(LevelKey, CurrentLevel);
        store.SetInt(SkinKey, CarIndex);
        store.SetInt(CoinsKey, CoinAmount);
        store.SetInt(HammersKey, RemoveCarAmount);
        store.SetInt(HintsKey, SuggestCarAMount);
        store.SetInt(SoundKey, SoundSetting ? 1 : 0);
        store.SetInt(VibrationKey, VibrationSetting ? 1 : 0);
        store.SetString(OwnedSkinsKey, Json.Write(BoughtSkinsCar));
    }

    public void IncreaseLevel()
    {
        // At the last level the number stays put and nothing is saved.
        if (CurrentLevel >= (int)GameManager.Instance.MaxLevel)
            return;
        CurrentLevel++;
        SaveData();
    }

    public void IncreaseCoin(int coin) => ChangeCoins(coin);

    /// <summary>
    /// Widened to long before the sign is turned, since the negative of int.MinValue does not fit
    /// in an int.
    /// </summary>
    public void DecreaseCoin(int coin) => ChangeCoins(-(long)coin);

    public void ChangeRemoveCarAmount(int amount)
    {
        RemoveCarAmount = SaturatingSum(RemoveCarAmount, amount);
        SaveAndRaise(OnRemoveCarAmountChanged);
    }

    public void ChangeSuggestCarAMount(int amount)
    {
        SuggestCarAMount = SaturatingSum(SuggestCarAMount, amount);
        SaveAndRaise(OnSuggestCarAmountChanged);
    }

    public void ChangeVibrationStatus()
    {
        VibrationSetting = !VibrationSetting;
        SaveData();
    }

    public void ChangeSoundStatus()
    {
        SoundSetting = !SoundSetting;
        SaveData();
    }

    /// <summary>Buys and selects a skin. Whether the coins are enough is the caller's to check.</summary>
    public void AddNewSkinCar(int index, int cost)
    {
        // A skin already owned is neither charged for nor selected again, and no event is raised.
        if (BoughtSkin(index))
            return;
        BoughtSkinsCar.Add(index);
        CarIndex = index;
        // Comes after the skin is added and selected, because this call saves everything: purchase
        // and payment reach the store together. With 100 coins and a cost of 30, listeners to
        // OnCoinChanged see 70 coins and the skin already owned.
        IncreaseCoin(-cost);
        SaveAndRaise(OnBuyNewCar);
    }

    public void ChangeCar(int index)
    {
        CarIndex = index;
        SaveAndRaise(OnBuyNewCar);
    }

    public bool BoughtSkin(int index) => BoughtSkinsCar.Contains(index);

    public bool BoughtCar(int index) => BoughtSkin(index);

    /// <summary>Back to a first launch. Nothing is announced.</summary>
    public void ResetData()
    {
        SuggestCarAMount = StartingBoosters;
        CurrentLevel = FirstLevel;
        CarIndex = FirstSkin;
        CoinAmount = StartingCoins;
        RemoveCarAmount = StartingBoosters;
        SoundSetting = true;
        VibrationSetting = true;
        // A new list replaces the old one, so a reference taken earlier no longer shows the owned
        // skins.
        BoughtSkinsCar = [FirstSkin];
        SaveData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData();
    }

    /// <summary>
    /// The sum is made in long and then clamped to the range of int, so a balance of 2147483647
    /// plus 1 stays at 2147483647 instead of wrapping to a negative number.
    /// </summary>
    private static int SaturatingSum(int value, long change) => int.CreateSaturating(value + change);

    private void LoadData()
    {
        var store = World.Preferences;
        // Play counts from 1, so a stored 0 or negative number is raised to 1.
        CurrentLevel = Math.Max(store.GetInt(LevelKey, FirstLevel), FirstLevel);
        CarIndex = store.GetInt(SkinKey, FirstSkin);
        CoinAmount = store.GetInt(CoinsKey, StartingCoins);
        RemoveCarAmount = store.GetInt(HammersKey, StartingBoosters);
        SuggestCarAMount = store.GetInt(HintsKey, StartingBoosters);
        // Only a stored 1 means on; a key not yet stored falls back to 1, so sound and vibration
        // start switched on.
        SoundSetting = store.GetInt(SoundKey, 1) == 1;
        VibrationSetting = store.GetInt(VibrationKey, 1) == 1;

        string ownedSkins = store.GetString(OwnedSkinsKey);
        if (ownedSkins == "")
            return;
        try
        {
            // If the text cannot be read, the exception comes before the assignment, and the list
            // keeps the first skin it was created with.
            BoughtSkinsCar = Json.ReadInts(ownedSkins);
        }
        catch (FormatException error)
        {
            Log.Error($"The saved list of skins is unreadable: {error.Message}");
        }
    }

    private void ChangeCoins(long change)
    {
        CoinAmount = SaturatingSum(CoinAmount, change);
        SaveAndRaise(OnCoinChanged);
    }

    /// <summary>
    /// The handler is null when nobody has subscribed; the data is saved all the same. Saving first
    /// means that a listener that throws cannot cost the player the change.
    /// </summary>
    private void SaveAndRaise(EventHandler? changed)
    {
        SaveData();
        changed?.Invoke(this, EventArgs.Empty);
    }
}
