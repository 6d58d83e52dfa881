namespace Content;

/// <summary>One car body, within <see cref="Measures.CarSize"/>, standing on the origin and facing +z.</summary>
/// <param name="MarkerZ">How far forward the roof arrow sits.</param>
internal sealed record CarModel(string Name, Mesh Mesh, float MarkerZ);

/// <summary>The nine bodies, in the order of <see cref="CarSkin"/>.</summary>
internal static class CarModels
{
    public static IReadOnlyList<CarModel> All { get; } =
    [
        .. "Hatchback Taxi Pickup Police Van Sports Ambulance OffRoader Racer".Split(' ')
            .Select(name => new CarModel(name, new MeshBuilder().Box(Surface.Paint, default, Measures.CarSize, 0.3f).ToMesh(), 0)),
    ];
}
