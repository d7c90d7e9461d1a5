namespace Gravina;

public enum BodyPartCatagory_ { Gender, Eyes, hairs, SkinTon }

/// <summary>One look that can be chosen for the baby.</summary>
/// <param name="show">Puts it on the model.</param>
public sealed class BodyEntity(Action<int> show)
{
    public void SaveEntity(int index)
    {
        Log.Info("Got a New Things");
        show(index);
    }
}

public sealed class BodyPartCatagory(BodyPartCatagory_ category, IReadOnlyList<BodyEntity> bodyEntities)
{
    public const int NoChoice = -1;

    public BodyPartCatagory_ _BodyPartCatagory => category;

    public int CurentActiveIndex { get; private set; } = NoChoice;

    /// <summary>The option that carries the tick.</summary>
    public SubBtns? Ticked { get; set; }

    /// <summary>An index outside the list changes nothing.</summary>
    public void GetBodyPartCatagory(int Index) => bodyEntities.ElementAtOrDefault(Index)?.SaveEntity(CurentActiveIndex = Index);
}

/// <summary>The current choice of each category of the body shop.</summary>
public sealed class BabyBodyManager : Component
{
    public static BabyBodyManager Instance => Live<BabyBodyManager>.Required;

    public required IReadOnlyList<BodyPartCatagory> BodyParts { get; init; }

    public BodyPartCatagory? this[BodyPartCatagory_ category] =>
        BodyParts.FirstOrDefault(part => part._BodyPartCatagory == category);

    public void UpdateBabyBody(BodyPartCatagory_ c, int Index) => this[c]?.GetBodyPartCatagory(Index);

    protected override void OnCreated() => Live<BabyBodyManager>.Instance = this;

    protected override void OnStarted()
    {
        BabyCustomizationUpgradeInfo.Instance.Load();
        Log.Info("File Load _Baby Customization");
    }
}
