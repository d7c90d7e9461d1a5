namespace Mavrelle.Content;

/// <summary>The canvases, from the back to the front.</summary>
public enum CanvasOrder
{
    /// <summary>Also the main canvas of a menu.</summary>
    Hud,
    Shop,

    /// <summary>Under the fades, so that a talk begun in the dark comes into sight with the picture.</summary>
    Dialog,
    Fades,
    LevelComplete,
    Header,

    /// <summary>The pause menu and its like, which cover the pause button too.</summary>
    Menus,
    Loading,
    Banner,
    KitPanels,
    Adverts,
    Toasts,
    Debug,
}
