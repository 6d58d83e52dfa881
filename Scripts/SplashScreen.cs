/*
 * Two coroutines share asyncLoad: PreloadScene starts the load and holds back its activation, and
 * WaitForAnimation lifts that hold after the animator's first full play.
 */
namespace Scripts;

/// <summary>Loads the main scene behind the splash animation, and lets it in once that has played.</summary>
public sealed class SplashScreen : Component
{
    public const string MainSceneName = "MainMenu";

    private SceneLoad asyncLoad = null!;

    public required Animator animator { private get; init; }

    protected override void OnStart()
    {
        // Started first because it assigns asyncLoad, which the other coroutine uses at its end.
        Run(PreloadScene());
        Run(WaitForAnimation());
    }

    private IEnumerator<Wait> PreloadScene()
    {
        asyncLoad = World.Scenes.LoadInBackground(MainSceneName);
        asyncLoad.AllowActivation = false;
        while (!asyncLoad.IsDone && asyncLoad.Progress < SceneLoad.ReadyProgress)
            yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> WaitForAnimation()
    {
        while (animator.TimesPlayed < 1)
            yield return Wait.NextFrame;
        // If the load is still running by now, the scene comes in when it finishes.
        ActivateLoadedScene();
    }

    private void ActivateLoadedScene() => asyncLoad.AllowActivation = true;
}
