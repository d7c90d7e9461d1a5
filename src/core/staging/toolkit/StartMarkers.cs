namespace Mavrelle.Core;

/// <summary>Marks where the player starts a level.</summary>
public sealed class Ini_PlayerPosSetter : Component
{
    public Node? Target { get; init; }

    public void SetPos() => Node.Pose = Target?.Pose ?? Node.Pose;
}

/// <summary>A marker that can be brought to where the player stands.</summary>
public sealed class General_PlayerPosSetter : Component
{
    public void SetPos()
    {
        foreach (var player in Game.All<Controller_Marger>()) Node.Pose = player.Node.Pose;
    }
}
