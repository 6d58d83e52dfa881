/*
 * Builds the scrolling road of the main menu from the number of the last level. View holds
 * Content, which scrolls; Content holds the land, and the land holds the scenery with Nodes on
 * top. YOf gives every level its height, so ground, props and road line up with one another. The
 * level stops themselves are not made here: the menu passes Nodes and the Node template on to
 * UIMainMenu.
 */
using static Content.Pieces;

namespace Content;

/// <summary>The main menu's road: it climbs from level 1 through the same four settings as the levels, and scrolls.</summary>
internal sealed class LevelPath
{
    /// <summary>
    /// Shared with UIMainMenu so that the landscape and the menu's own reckoning use the same
    /// distance between levels.
    /// </summary>
    private const float Step = UIMainMenu.SizeLevelFrame;
    private const float RoadWidth = 240;
    private const float KerbWidth = 26;

    /// <summary>Where on the screen the current level is brought to.</summary>
    private const float FocusY = -130;

    /// <summary>The levels' worth of landscape that shows beyond either end of the path.</summary>
    private const int Overhang = 4;

    /// <summary>
    /// Indexed by the number of the Setting, so the order has to follow that enum and each setting
    /// needs an entry.
    /// </summary>
    private static readonly Color[] Grounds = [Color.Hex(0xa5df74), Color.Hex(0xf3e0a6), Color.Hex(0xd9c46a), Color.Hex(0xe6f0fa)];

    /// <summary>
    /// Expects lastLevel to be at least 1; the main menu raises a lower number to 1 before calling.
    /// </summary>
    public LevelPath(int lastLevel)
    {
        // With 10 levels this runs from -3 to 14: the ten, and four more at either end that have
        // scenery but no stop.
        int[] levels = [.. Enumerable.Range(1 - Overhang, lastLevel + 2 * Overhang)];
        // The middle of the extended road is also the middle of the real levels, as the overhang
        // is equal at both ends. For 10 levels it is 4.5 steps above level 1.
        float length = levels.Length * Step, middle = (lastLevel - 1) * Step / 2;

        // The pitch climbs by the same Step as YOf, which keeps the stops beside their scenery.
        Nodes = new Widget("Nodes").With(new GridLayout { Pitch = new Vector2(0, Step) });

        // In here level 1 is at 0, and each level one step above the last.
        var land = new Widget("Land").At(0, FocusY - UIMainMenu.MaxPosY)
            .Holding(levels.GroupBy(LevelLibrary.SettingOf).SelectMany(stretch => Ground(stretch.Key, stretch.First(), stretch.Last())))
            .Holding(
                Fill(Palette.Pavement, KerbWidth, length).At(-(RoadWidth + KerbWidth) / 2, middle),
                Fill(Palette.Pavement, KerbWidth, length).At((RoadWidth + KerbWidth) / 2, middle),
                Fill(Palette.Asphalt, RoadWidth, length).At(0, middle),
                Picture(Zebra()).At(0, -0.85f * Step),
                Picture(Art.File("Menu/finish"), 370).At(0, YOf(lastLevel + 1)))
            .Holding(levels.Reverse().SelectMany(Roadside))
            .Holding(Nodes);

        // At MaxPosY the offsets cancel out and level 1 stands at FocusY. Lowering Content by
        // YOf(n) brings level n there, so the scroll range ends at MaxPosY less the height of the
        // last level.
        Content = new Widget("Content").At(0, UIMainMenu.MaxPosY).Holding(land);
        View = new Widget("LevelPath", Canvas.Width, Canvas.Height).Holding(Content)
            .With(new ScrollView { Content = Content, MinY = UIMainMenu.MaxPosY - YOf(lastLevel), MaxY = UIMainMenu.MaxPosY });
    }

    /// <summary>One level's stop on the path.</summary>
    public static Template Node { get; } = new("LevelNode", () =>
    {
        const float Normal = LevelSingleManager.SizeNormal, Active = LevelSingleManager.SizeActive;
        // Half a step down, so the dashes lie between this stop and the one below.
        var line = Picture(Dashes(Palette.Yellow)).At(0, -Step / 2);
        var halo = Picture(Shapes.Plate(Color.Hex(0xfff3b0).WithAlpha(0.28f), 300, 300)).Throbbing(0.12f, 1.6f);
        var innerHalo = Picture(Shapes.Plate(Color.Hex(0xfff3b0).WithAlpha(0.45f), 244, 244)).Throbbing(0.06f, 1.6f);
        // Begins grey and at normal size; the manager holds the three sprites that it can change
        // to, of which the gold one is larger.
        var disc = Picture(Disc(Tone.Grey, Normal));
        var currentNumber = Text("", Lettering.On(Tone.Gold, 88), Active).OnFace();
        var number = Text("", Lettering.Outlined(62, Palette.Ink.Mix(Palette.Asphalt, 0.8f)), Normal).OnFace();

        return new Widget("LevelNode").Holding(line, halo, innerHalo, disc, currentNumber, number).With(new LevelSingleManager
        {
            activeSprite = Disc(Tone.Gold, Active),
            lockSprite = Disc(Tone.Grey, Normal),
            unlockSprite = Disc(Tone.Green, Normal),
            lineActive = Dashes(Palette.Yellow),
            lineLock = Dashes(Tone.Grey.Top),
            buttonImage = disc.Get<Image>(),
            lineImage = line.Get<Image>(),
            rect = disc,
            levelText = currentNumber.Get<Label>(),
            levelText1 = number.Get<Label>(),
            glowPrefab = halo,
            glow1Prefab = innerHalo,
        });
    });

    public Widget View { get; }
    public Widget Content { get; }
    public Widget Nodes { get; }

    private static float YOf(int level) => (level - 1) * Step;

    /// <summary>
    /// Half the size as radius rounds the corners fully, where Chunky would otherwise use about a
    /// third.
    /// </summary>
    private static SvgSprite Disc(Tone tone, float size) => Shapes.Chunky(tone, size, size, radius: size / 2);

    /// <summary>
    /// The round caps add 7 at each end of a stroke, so strokes from 7 to 123 fill the height of
    /// 130 exactly, with a gap of 30 between the two dashes.
    /// </summary>
    private static SvgSprite Dashes(Color color) => Art.Drawn($"Dashes{color}", 14, 130, () =>
        $"""<path d="M7 7V43M7 87V123" stroke="{color}" stroke-width="14" stroke-linecap="round"/>""");

    /// <summary>
    /// Bars and gaps are both 24 wide, and 216 is nine of them, so the crossing starts and ends
    /// with a bar.
    /// </summary>
    private static SvgSprite Zebra() => Art.Drawn(nameof(Zebra), 216, 110, () =>
        $"""<path d="M0 55H216" stroke="#f4f6fb" stroke-width="110" stroke-dasharray="24"/>""");

    /// <summary>One setting's stretch of ground, with a wavy lower edge that laps over the setting before it.</summary>
    private static Widget[] Ground(Setting setting, int firstLevel, int lastLevel)
    {
        const float WaveHeight = 70;
        var color = Grounds[(int)setting];
        // Stretches meet halfway between two levels, so no gap is left: levels 1 to 10 cover -0.5
        // to 9.5 steps, and the next starts at 9.5. The constructor groups all levels of a setting
        // together, so this relies on each setting being one unbroken run.
        float bottom = YOf(firstLevel) - Step / 2, top = YOf(lastLevel) + Step / 2;
        // The path runs past the picture's left, right and top edges so that no soft edge shows
        // there.
        var wave = Art.Drawn($"Wave{color}", Canvas.Width, WaveHeight, () =>
            $"""<path d="M-5 -5V40Q130 90 270 40T540 40T810 40T1085 40V-5Z" fill="{color}"/>""");
        // The wave reaches 4 up into its own ground to hide the seam, and hangs 66 below it over
        // the stretch before.
        return [Fill(color, Canvas.Width, top - bottom).At(0, (top + bottom) / 2), Picture(wave).At(0, bottom - WaveHeight / 2 + 4)];
    }

    /// <summary>Beside each level: something large on one side of the road, trees on the other, and the sides swap at the next.</summary>
    private static Widget[] Roadside(int level)
    {
        // Seeded by level, so a level's scenery is the same every time. Adding Overhang keeps
        // seeds positive; Random ignores the sign, and levels -3 and 3 would otherwise look alike.
        // Reordering the calls to random below changes the scenery.
        var random = new Random(level + Overhang);
        // Becomes part of the picture's file name, so each setting needs a full set of props under
        // its lower-case name.
        string setting = LevelLibrary.SettingOf(level).ToString().ToLowerInvariant();
        int side = level % 2 == 0 ? 1 : -1;
        // Shifts the prop by an even number from -18 to 18 each way, so that the rows look less
        // regular.
        Widget Prop(string name, float x, float y) =>
            Picture(Art.File($"Menu/{setting}_{name}")).At(x + 2 * random.Next(-9, 10), YOf(level) + y + 2 * random.Next(-9, 10));

        // Overhang keeps the remainder from going negative below level 1: level -2 gives 2, a
        // feature, and level 2 gives 0, house_1.
        string large = ((level + Overhang) % 3) switch { 0 => "house_1", 1 => "house_2", _ => "feature" };
        // Picks tree 1 or 2 for the outer spot; the inner spot, if it gets a tree, takes the other
        // one.
        int tree = random.Next(2);
        return
        [
            Prop(large, side * 346, 0),
            Prop($"tree_{1 + tree}", -side * 430, 30),
            random.Next(2) == 0 ? Prop($"tree_{2 - tree}", -side * 270, -10) : Prop("tuft", -side * 260, -50),
        ];
    }
}
