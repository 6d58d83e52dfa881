namespace Editor;

/// <summary>Paints each car in the colour that is rarest around it, so that neighbours are easy to tell apart.</summary>
internal static class Paintwork
{
    public static List<int> Choose(LevelSource source)
    {
        List<int> paints = [];
        var offered = Enumerable.Range(source.Level, Palette.Paints.Count).Select(i => i % Palette.Paints.Count).ToList();
        foreach (var car in source.Cars)
        {
            double Clash(int paint) =>
                source.Cars.Zip(paints).Where(other => other.Second == paint).Sum(other => Nearness(car, other.First));
            paints.Add(offered.MinBy(Clash));
        }
        return paints;
    }

    private static double Nearness(ParkedCar car, ParkedCar other) =>
        1.0 / car.Cells.Min(mine => other.Cells.Min(theirs => Square(mine.Column - theirs.Column) + Square(mine.Row - theirs.Row)));

    private static int Square(int number) => number * number;
}
