namespace Content;

/// <summary>One car body, within <see cref="Measures.CarSize"/>, standing on the origin and facing +z.</summary>
/// <param name="MarkerZ">How far forward the roof arrow sits.</param>
internal sealed record CarModel(string Name, Mesh Mesh, float MarkerZ);

/// <summary>The bodies, in the order of <see cref="CarSkin"/>.</summary>
internal static class CarModels
{
    public static IReadOnlyList<CarModel> All { get; } =
    [
        Hatchback.Build(), Taxi.Build(), Pickup.Build(), Police.Build(), Van.Build(),
        Sports.Build(), Ambulance.Build(), OffRoader.Build(), Racer.Build(),
    ];
}
