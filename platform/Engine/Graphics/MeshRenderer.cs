namespace Engine;

/// <summary>The two colours that let one mesh be worn in many liveries; see <see cref="ColorMode"/>.</summary>
public sealed record Material(Color Paint, Color Trim)
{
    public static Material White { get; } = new(Color.White, Color.White);
}

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh => mesh;
    public Material Material { get; set; } = Material.White;

    /// <summary>Off for what lies flat on the ground. Outside scenery, shadows fall on the ground plane only.</summary>
    public bool CastsShadow { get; init; } = true;
}
