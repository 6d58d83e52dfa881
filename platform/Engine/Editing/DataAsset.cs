namespace Engine;

/// <summary>Authored data that lives outside any scene: a table, a level record.</summary>
public abstract class DataAsset;

/// <summary>An asset or component that tidies itself after its values were edited.</summary>
public interface IValidated
{
    void Validate();
}

/// <summary>Where an editor lists this kind of asset, and what it calls a new one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreateMenuAttribute(string path, string fileName) : Attribute
{
    public string Path => path;
    public string FileName => fileName;
}
