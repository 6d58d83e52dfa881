/*
 * Turns a level layout into plain text and back. Write puts out a head line and then a line for
 * each car, pedestrian, light, finish, tile and prop, made of a keyword and its values. Read
 * splits the text and lets a Line hand those values back one at a time. Nothing in a line names
 * its values, so both methods must keep the same order and change together.
 */
using System.Globalization;

namespace Content;

/// <summary>The form in which the editor hands built levels to the game: one thing a line, so that changes show in a diff.</summary>
public static class LevelFile
{
    public static string Write(LevelLayout level)
    {
        // The invariant culture keeps the decimal mark a point on every system, and the format
        // drops trailing zeros, so 1.50 is written as 1.5.
        static string N(float number) => Rounded(number).ToString("0.##", CultureInfo.InvariantCulture);
        static string P(Vector2 point) => $"{N(point.X)} {N(point.Y)}";

        var camera = level.CameraPosition;
        // Single blanks divide the values, so an arrow or model name that held one would shift all
        // that follows it.
        string[] lines =
        [
            $"level {level.Level} {level.Moves} {level.Setting} {N(camera.X)} {N(camera.Y)} {N(camera.Z)}",
            .. level.Cars.Select(car => $"car {car.Type} {car.Paint} {car.Arrow} {string.Join(' ', car.Route.Select(P))}"),
            .. level.Pedestrians.Select(one => $"pedestrian {P(one.From)} {P(one.To)} {N(one.HeadStart)} {one.Outfit}"),
            .. level.Lights.Select(one => $"light {P(one.Center)} {N(one.Yaw)} {N(one.Width)} {P(one.Signal)} {N(one.PhaseSeconds)}"),
            .. level.Finishes.Select(finish => $"finish {P(finish.Center)} {P(finish.Size)}"),
            .. level.Tiles.Select(tile => $"tile {tile.Kind} {P(tile.Center)}"),
            .. level.Props.Select(prop => $"prop {prop.Model} {P(prop.Position)} {N(prop.Yaw)} {N(prop.Scale)} {prop.Variant}"),
        ];
        return string.Join('\n', lines) + '\n';
    }

    public static LevelLayout Read(string text)
    {
        // Trimming drops a carriage return, and the final line break leaves no empty line behind.
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var head = new Line(lines[0]);
        // Each call moves the head on by a word, so these initializers must stay in the written
        // order, as must the arguments in the cases below.
        var level = new LevelLayout
        {
            Level = head.Int(),
            Moves = head.Int(),
            Setting = head.Name<Setting>(),
            CameraPosition = new Vector3(head.Number(), head.Number(), head.Number()),
        };
        foreach (var line in lines.Skip(1).Select(line => new Line(line)))
        {
            switch (line.Keyword)
            {
                // The route comes last because it takes all the words that are left.
                case "car": level.Cars.Add(new(line.Name<CarMovement.CarType>(), line.Int(), line.Word(), line.RemainingPoints())); break;
                case "pedestrian": level.Pedestrians.Add(new(line.Point(), line.Point(), line.Number(), line.Int())); break;
                case "light": level.Lights.Add(new(line.Point(), line.Number(), line.Number(), line.Point(), line.Number())); break;
                case "finish": level.Finishes.Add(new(line.Point(), line.Point())); break;
                case "tile": level.Tiles.Add(new(line.Name<PathType>(), line.Point())); break;
                case "prop": level.Props.Add(new(line.Word(), line.Point(), line.Number(), line.Number(), line.Int())); break;
                default: throw new FormatException($"A built level has no '{line.Keyword}' lines.");
            }
        }
        return level;
    }

    /// <summary>To two decimals, and never the negative zero that would be written as "-0".</summary>
    private static float Rounded(float number)
    {
        // For example, -0.004 rounds to -0, which equals 0, so the plain 0 is returned.
        float rounded = MathF.Round(number, 2);
        return rounded == 0 ? 0 : rounded;
    }

    /// <summary>Hands out the words after a line's keyword, one by one.</summary>
    private sealed class Line(string text)
    {
        private readonly string[] _words = text.Split(' ');
        private int _next = 1;

        public string Keyword => _words[0];

        public string Word() => _words[_next++];

        public int Int() => int.Parse(Word(), CultureInfo.InvariantCulture);

        public float Number() => float.Parse(Word(), CultureInfo.InvariantCulture);

        public Vector2 Point() => new(Number(), Number());

        public T Name<T>()
            where T : struct, Enum => Enum.Parse<T>(Word());

        /// <summary>
        /// The count is settled before the first point moves _next: with 8 words and _next at 4, (8
        /// - 4) / 2 gives 2 points.
        /// </summary>
        public Vector2[] RemainingPoints() => [.. Enumerable.Range(0, (_words.Length - _next) / 2).Select(_ => Point())];
    }
}
