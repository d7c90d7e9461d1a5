/*
 * Writes the chosen index of each body category to a JSON file and puts the choices back on the
 * model. Load replays the entries through BabyBodyManager.UpdateBabyBody, the same path that a
 * fresh choice takes. Save and Load need the live manager, whereas SavedChoice reads the file
 * alone.
 */
namespace Gravina;

public sealed record BabyPartsUpgradeInfo(BodyPartCatagory_ bodyPartCatagory, int ActiveIndex = BodyPartCatagory.NoChoice);

public sealed class BabyPartsUpgradeInfoData
{
    public List<BabyPartsUpgradeInfo> babyPartsUpgradeInfos = [];
}

/// <summary>Keeps the body shop's choices in a file. A short or damaged one is applied as far as it is valid.</summary>
public sealed class BabyCustomizationUpgradeInfo : Component
{
    public const string FileName = "BabyPartsUpgradeData";

    public static BabyCustomizationUpgradeInfo Instance => Live<BabyCustomizationUpgradeInfo>.Required;

    static BabyBodyManager Manager => BabyBodyManager.Instance;

    /// <summary>For the scenes that show the baby, or reveal its gender, without the shop.</summary>
    public static int SavedChoice(BodyPartCatagory_ category) =>
        Read()?.Find(entry => entry.bodyPartCatagory == category)?.ActiveIndex ?? BodyPartCatagory.NoChoice;

    /// <summary>
    /// A category without a choice is written too, with index -1, which GetBodyPartCatagory ignores
    /// when it is loaded again.
    /// </summary>
    public void Save()
    {
        var entries = Manager.BodyParts.Select(part => new BabyPartsUpgradeInfo(part._BodyPartCatagory, part.CurentActiveIndex));
        FileHandler.SaveToJSON(new BabyPartsUpgradeInfoData { babyPartsUpgradeInfos = [.. entries] }, FileName);
    }

    public void Load()
    {
        // Covers both a read that yields nothing and a file whose list is null; the model then
        // keeps its look.
        if (Read() is not { } saved)
        {
            Log.Info("Baby Body Data Not Found ");
            return;
        }
        // Takes no more entries than there are categories: with four categories, a fifth entry is
        // dropped. An unknown category or an index outside its list is skipped further down.
        foreach (var entry in saved.Take(Manager.BodyParts.Count))
            Manager.UpdateBabyBody(entry.bodyPartCatagory, entry.ActiveIndex);
        Log.Info("File Load _Baby Customization__");
    }

    protected override void OnCreated()
    {
        Live<BabyCustomizationUpgradeInfo>.Instance = this;
        Records.Rehearse(new BabyPartsUpgradeInfoData { babyPartsUpgradeInfos = [new(default)] });
    }

    static List<BabyPartsUpgradeInfo>? Read() =>
        FileHandler.ReadFromJSON<BabyPartsUpgradeInfoData>(FileName)?.babyPartsUpgradeInfos;
}
