namespace Content;

/// <summary>The short-lived things that the board shows at the root of the scene.</summary>
public static class BoardEffects
{
    /// <summary>How wide an emoji's face is in the world.</summary>
    public const float FaceSize = 10;

    private const int FacesOfEachMood = 4;

    /// <summary>An emoji is set off well up the screen from its car; its face is drawn this much nearer.</summary>
    private const float FaceSetback = 5;

    /// <summary>From a car to the middle of its emoji's face.</summary>
    public static readonly Vector3 FaceOffset = GameplayManager.EmojiOffset - Vector3.UnitZ * FaceSetback;

    /// <summary>Where a hammered car stood: a burst of cloud with a few stars.</summary>
    public static readonly Template Puff = new(nameof(Puff), () =>
    {
        const int Clouds = 7, Stars = 5;

        var core = Cards.Upright(Art.File("Board/puff"), width: 20);
        var clouds = Copies(Clouds, Art.File("Board/puff"), width: 11);
        var stars = Copies(Stars, Art.Icon("star"), width: 5);
        var cloud = new Widget("Cloud").Holding([.. clouds, core, .. stars]);
        return Effect(cloud, t =>
        {
            cloud.Scaled(0.7f + 0.5f * Ease.Out(t)).Opacity = 1 - Ease.Between(0.45f, 1, t);
            Spread(clouds, radius: 4 + 6 * Ease.Out(t), turn: 0);
            Spread(stars, radius: 6 + 11 * Ease.Out(t), turn: 0.1f + 0.1f * t);
        });
    });

    /// <summary>The price of a red light.</summary>
    public static readonly Template TwoMovePenalty = new(nameof(TwoMovePenalty), () =>
    {
        var style = new TextStyle(104, Color.White) { Outline = Color.Hex(0x9c1522), OutlineWidth = 9 };
        var burst = Cards.Upright(Art.File("Board/burst"), width: 20).With(new Label { Text = "-2", Style = style });
        var sign = new Widget("Sign").Holding(burst);
        return Effect(sign, t =>
            sign.At(0, 5 * t).Scaled(Ease.OutBack(Ease.Between(0, 0.25f, t))).Opacity = 1 - Ease.Between(0.85f, 1, t));
    });

    /// <summary>A face, lying flat once the board has turned and scaled its root.</summary>
    public static readonly Template Emoji = new(nameof(Emoji), () =>
    {
        var face = Cards.Upright(Art.File("Board/happy_1"), width: FaceSize / GameplayManager.EmojiScale);
        var bubble = new SceneObject("Bubble").At(0, -FaceSetback / GameplayManager.EmojiScale).Holding(face);
        var pop = new Animation(0.08f, t => bubble.Scaled(float.Lerp(0.6f, 1, Ease.OutBack(t))));
        return new SceneObject("Emoji").Holding(bubble).With(
            new Animator(pop),
            new EmojiManager { spriteRenderer = face.Get<Image>(), happySprites = Faces("happy"), unhappySprites = Faces("unhappy") });
    });

    private static Sprite[] Faces(string mood) => [.. Enumerable.Range(1, FacesOfEachMood).Select(n => Art.File($"Board/{mood}_{n}"))];

    private static SceneObject Effect(Widget picture, Action<float> pose) =>
        Cards.Facing(picture).With(new Animator(new Animation(VFXEffect.LifeSeconds, pose)), new VFXEffect());

    private static Widget[] Copies(int count, SvgSprite sprite, float width) =>
        [.. Enumerable.Range(0, count).Select(_ => Cards.Upright(sprite, width))];

    private static void Spread(Widget[] pieces, float radius, float turn)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (turn + (float)i / pieces.Length));
            pieces[i].At(sin * radius, cos * radius);
        }
    }
}
