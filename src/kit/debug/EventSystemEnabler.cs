namespace Mavrelle.Kit;

/// <summary>For a scene that brings its own reader of input: it runs only if no other scene's is running.</summary>
public sealed class EventSystemEnabler : Component
{
    static readonly PerGame<Component?> current = new();

    public required Component m_EventSystem { get; init; }
    public required Component m_InputModule { get; init; }

    protected override void OnEnabled()
    {
        if (current.Value is not { Enabled: true, Node.IsActive: true, IsDestroyed: false }) current.Value = m_EventSystem;
        m_EventSystem.Enabled = m_InputModule.Enabled = current.Value == m_EventSystem;
    }
}
