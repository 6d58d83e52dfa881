namespace Engine;

/// <summary>All that a world needs of the machine it runs on.</summary>
public interface IPlatform
{
    bool IsAndroid { get; }
    bool IsEditor { get; }
    ISpeakers Speakers { get; }
    IPreferenceStorage Storage { get; }

    /// <summary>Null where there is no Java side.</summary>
    IJavaRuntime? Java { get; }

    Task<T> InBackground<T>(Func<T> work);

    /// <summary>Hands a vetted address to the system browser; false if there is none. Scripts use <see cref="Browser"/>.</summary>
    bool TryOpenPage(Uri address);
}
