/*
 * Pairs an opaque Java handle with its runtime, so that the object one call returns can take the
 * next.
 */
namespace Engine;

/// <summary>An object on the Java side.</summary>
public sealed class JavaObject
{
    private readonly IJavaRuntime _runtime;
    private readonly object _handle;

    private JavaObject(IJavaRuntime runtime, object handle) => (_runtime, _handle) = (runtime, handle);

    public JavaObject? Call(string method, string argument) => Wrap(_runtime, _runtime.Call(_handle, method, argument));

    public void Call(string method, long argument) => _runtime.Call(_handle, method, argument);

    /// <summary>
    /// Only this calls the constructor, so a null result stays null and never reaches _handle.
    /// </summary>
    internal static JavaObject? Wrap(IJavaRuntime runtime, object? handle) => handle is null ? null : new JavaObject(runtime, handle);
}
