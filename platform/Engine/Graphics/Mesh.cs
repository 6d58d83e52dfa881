using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a vertex's own colour is multiplied by.</summary>
public enum ColorMode
{
    /// <summary>Nothing: the vertex colour is lit as it is.</summary>
    Plain,

    /// <summary>The material's paint.</summary>
    Paint,

    /// <summary>The material's trim.</summary>
    Trim,

    /// <summary>Nothing, and no light or shade either: for lamps.</summary>
    Glow,
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, ColorMode Mode = ColorMode.Plain);

/// <summary>Triangles that never change. One is seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;

    /// <summary>A much simpler shape that casts this one's shadow while it is not scenery; null casts it in full.</summary>
    public Mesh? ShadowShape { get; init; }
}
