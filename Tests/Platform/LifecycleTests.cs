/*
 * Pins down when scene objects and their components are created, enabled, started, disabled and
 * destroyed, and how queries, sequences, delayed calls, animators and singletons behave around
 * those moments. The tests build objects in the world of a Stage and step it by frames, while
 * spies add what happens to them to the list Heard. Expect compares that list with the words it is
 * given, and a later Expect names only what was heard since the one before. xUnit makes a new
 * instance of the class for each test, and Dispose ends its stage, which matters because a second
 * world is refused while one is alive.
 */
using Singleton;

namespace Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ATreeIsCreatedInsideTheCallAndAnInactiveChildAtItsFirstActivation()
    {
        var hidden = _stage.Spied("hidden").Inactive();
        _stage.World.Add(_stage.Spied("root").Holding(_stage.Spied("child"), hidden));
        // Creating and enabling happen inside Add, for the whole active tree. Starting waits for
        // the next frame and happens once, although two frames run below.
        _stage.Expect("root create", "child create", "root enable", "child enable");

        _stage.Frames(2);
        _stage.Expect("root start", "child start");

        // The first activation brings creation and, in the next frame, the start. The second
        // brings only a disable and an enable.
        hidden.SetActive(true);
        _stage.Frames(1);
        hidden.SetActive(false);
        hidden.SetActive(true);
        _stage.Frames(1);
        _stage.Expect("hidden create", "hidden enable", "hidden start", "hidden disable", "hidden enable");
    }

    [Fact]
    public void AnObjectThatHidesItselfAtCreationIsNeitherEnabledNorDisabled()
    {
        _stage.World.Add(_stage.Spied("shy", spy => spy.SceneObject.SetActive(false)));
        _stage.Frames(1);
        _stage.Expect("shy create");
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtOnceAndDisabledAtTheEndOfTheFrame()
    {
        var destroyed = _stage.World.Add(_stage.Spied("destroyed").With(new BoxCollider()));
        _stage.Frames(1);
        _stage.Heard.Clear();
        // Were the object still updated in the frame that removes it, "update" would be heard as
        // well as the disable.
        destroyed.Get<Spy>().Updating = () => _stage.Heard.Add("update");

        destroyed.Destroy();
        Assert.Empty(_stage.World.FindAll<Spy>());
        Assert.Null(_stage.World.Physics.LineCast(new(-5, 0, 0), new(5, 0, 0), LayerSet.All));
        _stage.Expect();

        _stage.Frames(1);
        _stage.Expect("destroyed disable");
        Assert.Empty(_stage.World.Roots);
    }

    [Fact]
    public void AChildAddedToADestroyedParentIsDestroyedWithoutComingToLife()
    {
        var parent = _stage.World.Add(new SceneObject("parent"));
        parent.Destroy();
        // One child arrives while the parent still awaits the end of its frame, the other after
        // the parent has been removed. Neither may be created or enabled.
        var early = parent.AddChild(_stage.Spied("early"));
        _stage.Frames(1);
        var late = parent.AddChild(_stage.Spied("late"));

        Assert.True(early.IsDestroyed && late.IsDestroyed);
        _stage.Expect();
    }

    [Fact]
    public void ASecondWorldIsRefusedUntilTheFirstIsDisposed()
    {
        static World Another() => new(new HeadlessPlatform(), [], seed: 1);

        Assert.Throws<InvalidOperationException>(Another);
        _stage.World.Dispose();
        using var next = Another();
        // Disposing of the first world again must not clear World.Current, which by now belongs to
        // the next one.
        _stage.World.Dispose();

        Assert.Same(next, World.Current);
    }

    [Fact]
    public void AQueryFindsADisabledComponentButNoneOnAnInactiveObject()
    {
        var disabled = new BoxCollider { Enabled = false };

        _stage.World.Add(new SceneObject("shown").With(disabled).Holding(new SceneObject("hidden").With(new BoxCollider()).Inactive()));

        Assert.Equal([disabled], _stage.World.FindAll<BoxCollider>());
    }

    [Fact]
    public void DeactivationEndsASequenceForGoodButNotADelayedCall()
    {
        var parent = _stage.World.Add(new SceneObject("parent").Holding(_stage.Spied("child")));
        var spy = parent.Children[0].Get<Spy>();
        _stage.Frames(1);
        _stage.Heard.Clear();

        // Run takes a sequence to its first wait at once, so "first" is heard before the parent is
        // switched off. The rest is dropped and does not resume on reactivation, and a sequence
        // run on an inactive object does not even begin.
        spy.Run(Steps("first", "never"));
        spy.Later(0.2f, () => _stage.Heard.Add("delayed"));
        spy.Later(1, () => _stage.Heard.Add("never"));
        parent.SetActive(false);
        spy.Run(Steps("never"));
        // A frame lasts 1/60 s, so 11 of them make 0.18 s, just short of the 0.2 s delay. The
        // twelfth, below, reaches it while the parent is still alive. Destroying the parent then
        // drops the 1 s call, although 90 more frames would be time enough for it.
        _stage.Frames(11);
        parent.SetActive(true);
        _stage.Expect("first", "child disable", "child enable");

        _stage.Frames(1);
        parent.Destroy();
        _stage.Frames(90);
        _stage.Expect("delayed", "child disable");
    }

    [Fact]
    public void AFaultyScriptCostsALogLineAndTheFrameGoesOn()
    {
        _stage.World.Add(_stage.Spied("faulty")).Get<Spy>().Updating = () => throw new InvalidOperationException("boom");
        _stage.World.Add(_stage.Spied("sound")).Get<Spy>().Updating = () => _stage.Heard.Add("updated");

        _stage.Frames(1);

        _stage.Log.TakeError("boom");
        Assert.Contains("updated", _stage.Heard);
    }

    [Fact]
    public void ATriggerActsAtTheNextUpdateAndReactivationStartsOver()
    {
        string state = "";
        var animator = new Animator(new Animation(0.1f, _ => state = "open"), ("Close", new Animation(1, _ => state = "close")));
        var panel = _stage.World.Add(new SceneObject("panel").With(animator));
        _stage.Frames(12);

        animator.SetTrigger(Animator.TriggerId("Close"));
        Assert.Equal(("open", true), (state, animator.HasPendingTrigger));
        // 12 frames of 1/60 s are 0.2 s, which is two rounds of the 0.1 s animation. The tolerance
        // absorbs the rounding of the summed frame times.
        Assert.Equal(2, animator.TimesPlayed, tolerance: 0.01);
        _stage.Frames(1);
        Assert.Equal(("close", 0), (state, animator.TimesPlayed));

        animator.SetTrigger(Animator.TriggerId("Close"));
        // No frame runs before the check, so switching off and on must by itself drop the pending
        // trigger and show the first animation from its beginning.
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(("open", 0, false), (state, animator.TimesPlayed, animator.HasPendingTrigger));
    }

    [Fact]
    public void TheFirstLivingSingletonIsTheInstance()
    {
        Manager Create() => _stage.World.Add(new SceneObject("manager")).Add(new Manager());

        Manager first = Create(), second = Create();
        Assert.Same(first, Manager.Instance);
        Assert.False(second.IsAlive);

        first.SceneObject.Destroy();
        // No frame has passed since the first manager was destroyed, so its place must be free at
        // once.
        Assert.Same(Create(), Manager.Instance);
    }

    /// <summary>
    /// The body runs only as the sequence is advanced, so a sequence that is refused adds nothing
    /// to Heard, and a second word needs a later frame.
    /// </summary>
    private IEnumerator<Wait> Steps(params string[] steps)
    {
        foreach (string step in steps)
        {
            _stage.Heard.Add(step);
            yield return Wait.NextFrame;
        }
    }

    private sealed class Manager : SingletonBehavior<Manager>;
}
