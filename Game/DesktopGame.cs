using Content;
using Desktop;
using Engine;

namespace Game;

/// <summary>The shipped game in a window, at the start of its splash. Disposing it closes the game and saves what that changes.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly DesktopPlatform _platform;

    /// <exception cref="StartUpException">This machine cannot show the game.</exception>
    public DesktopGame(IPreferenceStorage storage)
    {
        var tuning = new Tuning();
        var rasterizer = new Rasterizer(Resources.OpenFont);

        // Reading the first drawings takes about as long as opening the window, so the two happen side by side.
        Task.Run(() =>
        {
            SplashScene.Definition.Build();
            rasterizer.Prepare(Art.Known);
        });
        Window = new GameWindow(GameIdentity.WindowTitle, GameIdentity.Icon, rasterizer);
        _platform = new DesktopPlatform(storage);

        var main = MainScene.Define(tuning, () => LevelLibrary.Layouts);
        IReadOnlyList<SceneObject> PreloadAndBuild()
        {
            rasterizer.Prepare(Preloader.Run(tuning));
            var roots = main.Build();

            // Loading leaves more garbage than hours of play will; it is better swept up now than in the first level.
            GC.Collect();
            return roots;
        }
        World = new World(_platform, [SplashScene.Definition, main with { Build = PreloadAndBuild }], Random.Shared.Next());
    }

    public GameWindow Window { get; }
    public World World { get; }

    public void Dispose()
    {
        World.Dispose();
        _platform.Dispose();
        Window.Dispose();
    }
}
