namespace Mavrelle.Content;

/// <summary>Chimes as the last piece of a burst lands home, which is when a count of what it brought begins.</summary>
public sealed class BurstChime(Sound chime) : Component, IUsesAssets
{
    bool wasFlying;

    public IEnumerable<Asset> Assets => [chime];

    protected override void OnLateUpdate()
    {
        var flying = Node.Require<UiBurst>().IsPlaying;
        if (wasFlying && !flying) SceneSound.Play(chime);
        wasFlying = flying;
    }
}
