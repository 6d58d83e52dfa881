namespace Engine;

/// <summary>Something that an object has asked to be done in a later frame.</summary>
public abstract class TimedWork
{
    private protected TimedWork(SceneObject owner) => Owner = owner;

    internal SceneObject Owner { get; }
    internal double DueTime { get; set; }
    internal abstract bool IsOver { get; }

    internal abstract void Resume(double now);
}
