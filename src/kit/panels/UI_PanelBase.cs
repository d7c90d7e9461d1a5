/*
 * Shows and hides a panel through its node; subclasses supply the set-up.
 */
namespace Mavrelle.Kit;

public abstract class UI_PanelBase : Component
{
    public abstract void Initialize();

    public virtual void Activate() => Node.Show();

    public virtual void Deactivate() => Node.Hide();
}
