namespace Gravina;

/// <summary>Hears each growth tick while it runs.</summary>
public abstract class GrowthListener : Component
{
    // Kept, because the registry may be gone by the time that this is switched off.
    protected ReferanceManager Registry => field ??= ReferanceManager.Instance;

    protected abstract void OnGrowth();

    protected override void OnEnabled() => Registry.OnGrowthClick_Visual.Add(OnGrowth);

    protected override void OnDisabled() => Registry.OnGrowthClick_Visual.Remove(OnGrowth);
}
