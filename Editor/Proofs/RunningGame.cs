namespace Editor;

/// <summary>The real game, without a window, with one level open and set up.</summary>
internal static class RunningGame
{
    private const int FramesUntilSetUp = 3;

    public static World Open(LevelLayout layout)
    {
        var world = new World(new HeadlessPlatform { IsEditor = true }, [MainScene.Define(new Tuning(), () => [layout])], seed: 0);
        world.Step(0);
        GameManager.Instance.PlayOnLevel(layout.Level);
        for (int frame = 0; frame < FramesUntilSetUp; frame++)
            world.Step(World.LongestFrameSeconds);
        return world;
    }

    /// <summary>The blocked-by list that the game finds for each car.</summary>
    public static int[][] Blockers(LevelLayout layout)
    {
        using var world = Open(layout);
        return [.. world.FindAll<CarMovement>().OrderBy(car => car.Id).Select(car => car.BlockedBy.ToArray())];
    }
}
