using static Scripts.DirectionType;

namespace Content;

/// <summary>The arrows that tell a car's route. Their directions are those of a car that starts facing up.</summary>
public static class RoofArrows
{
    private const float Width = 2.24f;

    public static HintEntries Entries { get; } = new()
    {
        hintEntries =
        [
            Arrow("straight", Up),
            Arrow("left", Up, Left),
            Arrow("right", Up, Right),
            Arrow("u_left", Up, Left, Down),
            Arrow("u_right", Up, Right, Down),
            Arrow("s_left", Up, Left, Up),
            Arrow("s_right", Up, Right, Up),
        ],
    };

    public static Template Named(string name) => Entries.hintEntries.Select(entry => entry.prefab!).First(arrow => arrow.Name == name);

    private static HintEntries.HintEntry Arrow(string name, params List<DirectionType> directions) => new()
    {
        direction = directions,
        prefab = new Template(name, () => Cards.Flat(Art.File("Board/arrow_" + name), Width)),
    };
}
