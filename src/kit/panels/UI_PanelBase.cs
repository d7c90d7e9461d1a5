namespace Mavrelle.Kit;

public class UI_PanelBase : Component
{
    public virtual void Initialize() { }

    public virtual void Activate() => Node.Show();

    public virtual void Deactivate() => Node.Hide();
}
