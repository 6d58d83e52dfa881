namespace Scripts;

public enum LevelNodeStatus { Passed = -1, Current, Locked }

/// <summary>One node of the main menu's level path. It only shows; Play always starts the current level.</summary>
public sealed class LevelSingleManager : Component
{
    public const float SizeNormal = 150;
    public const float SizeActive = 200;

    public required Sprite activeSprite { private get; init; }
    public required Sprite lockSprite { private get; init; }
    public required Sprite unlockSprite { private get; init; }
    public required Sprite lineActive { private get; init; }
    public required Sprite lineLock { private get; init; }
    public required Image buttonImage { private get; init; }

    /// <summary>The line from the level before.</summary>
    public required Image lineImage { private get; init; }

    public required Widget rect { private get; init; }

    /// <summary>The number as the current level shows it.</summary>
    public required Label levelText { private get; init; }

    /// <summary>The number as every other level shows it.</summary>
    public required Label levelText1 { private get; init; }

    public required SceneObject glowPrefab { private get; init; }
    public required SceneObject glow1Prefab { private get; init; }
    public Button? button { private get; init; }

    /// <param name="status">A <see cref="LevelNodeStatus"/>.</param>
    public void Init(int level, int status)
    {
        bool isCurrent = status == (int)LevelNodeStatus.Current;
        bool isLocked = status == (int)LevelNodeStatus.Locked;

        lineImage.SceneObject.SetActive(level != 1);
        levelText.SceneObject.SetActive(isCurrent);
        levelText1.SceneObject.SetActive(!isCurrent);
        glowPrefab.SetActive(isCurrent);
        glow1Prefab.SetActive(isCurrent);
        levelText.Text = levelText1.Text = $"{level}";
        buttonImage.Sprite = isCurrent ? activeSprite : isLocked ? lockSprite : unlockSprite;
        lineImage.Sprite = isLocked ? lineLock : lineActive;
        rect.Size = new Vector2(isCurrent ? SizeActive : SizeNormal);
    }
}
