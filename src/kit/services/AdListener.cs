namespace Mavrelle.Kit;

/// <summary>What a network tells about one advert, each on the network's own thread.</summary>
public sealed class AdListener<TPayment>
{
    public Action? Loaded { get; init; }
    public Action? LoadFailed { get; init; }
    public Action? Opened { get; init; }
    public Action? ShowFailed { get; init; }
    public Action<TPayment>? Paid { get; init; }
    public Action? Clicked { get; init; }
    public Action? Earned { get; init; }

    /// <summary>For a banner: the player collapsed it.</summary>
    public Action? Closed { get; init; }
}
