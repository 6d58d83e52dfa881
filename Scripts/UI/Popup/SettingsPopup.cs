/*
 * Shows and flips the saved sound and vibration settings, and opens the policy pages in the
 * browser. OnStart draws the current state and wires the buttons; each switch then flips its
 * setting in SavedDataManager, saves, and calls SetStatus to draw again. The popup keeps no copy
 * of the settings, so the icons follow the saved game alone.
 */
namespace Scripts;

/// <summary>The sound and vibration switches, the way home from a level, and the two policy pages.</summary>
public sealed class SettingsPopup : Component
{
    private const string PrivacyPolicyPath = "/yinsi/tavrish_yinsi.html";
    private const string UserAgreementPath = "/yinsi/tavrish_yonghu.html";

    public required Sprite vibrationOn { private get; init; }
    public required Sprite vibrationOff { private get; init; }
    public required Sprite soundOn { private get; init; }
    public required Sprite soundOff { private get; init; }
    public required Button vibrationButton { private get; init; }
    public required Button soundButton { private get; init; }
    public required Button homeButton { private get; init; }
    public required Image vibrationImage { private get; init; }
    public required Image soundImage { private get; init; }
    public required Button privateNotice { private get; init; }
    public required Button user { private get; init; }

    /// <summary>Scheme and host of the publisher's policy server.</summary>
    public required string policyBaseAddress { private get; init; }

    protected override void OnStart()
    {
        SetStatus();
        privateNotice.Clicked += OnClickPrivate;
        user.Clicked += OnClickUser;
        homeButton.Clicked += GameManager.Instance.OpenMainMenu;
        vibrationButton.Clicked += OnClickVibration;
        soundButton.Clicked += OnClickSound;
        SDKInterface.Instance.playAD(ADType.Banner, null);
    }

    private void SetStatus()
    {
        // SetStatus runs on opening as well as after each switch, so the tick is requested then
        // too.
        Vibration.Vibrate(Vibration.Tick);
        // Home is offered only while the gameplay object is switched on.
        homeButton.SceneObject.SetActive(GameplayManager.Instance.SceneObject.IsSwitchedOn);
        vibrationImage.Sprite = SavedDataManager.Instance.VibrationSetting ? vibrationOn : vibrationOff;
        soundImage.Sprite = SavedDataManager.Instance.SoundSetting ? soundOn : soundOff;
    }

    private void OnClickVibration()
    {
        var saved = SavedDataManager.Instance;
        saved.VibrationSetting = !saved.VibrationSetting;
        saved.SaveData();
        // Comes after the flip, since SetStatus reads the setting back to choose the icon.
        SetStatus();
    }

    private void OnClickSound()
    {
        var saved = SavedDataManager.Instance;
        saved.SoundSetting = !saved.SoundSetting;
        saved.SaveData();
        SetStatus();
    }

    private void OnClickPrivate() => OpenPolicyPage(PrivacyPolicyPath);

    private void OnClickUser() => OpenPolicyPage(UserAgreementPath);

    /// <summary>
    /// Both path constants begin with a slash, so slashes at the end of the base are cut first; a
    /// base with or without one gives the same address.
    /// </summary>
    private void OpenPolicyPage(string path) => Browser.Open(policyBaseAddress.TrimEnd('/') + path);
}
