/*
 * Keeps one bit per layer; Physics.RayCast passes over colliders whose layer has its bit clear.
 */
namespace Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Only(int layer) => new(1u << layer);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
