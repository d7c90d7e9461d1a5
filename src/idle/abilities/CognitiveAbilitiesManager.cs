namespace Gravina;

public enum CognitiveAbilities { Memory, LanguageSkill, GoodInSports, HighIQ, Singing, Danceing }

/// <summary>The six abilities, and the ways that their genes fly.</summary>
public sealed class CognitiveAbilitiesManager : Component
{
    public static CognitiveAbilitiesManager Instance => Live<CognitiveAbilitiesManager>.Required;

    /// <summary>One for each ability, in order.</summary>
    public required IReadOnlyList<CognitiveAbilitiesCatogray> cognitiveAbilitiesCatograys { get; init; }

    /// <summary>The abilities' places on the screen, in the same order.</summary>
    public required IReadOnlyList<Node> cognitiveAbilitiesCatograysUIPos { get; init; }

    public required Camera IdleCam { get; init; }

    /// <summary>How far in front of the camera a gene appears.</summary>
    public required float GeneDepth { get; init; }

    public required Node EndGeneBrainPos { get; init; }

    public required Node EndGeneSportPos { get; init; }

    public required Node EndGeneSkillPos { get; init; }

    /// <summary>Read by every ability button in every frame, so it looks by index rather than by a query.</summary>
    public CognitiveAbilitiesCatogray this[CognitiveAbilities ability]
    {
        get
        {
            for (var i = 0; i < cognitiveAbilitiesCatograys.Count; i++)
                if (cognitiveAbilitiesCatograys[i].cognitiveAbilities == ability) return cognitiveAbilitiesCatograys[i];
            throw new KeyNotFoundException($"No category of {ability}.");
        }
    }

    public void GetAbilites(CognitiveAbilities a, int index, bool IsUnlock)
    {
        foreach (var category in cognitiveAbilitiesCatograys)
            if (category.cognitiveAbilities == a) category.GetSaveData(a, index, IsUnlock);
            else Log.Info("Not Found Any Ability");
    }

    /// <summary>Worked out for each gene, because the window can change its size.</summary>
    public Vector3 StartOf(CognitiveAbilities ability) =>
        IdleCam.ToWorld(UiFrame.Of(cognitiveAbilitiesCatograysUIPos[(int)ability]).Centre, GeneDepth);

    public Vector3 EndOf(CognitiveAbilities ability) => (ability switch
    {
        CognitiveAbilities.GoodInSports => EndGeneSportPos,
        CognitiveAbilities.Singing or CognitiveAbilities.Danceing => EndGeneSkillPos,
        _ => EndGeneBrainPos,
    }).Position;

    protected override void OnCreated() => Live<CognitiveAbilitiesManager>.Instance = this;

    protected override void OnStarted() => SaveAbilities.Instance.Load();
}
