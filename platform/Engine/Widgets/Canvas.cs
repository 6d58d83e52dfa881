namespace Engine;

/// <summary>The flat space of widgets and of the pointer. Its origin is the centre of the screen, and y points up.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
