using System.Collections.Concurrent;

namespace Engine;

/// <summary>A component that native code can send text to.</summary>
public interface INativeMessageTarget
{
    /// <summary>The method that native code knows by this name, or null.</summary>
    Action<string>? FindMethod(string name);
}

/// <summary>The way back from native code: text for a named method of a named root object, delivered before the next frame.</summary>
public sealed class NativeMessages
{
    private readonly ConcurrentQueue<(string ObjectName, string Method, string Text)> _queue = [];

    /// <summary>Safe to call from any thread.</summary>
    public void Send(string objectName, string method, string text) => _queue.Enqueue((objectName, method, text));

    internal void Deliver(World world)
    {
        // Only what is here already: the answer to a request made by a receiver belongs to a later frame.
        for (int waiting = _queue.Count; waiting > 0 && _queue.TryDequeue(out var message); waiting--)
            Deliver(world, message.ObjectName, message.Method, message.Text);
    }

    private static void Deliver(World world, string objectName, string methodName, string text)
    {
        var target = world.Roots.FirstOrDefault(root => root.IsActive && root.Name == objectName);
        if (target?.Find<INativeMessageTarget>()?.FindMethod(methodName) is not { } method)
        {
            Log.Error($"A native message for {objectName}.{methodName} found no receiver.");
            return;
        }
        try
        {
            method(text);
        }
        catch (Exception error)
        {
            Log.Error(target, error);
        }
    }
}
