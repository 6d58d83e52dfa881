namespace Engine;

/// <summary>A class on the Java side, bound by name.</summary>
public sealed class JavaClass
{
    /// <summary>The Android host's own class; its static field "currentActivity" holds the running activity.</summary>
    public const string PlayerClassName = "engine.android.Player";

    private readonly IJavaRuntime _runtime;
    private readonly object _handle;

    private JavaClass(IJavaRuntime runtime, object handle) => (_runtime, _handle) = (runtime, handle);

    /// <summary>Null where the class, or Java itself, is missing.</summary>
    public static JavaClass? Bind(string name) =>
        World.Current.Platform.Java is { } runtime && runtime.FindClass(name) is { } handle ? new JavaClass(runtime, handle) : null;

    public string? CallStatic(string method, string? argument) => _runtime.Call(_handle, method, argument) as string;

    public JavaObject? GetStatic(string field) => JavaObject.Wrap(_runtime, _runtime.GetStaticField(_handle, field));
}
