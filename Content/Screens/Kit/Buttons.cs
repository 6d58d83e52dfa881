using static Content.Pieces;

namespace Content;

/// <summary>The game's buttons. Each gives when pressed and clicks; without an action, its script adds the listener.</summary>
internal static class Buttons
{
    private const float CornerButtonSize = 124;
    private const float LargestLabel = 74;
    private const float MenuWalletX = 392;

    /// <summary>Where the coin of a <see cref="MenuHeader"/>'s wallet is.</summary>
    public static Vector2 MenuWalletCoin => new(MenuWalletX + WalletCoinX, TopRowY);

    /// <summary>Makes a button of any picture.</summary>
    public static Widget Pressable(string name, Widget face, Action? onClick = null)
    {
        var button = new Button { Face = face };
        button.Clicked += onClick;
        return new Widget(name, face.Size.X, face.Size.Y).Holding(face).With(button, new ButtonHandler());
    }

    /// <summary>A wide button with a label, and an icon before it if one is named.</summary>
    public static Widget TextButton(
        string name, string label, string? icon, Tone tone, (float Width, float Height) size, Action? onClick = null)
    {
        var style = Lettering.On(tone, MathF.Round(MathF.Min(size.Height * 0.4f, LargestLabel)));
        var face = Picture(Shapes.Chunky(tone, size.Width, size.Height));
        if (icon is null)
            return Pressable(name, face.Holding(Text(label, style, size.Width - 40).OnFace()), onClick);

        // Chinese characters are as wide as they are high; digits and blanks take a little over half of that.
        float iconWidth = style.Size * 1.15f, gap = style.Size * 0.22f;
        float labelWidth = label.Sum(character => char.IsAscii(character) ? 0.58f : 1) * style.Size;
        face.Holding(
            Icon(icon, iconWidth).OnFace(-(labelWidth + gap) / 2),
            Text(label, style, size.Width - 40 - iconWidth).OnFace((iconWidth + gap) / 2));
        return Pressable(name, face, onClick);
    }

    /// <summary>A square button with an icon.</summary>
    public static Widget IconButton(string name, string icon, Tone tone, float size, Action? onClick = null) =>
        Pressable(name, Picture(Shapes.Chunky(tone, size, size + Shapes.Depth / 2)).Holding(Icon(icon, size * 0.6f).OnFace()), onClick);

    /// <summary>A square button with an icon above a caption.</summary>
    public static Widget CaptionedButton(string name, string icon, string caption, Tone tone, float size, Action? onClick = null) =>
        Pressable(name, onClick: onClick, face: Picture(Shapes.Chunky(tone, size, size + Shapes.Depth / 2)).Holding(
            Icon(icon, size * 0.56f).OnFace(y: size * 0.11f),
            Text(caption, Lettering.On(tone, MathF.Round(size * 0.21f)), size).OnFace(y: -size * 0.3f)));

    public static Widget SettingsButton() =>
        IconButton("OpenSettings", "gear", Tone.Blue, CornerButtonSize, () => GameManager.Instance.OpenSetting()).At(448, TopRowY - 4);

    /// <summary>The strip along the top of a menu: the wallet, the menu's title and the way back.</summary>
    public static Widget[] MenuHeader(Widget title) =>
    [
        IconButton("Back", "back", Tone.Blue, CornerButtonSize, () => GameManager.Instance.OpenMainMenu()).At(-448, TopRowY - 4),
        title.At(0, TopRowY - 8),
        CoinCounter().At(MenuWalletX, TopRowY),
    ];
}
