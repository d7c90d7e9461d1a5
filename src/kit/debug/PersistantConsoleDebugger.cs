/*
 * Makes its node persistent as soon as it is created.
 */
namespace Mavrelle.Kit;

public sealed class PersistantConsoleDebugger : Component
{
    protected override void OnCreated() => Node.Persist();
}
