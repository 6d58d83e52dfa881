namespace Scripts;

// What the board shows over its cars: the tutorial pointer, the hint and the emojis.
public sealed partial class GameplayManager
{
    public const float EmojiScale = 15;

    private const float UnhappySeconds = 0.2f;

    public static readonly Vector3 EmojiOffset = new(-5, 20, 10);

    /// <summary>Points at the first car that can leave; unless forced, only on the first two levels.</summary>
    public void ShowTutorial(bool force)
    {
        if (force || Level is Level.Level_1 or Level.Level_2)
            CueFirstFreeCar(showHint: false);
    }

    /// <summary>Marks the first car that can leave and has not been marked before.</summary>
    public void ShowHint() => CueFirstFreeCar(showHint: true);

    /// <summary>A face over a car. A happy one follows the car while it leaves, so run this on something that outlives the board.</summary>
    public IEnumerator<Wait> ShowEmoji(SceneObject carObj, bool isHappy)
    {
        var emoji = emojiPrefab.Create(carObj.Position + EmojiOffset, Euler.Rotation(90, 0, 0)).Scaled(EmojiScale).Get<EmojiManager>();
        emoji.Init(isHappy);

        if (!isHappy)
            yield return Wait.Seconds(UnhappySeconds);
        while (isHappy && emoji.IsAlive && carObj.Get<CarMovement>() is { IsAlive: true, IsLeaving: true })
        {
            emoji.SceneObject.Position = carObj.Position + EmojiOffset;
            yield return Wait.NextFrame;
        }

        // The win may have swept it away already.
        if (emoji.IsAlive)
            emoji.DestroyEmoji();
    }

    private void CueFirstFreeCar(bool showHint)
    {
        foreach (var car in _carMovements)
        {
            if (car.ShowTutorial(showHint))
                return;
        }
    }
}
