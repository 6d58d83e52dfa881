using static Content.Buttons;
using static Content.Pieces;

namespace Content;

/// <summary>The five popups that introduce something new, each with a picture and one sentence.</summary>
internal static class NoticeTemplates
{
    public static Widget Pedestrian() => Notice("礼让行人", "notice_pedestrian", "等行人走过斑马线再出发，\n撞到行人就会闯关失败。");

    public static Widget TwoLaneRoad() => Notice("双车道", "notice_two_lane", "双车道上靠右行驶，\n汽车转弯后会驶入右侧车道。");

    public static Widget Traffic() => Notice("红绿灯", "notice_traffic", "等绿灯亮起再通过，\n闯红灯会多扣 2 步。");

    public static Widget Hammer() => Notice("新道具：锤子", "notice_hammer", "点击锤子，再点任意一辆车，\n就能把它直接移走。", StockOf(FeatureType.Remove));

    public static Widget Hint() => Notice("新道具：提示", "notice_hint", "点击灯泡，再点任意一辆车，\n就会标出一辆能开走的车。", StockOf(FeatureType.Suggest));

    private static Widget StockOf(FeatureType booster) => BoosterTemplates.TutorialCopy(booster).At(280, 20);

    private static Widget Notice(string title, string picture, string sentence, params Widget[] extras) =>
        new PopupFrame(title, Tone.Blue, height: 1060).Showing(
        [
            Picture(Art.File("Pictures/" + picture), 700).At(0, 170),
            .. extras,
            Text(sentence, Lettering.Body(), width: 780).At(0, -168),
            TextButton("Close", "知道了", "check", Tone.Green, (500, 168), PopupFrame.Close).At(0, -376),
        ]);
}
