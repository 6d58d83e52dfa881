/*
 * Builds the introductory popups, all through Notice, from a title, a picture and an explanation
 * widget. Road rules pass a plain Sentence, while boosters pass Beside, which adds a disabled copy
 * of the real button.
 */
using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The five popups that introduce something new, each with a picture and one sentence.</summary>
internal static class NoticeTemplates
{
    public static Widget Pedestrian() => Notice("礼让行人", "notice_pedestrian", Sentence("等行人走过斑马线再出发，\n撞到行人就会闯关失败。"));

    public static Widget TwoLaneRoad() => Notice("双车道", "notice_two_lane", Sentence("双车道上靠右行驶，\n汽车转弯后会驶入右侧车道。"));

    public static Widget Traffic() => Notice("红绿灯", "notice_traffic", Sentence("等绿灯亮起再通过，\n闯红灯会多扣 2 步。"));

    public static Widget Hammer() =>
        Notice("新道具：锤子", "notice_hammer", Beside(FeatureType.Remove, "点击锤子再点一辆车，\n就能把它直接移走。"));

    public static Widget Hint() =>
        Notice("新道具：提示", "notice_hint", Beside(FeatureType.Suggest, "点击灯泡再点任意车，\n就会标出能开走的车。"));

    /// <summary>
    /// The texts are broken by hand; lines much longer than these would run into the button in
    /// Beside, where the sentence is centred only 396 to its right.
    /// </summary>
    private static Widget Sentence(string text) => Text(text, Lettering.Body(), width: 780);

    /// <summary>The sentence next to the very button that it speaks of.</summary>
    private static Widget Beside(FeatureType booster, string text) =>
        new Widget("Booster").Holding(BoosterTemplates.TutorialCopy(booster).At(-256, 0), Sentence(text).At(140, 0));

    /// <summary>
    /// Sets the explanation's position itself, so callers leave it unplaced. Beside wraps its two
    /// parts in one widget so that they move together.
    /// </summary>
    private static Widget Notice(string title, string picture, Widget explanation) =>
        new PopupFrame(title, Tone.Blue, height: 1120).Showing(
            Picture(Art.File("Pictures/" + picture), 700).At(0, 200),
            explanation.At(0, -166),
            TextButton("Close", "知道了", "check", Tone.Green, (500, 168), PopupFrame.Close).At(0, -400));
}
