/*
 * Checks the main menu's level path, shop badge, menu buttons and coin counter by playing a
 * `TestGame`. Tests that need a certain state put it into the saved values before launch, then
 * click, drag or roll and read widgets found by name. Scrolling and counting run over several
 * frames, so results are read only after time has been stepped.
 */
namespace Tests;

public sealed class MainMenuTests
{
    public static TheoryData<int> FirstMiddleAndLast => [1, 27, TestGame.LastLevel];

    [Theory]
    [MemberData(nameof(FirstMiddleAndLast))]
    public void ThePathOpensOnTheCurrentLevel(int level)
    {
        using var game = new TestGame(new Setup().Saving("CurrentLevel", level));
        var nodes = game.Find("Nodes").Children;

        Assert.Equal(TestGame.LastLevel, nodes.Count);
        // Each level lowers the content by one node spacing: level 27 gives 11713.75 - 26 * 350 =
        // 2613.75, which keeps the current node inside the band checked next.
        Assert.Equal(11713.75f - 350 * (level - 1), game.Find("Content").LocalPosition.Y);
        Assert.InRange(nodes[level - 1].Position.Y, -300, 300);
        Assert.Equal(nodes[0].Position.Y + (nodes.Count - 1) * 350, nodes[^1].Position.Y);
        var enlarged = nodes.Where(node => node.Children.Any(part => part is Widget { Size: { X: 200, Y: 200 } }));
        Assert.Equal([nodes[level - 1]], enlarged);
        Assert.All(nodes, (node, index) =>
        {
            // At level 27, indices 0 to 25 are green, 26 is gold and the rest grey. Yellow dashes
            // belong to reached nodes except index 0, which has no node before it.
            var (disc, isReached) = index + 1 < level ? ("Green", true) : index + 1 == level ? ("Gold", true) : ("Grey", false);
            Assert.Contains(TestGame.PicturesOf(node), name => name.StartsWith("Chunky" + disc, StringComparison.Ordinal));
            Assert.Equal(isReached && index > 0, TestGame.PicturesOf(node).Any(name => name.Contains($"Dashes{Palette.Yellow}")));
            Assert.Equal([$"{index + 1}"], TestGame.TextsOf(node));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void WithoutLevelsThePathIsEmpty(int lastLevel)
    {
        using var game = new TestGame(new Setup { Tuning = new Tuning { LastLevel = (Level)lastLevel } });

        game.World.Pointer.Roll(Vector2.Zero, notches: 3);
        game.Wait(1);

        Assert.Empty(game.Find("Nodes").Children);
    }

    [Fact]
    public void ThePathScrollsByDragAndByWheelAndStopsAtBothEnds()
    {
        using var game = new TestGame(new Setup().Saving("CurrentLevel", 3));
        var nodes = game.Find("Nodes").Children;
        float focus = nodes[2].Position.Y;

        // At level 3 node 0 lies 700 below the focus, but the drag covers 1500, so only a stop at
        // the end leaves node 0 exactly on the focus.
        game.World.Pointer.Press(new(0, -600));
        game.World.Pointer.Release(new(0, 900));
        game.Wait(1);
        Assert.Equal(focus, nodes[0].Position.Y);

        game.World.Pointer.Roll(Vector2.Zero, notches: 200);
        game.Wait(2);
        Assert.Equal(focus, nodes[^1].Position.Y);
    }

    /// <summary>
    /// The first row meets every condition; the others each break one: a coin too few, a level too
    /// low, or skins 0, 1 and 2 already owned.
    /// </summary>
    [Theory]
    [InlineData(3, 100, "[0]", true)]
    [InlineData(3, 99, "[0]", false)]
    [InlineData(2, 100, "[0]", false)]
    [InlineData(9, 9999, "[0,1,2]", false)]
    public void TheBadgeShowsWhileASkinCanBeBought(int level, int coins, string owned, bool shows)
    {
        using var game = new TestGame(new Setup()
            .Saving("CurrentLevel", level).Saving("CoinAmount", coins).Saving("BoughtSkinsCar", owned));

        Assert.Equal(shows, game.Shows("NewSkinBadge"));
    }

    [Theory]
    [InlineData("OpenShop", MenuName.Skin)]
    [InlineData("OpenWheel", MenuName.Wheel)]
    [InlineData("OpenAgeTips", MenuName.AgeTips)]
    public void EveryMenuLeadsBack(string button, MenuName menu)
    {
        using var game = new TestGame();

        game.Click(button);
        Assert.Equal(menu, game.Menu);
        game.Click("Back");
        Assert.Equal(MenuName.MainMenu, game.Menu);
    }

    /// <summary>
    /// The step is a twentieth of the change, cut to a whole number, and the next frame jumps to
    /// the exact sum. For 35 the step is 1: 101 at once, 120 at the twentieth, then 135. For 10 the
    /// step is 0, so 100 stays until the jump. Text that is not a number shows the target
    /// immediately.
    /// </summary>
    [Theory]
    [InlineData("100", 35, "101", "120")]
    [InlineData("100", 10, "100", "100")]
    [InlineData("100", -100, "95", "0")]
    [InlineData("lots", 35, "135", "135")]
    public void TheWalletCountsToANewAmountInTwentyFrames(string shown, int change, string first, string twentieth)
    {
        using var game = new TestGame();
        var label = game.World.FindAll<CoinPanelManager>().Single().SceneObject.Children[^1].Get<Label>();
        Assert.Equal("100", label.Text);
        label.Text = shown;

        game.Saved.IncreaseCoin(change);
        Assert.Equal(first, label.Text);
        game.Frames(19);
        Assert.Equal(twentieth, label.Text);
        game.Frames(1);
        Assert.Equal($"{100 + change}", label.Text);
    }
}
