namespace Scripts;

/// <summary>A face over a car, picked at random from the happy or the unhappy ones.</summary>
public sealed class EmojiManager : Component
{
    public required Image spriteRenderer { private get; init; }
    public required IReadOnlyList<Sprite>? happySprites { private get; init; }
    public required IReadOnlyList<Sprite>? unhappySprites { private get; init; }

    public void Init(bool isHappy)
    {
        if ((isHappy ? happySprites : unhappySprites) is { Count: > 0 } faces)
            spriteRenderer.Sprite = faces[World.Random.Range(0, faces.Count)];
        else
            Log.Warning("Selected sprite list is null or empty.");
    }

    public void DestroyEmoji() => SceneObject.Destroy();
}
