namespace Mavrelle.Story;

/// <summary>The registry of the two pill games. A slot brings the one that it plays.</summary>
public sealed class InilizeMechanics : Component
{
    public static InilizeMechanics instance => Live<InilizeMechanics>.Required;

    public SortPillManager SortPillManager { get => field ?? throw Missing(); init; }

    public TakeTheMedicineManager MedManager { get => field ?? throw Missing(); init; }

    /// <summary>When the medicine has been given, the first is shown and the third hidden.</summary>
    public IReadOnlyList<Node> ShortLevels { get; init; } = [];

    protected override void OnCreated() => Live<InilizeMechanics>.Instance = this;

    static InvalidOperationException Missing() => new("This slot has not brought that game.");
}
