/*
 * LoadInBackground starts a build and keeps it as the single pending load; SwitchIfReady later
 * swaps its roots for the old ones.
 */
namespace Engine;

/// <summary>Opens scenes by name, one at a time.</summary>
public sealed class SceneLoader
{
    private readonly World _world;
    private readonly IReadOnlyList<Scene> _scenes;
    private SceneLoad? _pending;

    internal SceneLoader(World world, IReadOnlyList<Scene> scenes) => (_world, _scenes) = (world, scenes);

    public SceneLoad LoadInBackground(string name)
    {
        var scene = _scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        // A newer request overwrites one still waiting, which SwitchIfReady then never opens.
        return _pending = new SceneLoad(_world.Platform.InBackground(scene.Build));
    }

    internal void SwitchIfReady()
    {
        if (_pending is not { AllowActivation: true, Roots.IsCompleted: true } load)
            return;
        _pending = null;
        // A failed build also counts as completed, so this comes before any root is destroyed.
        if (load.Roots.Exception is { } error)
            throw new StartUpException($"The game could not be loaded: {error.GetBaseException().Message}");

        // One surviving member keeps its whole tree; ToList fixes the choice before destruction
        // can alter Roots.
        foreach (var root in _world.Roots.Where(root => !root.Tree().Any(member => member.SurvivesSceneLoads)).ToList())
            root.DestroyNow();
        _world.AddTogether(load.Roots.Result);
        load.IsDone = true;
    }
}
