using System.Globalization;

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
    public Vector2 Size { get; } =
        ViewBoxSize(markup) ?? throw new FormatException($"The drawing '{name}' needs a viewBox of four numbers.");

    private static Vector2? ViewBoxSize(string markup)
    {
        if (markup.Split("viewBox", count: 2) is not [_, var rest] || rest.Split(['"', '\''], count: 3) is not [_, var box, _])
            return null;
        return box.Split([' ', ',', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries) is [_, _, var widthText, var heightText]
            && float.TryParse(widthText, CultureInfo.InvariantCulture, out float width)
            && float.TryParse(heightText, CultureInfo.InvariantCulture, out float height)
            ? new Vector2(width, height)
            : null;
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
