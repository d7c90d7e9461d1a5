namespace Mavrelle.Kit;

public sealed record ConsentError(string Message, string CmpMessage);

/// <summary>The second network's record of what the player has agreed to.</summary>
public interface IConsentPlatform
{
    /// <summary>The European data-protection rules apply to the player.</summary>
    bool IsInProtectedRegion { get; }

    /// <summary>None while undecided.</summary>
    bool? IsGranted(int purpose);

    void ShowForm(Action<ConsentError?> completed);
}

public interface IAttribution
{
    void TrackSharing(string partner, IReadOnlyDictionary<string, string> options);
}
