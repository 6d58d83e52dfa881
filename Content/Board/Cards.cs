namespace Content;

/// <summary>Flat pictures that stand in the 3D world.</summary>
internal static class Cards
{
    /// <summary>An upright picture, so many of its parent's units wide. Its children are placed in the sprite's units.</summary>
    public static Widget Upright(SvgSprite sprite, float width) =>
        new Widget(sprite.Name, sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite }).Scaled(width / sprite.Size.X);

    /// <summary>The same, lying down with its top towards its parent's front.</summary>
    public static Widget Flat(SvgSprite sprite, float width) => Upright(sprite, width).Turned(90, 0, 0);

    /// <summary>A holder that keeps upright pictures facing the player.</summary>
    public static SceneObject Facing(params IEnumerable<SceneObject> cards) =>
        new SceneObject("Facing").With(new Billboard()).Holding(cards);
}
