namespace Editor;

/// <summary>The points that bound what the player sees of each thing on the board.</summary>
public static class Outlines
{
    /// <summary>A vehicle on its way, with its shadow and its emoji.</summary>
    public static IEnumerable<Vector3> Departing(Solid vehicle)
    {
        var toSun = Palette.Daylight.ToSun;
        var emoji = vehicle.Box.Center with { Y = 0 } + BoardEffects.FaceOffset;
        var halfFace = new Vector3(1, 0, 1) * BoardEffects.FaceSize / 2;
        var shadow = vehicle.Corners.Select(corner => corner - toSun * (corner.Y / toSun.Y));
        return [.. vehicle.Corners, .. shadow, emoji - halfFace, emoji + halfFace];
    }

    /// <summary>The pedestrian on either pavement, and so the stripes between.</summary>
    public static IEnumerable<Vector3> Crossing(PedestrianLayout pedestrian)
    {
        var walker = PedestrianTemplate.Walker(pedestrian);
        return new[] { 0, walker.Duration / 2 }.SelectMany(time => Solid.Posed(PedestrianTemplate.Collider(), walker.PoseAt(time)).Corners);
    }

    /// <summary>Two opposite corners of a signal's face, which is square-on to the camera.</summary>
    public static IEnumerable<Vector3> SignalFace(LightLayout light)
    {
        var middle = light.Signal.OnGround() + TrafficLightTemplate.FaceOffset;
        var toCorner = Vector3.Transform(new Vector3(TrafficLightTemplate.FaceSize / 2, 0), Euler.Rotation(Measures.CameraPitch, 0, 0));
        return [middle - toCorner, middle + toCorner];
    }

    public static bool AreOutOfView(this IEnumerable<Vector3> points, Viewpoint view) =>
        !CanvasRect.Around(points, view).Overlaps(CanvasRect.Screen);
}
