namespace Content;

internal static class ScreenTables
{
    public static MenuEntries Menus(Tuning tuning) =>
        new() { menusList = [.. Enum.GetValues<MenuName>().Select(name => new MenuEntries.Entries(name, new($"{name}", () => new Widget(""))))] };

    public static PopupEntries Popups(Tuning tuning) =>
        new() { popupsList = [.. Enum.GetValues<PopupName>().Select(name => new PopupEntries.Entries(name, new($"{name}", () => new Widget(""))))] };
}
