namespace Mavrelle.Content;

/// <summary>The canvases, from the back to the front.</summary>
public enum CanvasOrder
{
    /// <summary>Also the main canvas of a menu.</summary>
    Hud,
    Shop,
    Fades,
    Dialog,
    LevelComplete,

    /// <summary>The pause menu and its like, which cover a talk.</summary>
    Menus,
    Header,
    Loading,
    Banner,
    KitPanels,
    Adverts,
    Toasts,
    Debug,
}
