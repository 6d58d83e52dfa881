using Desktop;

namespace Editor;

internal static class ViewCommand
{
    /// <summary>Shows a level as its source stands now, playable in a window, or as a picture if a file is named.</summary>
    public static void Run(Workspace workspace, int level, string? pictureFile)
    {
        var layout = LevelBuilder.Build(workspace.ReadSource(level));
        var rasterizer = new Rasterizer(Resources.OpenFont);
        using var window = new GameWindow($"Level {level}", GameIdentity.Icon, rasterizer, isHidden: pictureFile is not null);
        using var world = RunningGame.Open(layout);
        GUIManager.Instance.ClosePopup();
        world.Add(GizmoModel.Of(layout.Tiles.Select(RoadCatalogue.Place)));

        if (pictureFile is null)
            window.Run(world);
        else
            window.SavePicture(world, pictureFile);
    }
}
