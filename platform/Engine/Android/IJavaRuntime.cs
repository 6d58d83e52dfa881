namespace Engine;

/// <summary>The raw way into Java that an Android host supplies. Classes and objects are opaque handles.</summary>
public interface IJavaRuntime
{
    /// <summary>Null if there is no such class.</summary>
    object? FindClass(string name);

    /// <exception cref="JavaException">There is no such field.</exception>
    object? GetStaticField(object javaClass, string name);

    /// <summary>Calls a static method of a class or a method of an object, with one string, null or long.</summary>
    /// <exception cref="JavaException">There is no such method, or it threw.</exception>
    object? Call(object target, string method, object? argument);
}

public sealed class JavaException(string message) : Exception(message);
