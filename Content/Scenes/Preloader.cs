namespace Content;

/// <summary>Builds the templates once, outside any scene, so that nothing is loaded, modelled or compiled in mid-play.</summary>
public static class Preloader
{
    /// <summary>One tree of every menu, popup, list item and effect.</summary>
    public static IEnumerable<SceneObject> Screens(Tuning tuning)
    {
        var (menus, popups) = (ScreenTables.Menus(tuning), ScreenTables.Popups(tuning));
        Template[] templates =
        [
            .. Enum.GetValues<MenuName>().Select(name => menus.GetPrefab(name)!),
            .. Enum.GetValues<PopupName>().Select(name => popups.GetPrefab(name)!),
            LevelPath.Node, ShopTemplate.Item, ScreenEffects.Purchase,
            CarCues.Hint, CarCues.Hammer, BoardEffects.Puff, BoardEffects.TwoMovePenalty, BoardEffects.Emoji,
        ];
        return templates.Select(template => template.Build());
    }

    /// <summary>Builds every screen and the last level of each setting, and gives the drawings that they turned out to use.</summary>
    public static IEnumerable<SvgSprite> Run(Tuning tuning)
    {
        _ = Screens(tuning).ToList();
        foreach (var level in LevelLibrary.Layouts.Reverse().DistinctBy(layout => layout.Setting).Select(LevelTemplates.Record))
            _ = (level.roadPrefab.Build(), level.carRoutesPrefab.Build(), level.decorPrefab.Build());
        return Art.Known;
    }
}
