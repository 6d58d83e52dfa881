/*
 * Draws the age-rating sign and the page of advice that it stands for. Mark scales the whole sign
 * from one width, so the same method serves the 240-wide sign on this page and the small one that
 * the main menu uses as a button.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>Who the game is for, and what parents should know about it.</summary>
internal static class AgeTipsTemplate
{
    /// <summary>
    /// The line breaks and blank lines are part of the text, broken by hand to fit its 820-wide
    /// column, so reworded advice has to be broken again.
    /// </summary>
    private const string Advice = """
        《礼让小镇》是一款休闲益智游戏，
        适合年满 8 周岁的玩家。建议未成年
        人在家长的陪伴下游玩。

        游戏以小镇交通为背景，鼓励先观察、
        再行动，养成礼让行人、遵守红绿灯
        的好习惯。

        游戏中没有聊天，也没有充值。
        请合理安排时间，注意让眼睛休息。
        """;

    /// <summary>The age rating, as a sign <paramref name="width"/> wide.</summary>
    public static Widget Mark(float width) => Picture(Shapes.Chunky(Tone.Green, width, width + 26)).Holding(
        Text("8+", Lettering.On(Tone.Green, MathF.Round(width * 0.44f)), width).OnFace(y: width * 0.14f),
        Text("适龄提示", Lettering.On(Tone.Green, MathF.Round(width * 0.2f)), width).OnFace(y: -width * 0.27f));

    /// <summary>
    /// The backdrop comes first because later children lie over earlier ones.
    /// </summary>
    public static Widget Build() => new Widget("AgeTips")
        .Holding(
            Backdrop(0x6cc6ff, 0xd9f3ff),
            Picture(Art.File("Menu/skyline")).At(0, 210 - Canvas.Height / 2),
            Picture(Shapes.Card(940, 1220)).At(0, 110).Holding(
                Mark(240).At(0, 410),
                Text(Advice, Lettering.Body(48) with { Alignment = TextAlignment.Left }, width: 820).At(0, -150)))
        .Holding(MenuHeader(TitleRibbon("适龄提示", Tone.Green, width: 420, height: 150)));
}
