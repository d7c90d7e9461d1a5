namespace Mavrelle.Offline;

/// <summary>The second network's screen for testers: how it was set up, and what it has been asked for.</summary>
public sealed class NetworkTestScreen : Component
{
    const int ListedRequests = 7;

    public required Label Report { get; init; }

    internal void Open(SecondSampleNetwork network)
    {
        var requests = network.Requests.TakeLast(ListedRequests).Select(request => $"{request.Format}: {request.Unit}");
        Report.Text = $"""
            Started: {network.IsStarted}
            Consent to personalised adverts: {network.HasUserConsent}
            Test devices: {string.Join(", ", network.TestDevices.DefaultIfEmpty("none"))}

            Latest requests
            {string.Join('\n', requests.DefaultIfEmpty("none"))}
            """;
        Node.Show();
    }
}
