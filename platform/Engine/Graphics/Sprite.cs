namespace Engine;

/// <summary>A picture without pixels: the host renders it at whatever size it is shown.</summary>
public abstract class Sprite(string name)
{
    public string Name => name;

    public override string ToString() => name;
}

/// <summary>A drawing, stretched to fill its widget.</summary>
public sealed class SvgSprite(string name, string markup) : Sprite(name)
{
    public string Markup => markup;

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; } = ReadViewBox(markup);

    private static Vector2 ReadViewBox(string markup)
    {
        const string Attribute = "viewBox=\"";
        int start = markup.IndexOf(Attribute, StringComparison.Ordinal) + Attribute.Length;
        string[] numbers = markup[start..markup.IndexOf('"', start)].Split(' ');
        return new Vector2(float.Parse(numbers[2]), float.Parse(numbers[3]));
    }
}

/// <summary>A photograph of a model, taken square-on along z and fitted into its widget.</summary>
public sealed class ModelSprite(string name) : Sprite(name)
{
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public required Quaternion Rotation { get; init; }
    public required Lighting Lighting { get; init; }
}
