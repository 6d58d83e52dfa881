using static Scripts.DirectionType;

namespace Editor;

/// <summary>A turn as the driver sees it.</summary>
public enum Turn { Left, Right }

public static class Directions
{
    public static readonly IReadOnlyList<DirectionType> Clockwise = [Up, Right, Down, Left];

    extension(DirectionType direction)
    {
        /// <summary>One unit this way on the board's plan.</summary>
        public Vector2 Vector => direction switch
        {
            Left => -Vector2.UnitX,
            Right => Vector2.UnitX,
            Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };

        public DirectionType Opposite => direction.After(Turn.Right).After(Turn.Right);

        public DirectionType After(Turn turn) => (direction, turn) switch
        {
            (Up, Turn.Left) or (Down, Turn.Right) => Left,
            (Up, _) or (Down, _) => Right,
            (Left, Turn.Right) or (Right, Turn.Left) => Up,
            _ => Down,
        };

        /// <summary>This direction, and then the one that each turn leads to.</summary>
        public List<DirectionType> Through(IEnumerable<Turn> turns)
        {
            List<DirectionType> headings = [direction];
            foreach (var turn in turns)
                headings.Add(headings[^1].After(turn));
            return headings;
        }
    }
}
