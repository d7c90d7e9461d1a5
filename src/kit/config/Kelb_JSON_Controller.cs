using System.Text.Json;

namespace Mavrelle.Kit;

/// <summary>Fetches the configuration once, falls back to the stored or the built-in one, and hands it to the manager.</summary>
public sealed class Kelb_JSON_Controller : ConfigController
{
    readonly Lock jsonLock = new();

    public static Kelb_JSON_Controller Instance => Live<Kelb_JSON_Controller>.Required;

    public int maxRetries { get; init; } = 3;

    /// <summary>Seconds for the first attempt; each later one gets twice as long as the one before.</summary>
    public float initialTimeout { get; init; } = 5;

    public void ServerSideCallbackReceiver(Kelb_ConfigData? fetched)
    {
        if (fetched is null)
        {
            Log.Info("[Kelb] Could not receive JSON data from server");
            FallBack();
        }
        else
        {
            Log.Info($"[Kelb] Successfully received data from server with API= {aPI_Variables.apiText}");
            Adopt(fetched);
        }
        if (Live<Kelb_ConfigManager>.Instance is { } manager) manager.Initialize();
        else Log.Error("Kelb_ConfigManager instance is null.");
    }

    public override void UpdateDataToLocalMemory()
    {
        lock (jsonLock) base.UpdateDataToLocalMemory();
    }

    protected override void OnCreated() => Live<Kelb_JSON_Controller>.KeepNewest(this);

    protected override Routine CheckServer()
    {
        Log.Info("[Kelb] Initialization of Kelb API called");
        Log.Info($"dataURL= {aPI_Variables.apiUrl}");
        var timeout = initialTimeout;
        for (var attempt = 1; attempt <= maxRetries; attempt++, timeout *= 2)
        {
            var request = Game.Web.Get(aPI_Variables.apiUrl, timeout);
            while (!request.IsCompleted) yield return Wait.Frame;
            if (request.Result.Text is { } text)
            {
                Receive(text);
                yield break;
            }
            Log.Info($"[Kelb] API request failed (Attempt {attempt}): {request.Result.Error}");
        }
        Log.Error("[Kelb] Max retries reached. Falling back to local data.");
        ServerSideCallbackReceiver(null);
    }

    // Whatever an answer breaks, in the parser or later, the kit must still start, and errors.log must hear of it.
    void Receive(string text)
    {
        Log.Error("[Kelb] Parsing JSON");
        aPI_Variables.apiText = text;
        var isParsed = false;
        try
        {
            var fetched = Records.Parse<Kelb_ConfigData>(text);
            isParsed = true;
            ServerSideCallbackReceiver(fetched);
        }
        catch (Exception failure)
        {
            // An answer that is no configuration is amiss at the server; a fault in taking one up is the game's own.
            var line = $"[Kelb] JSON parsing failed: {failure.Message}";
            if (!isParsed && failure is JsonException) Log.Fault(line);
            else Log.Exception(failure, line);
            ServerSideCallbackReceiver(null);
        }
    }
}
