/*
 * Pairs menu and popup names with templates that can build their widgets. Making a table builds no
 * screen, because each entry only carries a delegate. Builders that need the tuning are wrapped in
 * a lambda that captures it, while the rest are passed as they are.
 */
namespace Content;

/// <summary>Which template each menu and popup is made from.</summary>
public static class ScreenTables
{
    public static MenuEntries Menus(Tuning tuning) => new()
    {
        menusList =
        [
            Menu(MenuName.MainMenu, () => MainMenuTemplate.Build(tuning)),
            Menu(MenuName.InGame, () => InGameTemplate.Build(tuning)),
            Menu(MenuName.Skin, ShopTemplate.Build),
            Menu(MenuName.Wheel, WheelTemplate.Build),
            Menu(MenuName.AgeTips, AgeTipsTemplate.Build),
        ],
    };

    /// <summary>
    /// The settings popup alone takes the tuning here, for its policy address.
    /// </summary>
    public static PopupEntries Popups(Tuning tuning) => new()
    {
        popupsList =
        [
            Popup(PopupName.Win, WinPopupTemplate.Build),
            Popup(PopupName.Lose1, LosePopupTemplate.Accident),
            Popup(PopupName.Lose2, LosePopupTemplate.OutOfMoves),
            Popup(PopupName.Pedestrian, NoticeTemplates.Pedestrian),
            Popup(PopupName.TwoLaneRoad, NoticeTemplates.TwoLaneRoad),
            Popup(PopupName.Remove, NoticeTemplates.Hammer),
            Popup(PopupName.Suggest, NoticeTemplates.Hint),
            Popup(PopupName.Settings, () => SettingsPopupTemplate.Build(tuning)),
            Popup(PopupName.Traffic, NoticeTemplates.Traffic),
            Popup(PopupName.Spin, PrizePopupTemplate.Build),
        ],
    };

    /// <summary>
    /// The template is named with the enum member's own text, so MenuName.Wheel gives "Wheel", and
    /// renaming a member renames its template.
    /// </summary>
    private static MenuEntries.Entries Menu(MenuName name, Func<Widget> build) => new(name, new Template($"{name}", build));

    private static PopupEntries.Entries Popup(PopupName name, Func<Widget> build) => new(name, new Template($"{name}", build));
}
