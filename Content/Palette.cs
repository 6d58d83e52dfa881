namespace Content;

/// <summary>The colours that the board and the screens share.</summary>
public static class Palette
{
    public static readonly Color Asphalt = Color.Hex(0x5d667f);
    public static readonly Color Pavement = Color.Hex(0xe9e2d3);
    public static readonly Color Grass = Color.Hex(0x9bd96c);
    public static readonly Color Ink = Color.Hex(0x252b45);

    public static readonly Color Red = Color.Hex(0xff4d57);
    public static readonly Color Yellow = Color.Hex(0xffc431);
    public static readonly Color Blue = Color.Hex(0x2fa8ff);
    public static readonly Color Purple = Color.Hex(0xa66bff);
    public static readonly Color Orange = Color.Hex(0xff8a2b);
    public static readonly Color Teal = Color.Hex(0x22c9a0);

    /// <summary>What cars are painted in: the most saturated things on the board.</summary>
    public static readonly IReadOnlyList<Color> Paints = [Red, Yellow, Blue, Purple, Orange, Teal];

    /// <summary>A warm sun from the upper left and a cool shade; together they leave level ground its own colour.</summary>
    public static readonly Lighting Daylight = new(
        ToSun: Vector3.Normalize(new Vector3(-0.5f, 1, 0.3f)),
        Sun: new Vector3(0.42f, 0.37f, 0.23f),
        Shade: new Vector3(0.65f, 0.68f, 0.79f));
}
