namespace Scripts;

/// <summary>The four ways across the board: left is -x, up is +z.</summary>
public enum DirectionType { Left, Right, Up, Down }
