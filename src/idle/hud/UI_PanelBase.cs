/*
 * Gives the HUD's panels common ways to start, show and hide; Initialize does nothing by default,
 * so a panel that must appear overrides it and calls Activate.
 */
namespace Gravina;

/// <summary>A part of the growth mode's HUD.</summary>
public abstract class UI_PanelBase : Component
{
    protected static ReferanceManager Registry => ReferanceManager.Instance;

    protected static UI_Gameplay Gameplay => UI_Handler.Instance.uI_Gameplay;

    public virtual void Initialize() { }

    public virtual void Activate() => Node.Show();

    public virtual void Deactivate() => Node.Hide();
}
