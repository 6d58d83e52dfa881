namespace Scripts;

/// <summary>How the things on the board recognise each other.</summary>
public static class Tags
{
    public const string Car = "Car";
    public const string Pedestrian = "Player";
    public const string StopLine = "TrafficLight";
    public const string Finish = "CarCounter";
}
