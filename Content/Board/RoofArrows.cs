namespace Content;

/// <summary>The arrows that tell a car's route. A built level names the one that each car wears.</summary>
public static class RoofArrows
{
    private const float Width = 2.24f;

    public static Template Named(string name) => new(name, () => Cards.Flat(Art.File("Board/arrow_" + name), Width));
}
