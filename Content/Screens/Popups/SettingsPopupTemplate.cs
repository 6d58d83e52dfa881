/*
 * Lays two switch rows, two policy buttons and a close button on a PopupFrame card, with a home
 * button hanging under it. The close button gets its action here. The other buttons are handed to
 * a SettingsPopup, together with the switch images, their on and off sprites and the policy
 * address from the tuning.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

internal static class SettingsPopupTemplate
{
    /// <summary>
    /// Sizes the card and also places what hangs on its edges: the close button lands at 760 / 2 -
    /// 26 = 354, and the home button at -760 / 2 - 130 = -510.
    /// </summary>
    private const float Height = 760;

    private static readonly Color RowColor = Color.Hex(0xf7e3bb);

    public static Widget Build(Tuning tuning)
    {
        SvgSprite on = Art.Icon("switch_on"), off = Art.Icon("switch_off");
        // Each switch has a picture widget of its own, so that one can change its sprite without
        // the other. Both start on the "on" sprite.
        Widget soundSwitch = Picture(on), vibrationSwitch = Picture(on);
        Widget sound = Pressable("Sound", soundSwitch), vibration = Pressable("Vibration", vibrationSwitch);
        var privacy = TextButton("PrivacyPolicy", "隐私政策", "privacy", Tone.Blue, (360, 128)).At(-190, -232);
        var agreement = TextButton("UserAgreement", "用户协议", "agreement", Tone.Blue, (360, 128)).At(190, -232);

        // Below the card, so that the card has no hole in it when it is opened from the main menu.
        var home = TextButton("Home", "返回主页", "home", Tone.Gold, (560, 168)).At(0, -Height / 2 - 130);
        var close = IconButton("Close", "close", Tone.Red, 108, PopupFrame.Close).At(PopupFrame.CardWidth / 2 - 30, Height / 2 - 26);

        return new PopupFrame("设置", Tone.Blue, Height)
            .Showing(Row("sound", "音效", sound).At(0, 150), Row("vibration", "震动", vibration).At(0, -30), privacy, agreement, home, close)
            .With(new SettingsPopup
            {
                vibrationOn = on,
                vibrationOff = off,
                soundOn = on,
                soundOff = off,
                vibrationButton = vibration.Get<Button>(),
                soundButton = sound.Get<Button>(),
                homeButton = home.Get<Button>(),
                vibrationImage = vibrationSwitch.Get<Image>(),
                soundImage = soundSwitch.Get<Image>(),
                privateNotice = privacy.Get<Button>(),
                user = agreement.Get<Button>(),
                policyBaseAddress = tuning.PolicyBaseAddress,
            });
    }

    private static Widget Row(string icon, string label, Widget toggle) => Picture(Shapes.Plate(RowColor, 740, 156, radius: 44))
        .Holding(Icon(icon, 104).At(-284, 0), Text(label, Lettering.Body(60)).At(-140, 0), toggle.At(240, 0));
}
