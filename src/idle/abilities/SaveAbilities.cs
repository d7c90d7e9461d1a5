/*
 * Writes each ability's kind, option and active flag to one JSON file, and replays them through
 * the manager. Load runs when the manager starts, and Save when a button's time has run out.
 */
namespace Gravina;

/// <summary>
/// An ActiveIndex of -1 sends no gene when it is applied, since the pool answers only to 0.
/// </summary>
public sealed record AbilitiesUpgradeInfo(CognitiveAbilities cognitiveAbilities, int ActiveIndex = -1,
    bool IsItemUnlocked = false);

public sealed class BabyAbilitiesUpgradeInfoData
{
    public List<AbilitiesUpgradeInfo> abilitiesUpgradeInfos = [];
}

/// <summary>Keeps the abilities' state in a file. A short or damaged one is applied as far as it is valid.</summary>
public sealed class SaveAbilities : Component
{
    public const string FileName = "BabyAbilitiesUpgradeInfoData";

    public static SaveAbilities Instance => Live<SaveAbilities>.Required;

    static CognitiveAbilitiesManager Manager => CognitiveAbilitiesManager.Instance;

    public void Save()
    {
        var entries = Manager.cognitiveAbilitiesCatograys
            .Select(category =>
            new AbilitiesUpgradeInfo(category.cognitiveAbilities, category.CurrentIndex, category.IsUnlocked));
        FileHandler.SaveToJSON(new BabyAbilitiesUpgradeInfoData { abilitiesUpgradeInfos = [.. entries] }, FileName);
    }

    public void Load()
    {
        var saved = FileHandler.ReadFromJSON<BabyAbilitiesUpgradeInfoData>(FileName);
        if (saved is null) Log.Info("Baby Abilities Not Found");
        // Entries find their ability by kind, not by place, so a short list leaves the rest
        // untouched. A missing file gives an empty loop.
        foreach (var entry in saved?.abilitiesUpgradeInfos.Take(Manager.cognitiveAbilitiesCatograys.Count) ?? [])
            Manager.GetAbilites(entry.cognitiveAbilities, entry.ActiveIndex, entry.IsItemUnlocked);
    }

    protected override void OnCreated()
    {
        Live<SaveAbilities>.Instance = this;
        Records.Rehearse(new BabyAbilitiesUpgradeInfoData { abilitiesUpgradeInfos = [new(default)] });
    }
}
