/*
 * Finds a menu's template by its name in a list; the first match wins, and a missing entry gives
 * null, which GUIManager.OpenMenu turns into an exception.
 */
namespace Scripts;

public enum MenuName { MainMenu, InGame, Skin, Wheel, AgeTips }

/// <summary>The template of each menu.</summary>
[CreateMenu("SO/UI/MenuEntries", "MenuEntries")]
public sealed class MenuEntries : DataAsset
{
    public required List<Entries> menusList { private get; init; }

    public Template? GetPrefab(MenuName menuName) => menusList.Find(entry => entry.menuName == menuName)?.prefab;

    public sealed record Entries(MenuName menuName, Template prefab);
}
