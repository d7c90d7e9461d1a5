namespace Mavrelle.Kit;

public enum API_URL { Kelb_WhenLive, LocalServer_DontUse }

/// <summary>The live and the test address of the configuration.</summary>
public sealed record AdIdsLinkHolder(string GitPath = "", string LocalPath = "");

public sealed class API_Variables
{
    public string apiUrl = "", apiText = "";
}

/// <summary>What both configuration controllers share: the choice of address, and the copy kept in the data folder.</summary>
public abstract class ConfigController : Component
{
    /// <summary>The preference that selects the test address at the next launch.</summary>
    public const string TestModeKey = "ConfigFilePref";

    public const string FileName = "AdsNetworkData.json";

    public required AdIdsLinkHolder adIdsLinkHolder_ANDROID { get; init; }
    public AdIdsLinkHolder adIdsLinkHolder_IOS { get; init; } = new();
    public AdIdsLinkHolder curr_adIdsLinkHolder => adIdsLinkHolder_ANDROID;
    public string GitPath => curr_adIdsLinkHolder.GitPath;
    public string LocalServerPath => curr_adIdsLinkHolder.LocalPath;
    public bool isTesting { get; private set; }
    public API_URL Current_API_URL { get; private set; }

    /// <summary>The record in hand: the built-in one, until a fetched or stored one replaces it.</summary>
    public required Kelb_ConfigData kelb_ConfigData { get; set; }

    public string FilePath { get; private set; } = "";
    public API_Variables aPI_Variables { get; } = new();

    /// <summary>The stored record. Without a usable file, the record in hand is stored in its place.</summary>
    public Kelb_ConfigData ReadDataFromLocalMemory()
    {
        if (File.Exists(FileHandler.GetPath(FilePath)))
        {
            Log.Info("[Kelb] Reading from local file.");
            if (FileHandler.ReadFromJSON<Kelb_ConfigData>(FilePath) is { } stored) return stored;
        }
        Log.Info("[Kelb] Creating new local file with default settings.");
        UpdateDataToLocalMemory();
        return kelb_ConfigData;
    }

    public virtual void UpdateDataToLocalMemory()
    {
        if (SafeFile.Write(FilePath, Records.Write(kelb_ConfigData))) Log.Info("LocalFile_Updated");
    }

    protected sealed override void OnStarted()
    {
        isTesting = Game.Prefs.GetInt(TestModeKey) != 0;
        Current_API_URL = isTesting ? API_URL.LocalServer_DontUse : API_URL.Kelb_WhenLive;
        FilePath = Path.Combine(Game.Engine.DataFolder, FileName);
        aPI_Variables.apiUrl = UsesTestAddress ? LocalServerPath : GitPath;
        Run(CheckServer());
    }

    protected abstract Routine CheckServer();

    bool UsesTestAddress => Current_API_URL == API_URL.LocalServer_DontUse;

    protected void Adopt(Kelb_ConfigData fetched)
    {
        kelb_ConfigData = fetched;
        UpdateDataToLocalMemory();
    }

    protected void FallBack()
    {
        kelb_ConfigData = ReadDataFromLocalMemory();
        // A stored or built-in test flag never survives: only the address decides.
        kelb_ConfigData.IsTestAds = UsesTestAddress;
    }
}
