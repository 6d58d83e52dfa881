/*
 * Tests how clicks and drags reach buttons and lists once a frame runs, and how window pixels
 * become canvas positions.
 */
using Desktop;

namespace Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage _stage = new();

    private Pointer Pointer => _stage.World.Pointer;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EveryClickOfAFrameCountsAndGoesToTheTopmostButton()
    {
        _stage.World.Add(new Widget("screen").Holding(NewButton("under"), NewButton("over").At(50, 0)));

        // "under" spans x from -50 to 50 and "over" from 0 to 100. Both contain 25, where the
        // later sibling wins, only "under" contains -25, and 500 hits nothing.
        foreach (float x in new[] { 25f, 25, -25, 500 })
            Pointer.Click(new(x, 0));
        _stage.Frames(1);

        _stage.Expect("over", "over", "under");
    }

    /// <summary>
    /// A move of 5 still counts as a click, while one of 40 scrolls by its full length. The release
    /// at 40 is still over the item, so it is the drag that prevents the click, not a miss.
    /// </summary>
    [Theory]
    [InlineData(5, 0, new[] { "item" })]
    [InlineData(40, 40, new string[0])]
    public void ADragOnAListScrollsAndIsNoClick(float distance, float scrolled, string[] clicks)
    {
        var content = new Widget("content").Holding(NewButton("item"));
        _stage.World.Add(new Widget("list", 500, 500).Holding(content).With(new ScrollView { Content = content, MinY = -99, MaxY = 99 }));

        Pointer.Press(Vector2.Zero);
        Pointer.Move(new(0, distance));
        Pointer.Release(new(0, distance));
        _stage.Frames(1);

        Assert.Equal(scrolled, content.AnchoredPosition.Y);
        _stage.Expect(clicks);
    }

    /// <summary>
    /// The canvas is 1080 by 1920 with its origin in the centre. A window of 1920 by 480 has a
    /// scale of 0.25, so the picture is 270 wide between bars of 825, and x = 1095 gives (1095 -
    /// 825) / 0.25 - 540 = 540.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960, -540, 960)]
    [InlineData(1920, 480, 1095, 0, 540, -960)]
    [InlineData(270, 1000, 135, 620, 0, 480)]
    public void WindowPixelsMapOntoTheCanvasBetweenTheBars(int width, int height, float x, float y, float canvasX, float canvasY) =>
        Assert.Equal(new Vector2(canvasX, canvasY), Letterbox.Inside(width, height).ToCanvas(new(x, y)));

    private Widget NewButton(string name)
    {
        var face = new Widget("face");
        var button = new Button { Face = face };
        button.Clicked += () => _stage.Heard.Add(name);
        return new Widget(name, 100, 100).Holding(face).With(button);
    }
}
