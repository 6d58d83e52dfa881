namespace Content;

/// <summary>A car or truck of a level, with its route.</summary>
public static class CarTemplate
{
    // Long routes are driven faster, so that every car is out of sight in one to two seconds.
    private const float CruisingSpeed = 135;
    private const float PullAwaySeconds = 0.3f;
    private const float ShortestDriveSeconds = 1.62f;
    private const float LongestDriveSeconds = 2;

    /// <summary>The share of a drive that is spent gathering speed.</summary>
    private const float AccelerationShare = 0.25f;

    /// <summary>The route, at the world's origin so that its knots are world points, holding the vehicle.</summary>
    public static SceneObject Build(CarLayout layout)
    {
        var driver = Driver(layout.Route);
        var detector = new RouteDetector { routeSpline = driver.Spline, carLayer = LayerSet.Only(Measures.CarLayer) };
        return new SceneObject("Route").With(detector).Holding(Vehicle(layout, driver, detector));
    }

    /// <summary>How a route is driven.</summary>
    public static SplineFollower Driver(IEnumerable<Vector2> route)
    {
        var spline = new Spline([.. route.Select(Measures.OnGround)], Measures.CornerRadius);
        float seconds = Math.Clamp(PullAwaySeconds + spline.Length / CruisingSpeed, ShortestDriveSeconds, LongestDriveSeconds);
        return new SplineFollower { Spline = spline, Duration = seconds, Pace = PullAway };
    }

    /// <summary>A vehicle's body, before <see cref="Measures.VehicleScale"/>.</summary>
    public static BoxCollider Collider(CarMovement.CarType type)
    {
        var size = type == CarMovement.CarType.Truck ? Measures.TruckSize : Measures.CarSize;
        return new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size };
    }

    private static float PullAway(float t) =>
        (t < AccelerationShare ? t * t / (2 * AccelerationShare) : t - AccelerationShare / 2) / (1 - AccelerationShare / 2);

    private static SceneObject Vehicle(CarLayout layout, SplineFollower driver, RouteDetector detector)
    {
        bool isTruck = layout.Type == CarMovement.CarType.Truck;
        var paint = Palette.Paints[layout.Paint];
        var vehicle = new SceneObject(layout.Type.ToString()) { Tag = Tags.Car, Layer = Measures.CarLayer }.Scaled(Measures.VehicleScale);

        // A car's marker is placed by the skin it wears.
        var marker = new SceneObject("Marker").At(isTruck ? TruckModel.Marker : default).Holding(RoofArrows.Named(layout.Arrow).Build());

        return vehicle.With(new Body(), Collider(layout.Type), driver, new CarMovement
        {
            carType = layout.Type,
            splineFollower = driver,
            routeDetector = detector,
            audioSource = vehicle.Add(new AudioSource()),
            carEntries = isTruck ? [] : [.. CarModels.All.Select(model => Skin(vehicle, model, paint))],
            carMaterials = isTruck ? TruckModel.Materials(paint) : [],
            truckMeshRenderer = isTruck ? vehicle.Add(new MeshRenderer(TruckModel.Mesh)) : null,
            hintTransform = vehicle.AddChild(marker),
            tutorialPrefab = vehicle.AddChild(CarCues.Pointer.Build().Inactive()),
            hintPrefab = CarCues.Hint,
            hammerPrefab = CarCues.Hammer,
            vfxPrefab = BoardEffects.Puff,
            removeTwoMovesVfx = BoardEffects.TwoMovePenalty,
        });
    }

    private static CarMovement.CarEntry Skin(SceneObject vehicle, CarModel model, Color paint)
    {
        var body = new SceneObject(model.Name).With(new MeshRenderer(model.Mesh) { Material = new Material(paint, Color.White) });
        return new CarMovement.CarEntry(model.MarkerZ, vehicle.AddChild(body.Inactive()));
    }
}
