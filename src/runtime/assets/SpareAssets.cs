namespace Mavrelle.Runtime;

/// <summary>
/// Has its scene's load make assets that nothing shows yet, for what is swapped in during play: made then, they would
/// hold up the frame that first draws them.
/// </summary>
public sealed class SpareAssets(params Asset[] assets) : Component, IUsesAssets
{
    public IEnumerable<Asset> Assets => assets;
}
