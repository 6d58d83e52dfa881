/*
 * Stores layer n as bit n; the shift wraps at 32, so layer 32 means layer 0.
 */
namespace Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Only(int layer) => new(1u << layer);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
