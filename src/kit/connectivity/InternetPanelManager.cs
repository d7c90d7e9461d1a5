/*
 * Opens and removes a covering panel as the connection goes and returns. Visibility chooses what
 * leads to Hide: a CheckInternetOverTime component, a change of scene, or, with OnDemand, only a
 * direct call such as AdsManager.ShowInternetPanel.
 */
namespace Mavrelle.Kit;

/// <summary>Watches the connection, and covers the game while it is lost, if the configuration allows that.</summary>
public sealed class InternetPanelManager : Component
{
    public enum PopupStatus { OnDemand, OnUpdateLoop, OnSceneChange }

    /// <summary>When the connection is tested.</summary>
    public PopupStatus Visibility { get; set; } = PopupStatus.OnSceneChange;

    public required Template PanelTemplate { get; init; }
    public Node? Panel { get; private set; }

    public void Initialize()
    {
        // The update loop is chosen only here, so Visibility must be set before this call for the
        // checker to be added.
        if (Visibility == PopupStatus.OnUpdateLoop) Node.Add<CheckInternetOverTime>().SetCallback(Hide);
    }

    /// <summary>
    /// Repeated calls with the same state change nothing: Panel is null exactly when none is open.
    /// The configuration is asked only on opening, so a panel already shown stays until the
    /// connection returns.
    /// </summary>
    public void Hide(bool internetStatus)
    {
        if (internetStatus)
        {
            Panel?.Destroy();
            Panel = null;
        }
        else if (Panel is null && AdsManager.RemoteSettings.ShowInternetPopup)
        {
            Panel = PanelTemplate.Spawn(Node);
        }
    }

    protected override void OnEnabled() => Game.Scenes.ActiveChanged.Add(OnSceneChanged);

    protected override void OnDisabled() => Game.Scenes.ActiveChanged.Remove(OnSceneChanged);

    void OnSceneChanged(Scene scene)
    {
        // Tested at each change of scene, so a new Visibility counts from the next one.
        if (Visibility == PopupStatus.OnSceneChange) Hide(AdConstants.InternetAvailable);
    }
}
