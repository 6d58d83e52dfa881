namespace Content;

/// <summary>What the game is called, and how the system shows it.</summary>
public static class GameIdentity
{
    public const string ChineseName = "礼让小镇";
    public const string EnglishName = "Right of Way";
    public const string WindowTitle = $"{ChineseName} · {EnglishName}";

    /// <summary>The folder of the saved game, under the user's application data.</summary>
    public const string DataFolder = "RightOfWay";

    public static SvgSprite Icon => Art.Icon("app");
}
