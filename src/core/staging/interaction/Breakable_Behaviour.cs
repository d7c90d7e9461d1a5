/*
 * Wears down a health value strike by strike and, once it reaches zero, fires its signal, turns
 * off its own collider and mesh and throws out the shards.
 */
namespace Mavrelle.Core;

/// <summary>Bursts into the rigid bodies under its first child when its health runs out.</summary>
public sealed class Breakable_Behaviour : Component
{
    const float BurstAcceleration = 250, ShardSeconds = 5;

    public float Heath { get; set; }

    public float Damange_Per_Strike { get; init; }

    public bool Is_Breakable { get; init; }

    public Signal Open_Behaviour { get; } = new();

    /// <returns>Whether it broke.</returns>
    public bool Take_Damage()
    {
        // With 10 health and 4 a strike it runs 6, 2, -2, so the third strike breaks it.
        Heath -= Damange_Per_Strike;
        if (Heath > 0) return false;

        Open_Behaviour.Fire();
        Node.Get<Collider>()?.Enabled = false;
        // Copied to an array first, as the loop takes shards out of the tree being walked.
        foreach (var shard in Node.Children.Take(1).SelectMany(child => child.AllBelow<Body>()).ToArray())
        {
            shard.Node.SetParent(null);
            shard.Accelerate(Game.Dice.Direction() * BurstAcceleration);
            shard.After(ShardSeconds, shard.Destroy);
        }
        Node.Get<MeshView>()?.Enabled = false;
        return true;
    }
}
