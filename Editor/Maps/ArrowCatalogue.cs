using static Scripts.DirectionType;

namespace Editor;

/// <summary>Which roof arrow shows which route. The directions are those of a car that starts facing up.</summary>
public static class ArrowCatalogue
{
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

    private static HintEntries.HintEntry Arrow(string name, params List<DirectionType> directions) =>
        new() { direction = directions, prefab = RoofArrows.Named(name) };
}
