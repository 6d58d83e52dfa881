/*
 * Puts the main menu together: the scrolling level path behind, and over it the bottom bar, the
 * buttons and the coin counter. UIMainMenu receives the path's node container, node template and
 * scrolled content. Click handlers look up GameManager.Instance when clicked, so it need not exist
 * while the menu is being built.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

internal static class MainMenuTemplate
{
    private const float BarHeight = 270;
    /// <summary>
    /// Places the bar's centre half its height above the bottom of the canvas, so its lower edge
    /// meets the screen's.
    /// </summary>
    private const float BarY = (BarHeight - Canvas.Height) / 2;

    public static Widget Build(Tuning tuning)
    {
        // Without levels the path has no nodes, but it is still a road with two ends.
        var path = new LevelPath(Math.Max(1, (int)tuning.LastLevel));
        // Kept in a variable because it is both pinned to the garage button and handed to
        // UIMainMenu.
        var badge = NewSkinBadge().At(82, 88);
        var shop = CaptionedButton("OpenShop", "garage", "车库", Tone.Pink, 190, () => GameManager.Instance.OpenSkinMenu());
        var wheel = CaptionedButton("OpenWheel", "wheel", "转盘", Tone.Gold, 190, () => GameManager.Instance.OpenSpinMenu());

        return new Widget("MainMenu")
            .Holding(
                path.View,
                Backdrop(0x3170d4, 0x2552ac, BarHeight).At(0, BarY),
                Fill(Color.Hex(0x79c2ff), Canvas.Width, 12).At(0, BarY + BarHeight / 2),
                shop.At(-392, BarY).Holding(badge),
                PlayButton().At(0, BarY),
                wheel.At(392, BarY),
                CoinCounter(),
                SettingsButton(),
                Pressable("OpenAgeTips", AgeTipsTemplate.Mark(124), () => GameManager.Instance.OpenAgeTips()).At(448, TopRowY - 164))
            .With(new UIMainMenu
            {
                container = path.Nodes,
                levelObject = LevelPath.Node,
                rectTransform = path.Content,
                carNotificationPrefab = badge,
            });
    }

    private static Widget PlayButton()
    {
        const float Width = 500, Height = 199;
        var play = TextButton("Play", "开始游戏", "play", Tone.Green, (Width, Height), () => GameManager.Instance.OnClickedPlayButton());
        // Relies on the face being the button's first child and already having its sprite, which
        // becomes the normal look. The pressed sprite is drawn at the same size so that the button
        // doesn't jump.
        var face = play.Children[0].Get<Image>();
        return play.With(new PlayButtonAnimation
        {
            normal = face.Sprite!,
            pressed = Shapes.PushedIn(Tone.Green, Width, Height),
            image = face,
            button = play.Get<Button>(),
        });
    }
}
