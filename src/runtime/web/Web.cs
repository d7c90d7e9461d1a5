using System.Net.NetworkInformation;

namespace Mavrelle.Runtime;

/// <summary>The body of a good answer, or else what went wrong.</summary>
public readonly record struct WebAnswer(string? Text, string? Error);

public sealed class Web
{
    const int MostBytes = 1 << 20;

    static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = MostBytes });

    /// <summary>Says whether there is a connection.</summary>
    public Func<bool> Connection { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    public bool IsReachable => Connection();

    /// <summary>Shows an address in the browser. Anything but http and https is refused.</summary>
    public static void OpenLink(string address)
    {
        if (AsWebAddress(address) is { } link) Game.Platform.OpenLink(link);
        else Log.Warning($"Not a web address: \"{address}\"");
    }

    public static Uri? AsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Never faults. A routine waits until the task is completed.</summary>
    public Task<WebAnswer> Get(string address, float timeoutSeconds = 100) => AsWebAddress(address) is { } uri
        ? Task.Run(() => Fetch(uri, timeoutSeconds))
        : Task.FromResult(new WebAnswer(null, "No web address is set."));

    static async Task<WebAnswer> Fetch(Uri address, float timeoutSeconds)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            return new(await Client.Value.GetStringAsync(address, timeout.Token), null);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException
            or InvalidOperationException)
        {
            return new(null, timeout.IsCancellationRequested ? "Request timeout" : failure.Message);
        }
    }
}
