namespace Engine;

/// <summary>Lets its object's collider make contacts and enter triggers. Nothing is ever pushed.</summary>
public sealed class Body : Component
{
    /// <summary>Two kinematic bodies pass through each other unnoticed.</summary>
    public bool IsKinematic { get; set; }
}
