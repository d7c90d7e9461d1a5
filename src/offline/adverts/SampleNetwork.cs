namespace Mavrelle.Offline;

public sealed record AdRequest(AdType Format, string Unit, IReadOnlyDictionary<string, string> Extras);

/// <summary>What the two sample networks share: loads that take a moment, and the showing of a full-screen advert.</summary>
public abstract class SampleNetwork(string name)
{
    public const float StartSeconds = 0.3f, LoadSeconds = 0.5f;
    const int RememberedRequests = 50;

    readonly Queue<AdRequest> requests = [];

    public string Name => name;
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public bool PausesGame { get; set; } = true;
    public bool IsStarted { get; private set; }
    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    /// <summary>The latest, oldest first.</summary>
    public IReadOnlyCollection<AdRequest> Requests => requests;

    /// <param name="answered">Told on the main thread whether there is an advert.</param>
    internal void Request(AdRequest request, Action<bool> answered)
    {
        requests.Enqueue(request);
        if (requests.Count > RememberedRequests) requests.Dequeue();
        ServiceThread.Later(LoadSeconds, () => answered(!FailsToLoad));
    }

    internal void Present<TPayment>(AdType format, bool isLoaded, AdListener<TPayment> listener, TPayment payment)
    {
        var screen = SampleViews.Instance.Advert;
        if (!isLoaded || FailsToShow || screen.IsPlaying)
        {
            ServiceThread.CallBack(listener.ShowFailed);
            return;
        }
        screen.Play(format, this, isEarned => ServiceThread.CallBack((isEarned ? listener.Earned : null) + listener.Closed));
        ServiceThread.CallBack(listener.Opened + (() => listener.Paid?.Invoke(payment)));
    }

    /// <summary>A made-up price for one impression, in millionths of a dollar.</summary>
    private protected static long PriceOf(AdType format) => format switch
    {
        AdType.Banner => 200,
        AdType.Rewarded => 12_000,
        _ => 6_000,
    };

    private protected void Begin(IReadOnlyList<string> testDevices, Action completed)
    {
        (IsStarted, TestDevices) = (true, testDevices);
        ServiceThread.CallBack(completed, StartSeconds);
    }
}
