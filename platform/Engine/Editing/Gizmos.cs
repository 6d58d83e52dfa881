namespace Engine;

/// <summary>A component that has something to show in the editor's view.</summary>
public interface IDrawsGizmos
{
    void AddGizmos(Gizmos gizmos);
}

public abstract record Gizmo(Color Color, Vector3 Center);

public sealed record BoxOutlineGizmo(Color Color, Vector3 Center, Vector3 Size) : Gizmo(Color, Center);

public sealed record SphereGizmo(Color Color, Vector3 Center, float Radius) : Gizmo(Color, Center);

/// <summary>Collects the shapes that components draw for the editor.</summary>
public sealed class Gizmos
{
    private readonly List<Gizmo> _drawn = [];

    /// <summary>The colour of what is drawn next.</summary>
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<Gizmo> Drawn => _drawn;

    public void AddBoxOutline(Vector3 center, Vector3 size) => _drawn.Add(new BoxOutlineGizmo(Color, center, size));

    public void AddSphere(Vector3 center, float radius) => _drawn.Add(new SphereGizmo(Color, center, radius));
}
