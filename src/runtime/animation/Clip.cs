namespace Mavrelle.Runtime;

/// <summary>Writes the posture at a time, in seconds, over the rest pose that it is handed.</summary>
public delegate void Motion(Posture posture, float time);

/// <summary>One state of an <see cref="Animator"/>. Unless it loops or has a sequel, it holds its last frame.</summary>
public sealed record Clip(string Name, float Seconds, Motion Motion)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when it ends.</summary>
    public string? Sequel { get; init; }

    /// <summary>How long it takes to blend in.</summary>
    public float FadeSeconds { get; init; } = 0.25f;

    /// <summary>The times at which the animator's listeners are called.</summary>
    public float[] Events { get; init; } = [];

    /// <summary>How far the object has been carried by a time, in its own axes.</summary>
    public Func<float, Vector3>? RootMotion { get; init; }
}

/// <summary>On a component beside an animator.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent();
}
