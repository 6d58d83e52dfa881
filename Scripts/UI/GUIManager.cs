namespace Scripts;

/// <summary>The screen stack: one menu, and over it at most one modal popup. Each is made afresh when it opens.</summary>
public sealed class GUIManager : SingletonBehavior<GUIManager>
{
    /// <summary>True when a popup has opened, false when the popup layer closes.</summary>
    public event EventHandler<bool>? OnOpenPopup;

    public required SceneObject menuLayout { private get; init; }
    public required SceneObject popupLayout { private get; init; }
    public required MenuEntries menuEntries { private get; init; }
    public required PopupEntries popupEntries { private get; init; }
    public required CanvasGroup menuCanvasGroup { private get; init; }

    public void OpenMenu(MenuName menuName)
    {
        ClosePopup();
        ClearAllChildObject(menuLayout);
        menuCanvasGroup.Interactable = true;
        (menuEntries.GetPrefab(menuName) ?? throw NoTemplate(menuName)).Create(menuLayout);
    }

    public void OpenPopup(PopupName popupName)
    {
        ClearAllChildObject(popupLayout);
        menuCanvasGroup.Interactable = false;
        popupLayout.SetActive(true);
        (popupEntries.GetPrefab(popupName) ?? throw NoTemplate(popupName)).Create(popupLayout);
        Announce(isPopupOpen: true);
    }

    /// <summary>Hides the popup layer. The popup in it lives on, inactive, until the next one replaces it.</summary>
    public void ClosePopup()
    {
        menuCanvasGroup.Interactable = true;
        popupLayout.SetActive(false);
        Announce(isPopupOpen: false);
    }

    private static void ClearAllChildObject(SceneObject? parentTransform)
    {
        if (parentTransform is not { IsDestroyed: false })
        {
            Log.Warning("Parent Transform is null.");
            return;
        }
        foreach (var child in parentTransform.Children)
            child.Destroy();
    }

    private static InvalidOperationException NoTemplate(Enum screen) => new($"The screen {screen} has no template.");

    /// <summary>Every change of screen comes through here, since a menu closes the popup layer as it opens.</summary>
    private void Announce(bool isPopupOpen)
    {
        World.Pointer.NoteScreenChange();
        OnOpenPopup?.Invoke(this, isPopupOpen);
    }
}
