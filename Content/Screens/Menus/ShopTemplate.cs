/*
 * Builds the garage from two parts: Item, the template for one skin's card, and Build, the page
 * with an empty grid for the cards. UISkinMenu gets the template, the grid and the catalogue. A
 * card contains the pieces for all its states at once, and SkinCarSingleManager holds references
 * to them.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The garage: the skins, in a square grid.</summary>
internal static class ShopTemplate
{
    private const int ColumnsAtFullSize = 3;
    private const float ItemWidth = 330;
    private const float ItemHeight = 490;
    /// <summary>
    /// The three buttons share this height, and the lock panel lies almost on it, so a card has
    /// room for just one of them at a time.
    /// </summary>
    private const float ButtonY = -156;

    private static readonly (float, float) ButtonSize = (280, 116);
    /// <summary>
    /// Shapes.Card names its drawing after the tone's name and not its colours, so each tone used
    /// for a frame needs a name of its own.
    /// </summary>
    private static readonly Tone Worn = new(nameof(Worn), Color.Hex(0xfff6c4), Color.Hex(0xffd75e), Tone.Gold.Lip);
    private static readonly Tone Unlit = new(nameof(Unlit), Color.Hex(0x8f9fcb), Color.Hex(0x7182b4), Color.Hex(0x47547f));

    public static Template Item { get; } = new("ShopItem", () =>
    {
        var frame = Picture(Frame(null));
        // Has no sprite yet, so its size is given here; the manager reaches it as carImage.
        var car = Picture(null, 290, 220).At(0, 70);
        var equipped = TextButton("Equipped", "使用中", "check", Tone.Gold, ButtonSize).At(0, ButtonY);
        var select = TextButton("Select", "使用", icon: null, Tone.Blue, ButtonSize).At(0, ButtonY);
        var buy = TextButton("Buy", "购买", "coin", Tone.Green, ButtonSize).At(0, ButtonY);
        var padlock = Icon("lock", 76).At(112, 190);
        var price = Text("", Lettering.Light(38), width: 92).At(24, 0);
        var priceTag = Picture(Shapes.Plate(DarkGlass, 156, 54)).At(-66, 196).Holding(Icon("coin", 64).At(-54, 0), price);
        var unlockText = Text("", Lettering.Light(30), width: 270);
        var lockPanel = Picture(Shapes.Plate(DarkGlass, 294, 84, radius: 30)).At(0, ButtonY + 6).Holding(unlockText);
        var turntable = Picture(Turntable()).At(0, 26);

        // The turntable is held first so that it lies beneath the car.
        return frame.Holding(turntable, car, priceTag, equipped, select, buy, padlock, lockPanel).With(new SkinCarSingleManager
        {
            selectedFrameSprite = Frame(Worn),
            unSelectedFrameSprite = Frame(null),
            lockFrameSprite = Frame(Unlit),
            equippedButton = equipped.Get<Button>(),
            selectButton = select.Get<Button>(),
            buyButton = buy.Get<Button>(),
            lockPanel = lockPanel,
            requireLevelText = unlockText.Get<Label>(),
            lockPrefab = padlock,
            vfx = ScreenEffects.Purchase,
            backgroundImage = frame.Get<Image>(),
            carImage = car.Get<Image>(),
            coinText = price.Get<Label>(),
        });
    });

    public static Widget Build()
    {
        var badge = NewSkinBadge().At(186, 56);
        // Rounds up to the smallest square that holds every skin: 9 skins make 3 columns, 10 make
        // 4.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(SkinCatalogue.Entries.carEntries.Count));
        // Up to three columns keep full size; four are scaled to 0.75, which keeps the grid about
        // as wide as before, 1035 against 1030. The cast matters, because 3 / 4 in whole numbers
        // would be 0.
        var items = new Widget("Items").At(0, 450).Scaled(MathF.Min(1, (float)ColumnsAtFullSize / columns))
            .With(new GridLayout { Columns = columns, Pitch = new Vector2(ItemWidth + 20, -ItemHeight - 34) });

        return new Widget("Shop")
            .Holding(Backdrop(0x4a9df5, 0x2b52b0), items)
            .Holding(MenuHeader(TitleRibbon("车库", Tone.Pink, width: 400, height: 150).Holding(badge)))
            .With(new UISkinMenu
            {
                carSkinEntries = SkinCatalogue.Entries,
                uiSkinPrefab = Item,
                panelTransform = items,
                carNotificationPrefab = badge,
            });
    }

    /// <summary>
    /// Without a tone the card falls back to cream, the look of a skin that is not selected.
    /// </summary>
    private static SvgSprite Frame(Tone? tone) => Shapes.Card(ItemWidth, ItemHeight, radius: 44, tone);

    private static SvgSprite Turntable() => Art.Drawn(nameof(Turntable), 300, 130, () =>
        $"""<ellipse cx="150" cy="65" rx="148" ry="63" fill="{Palette.Ink}" opacity=".13"/>""");
}
