/*
 * Holds whether one ability is active and which option it has. The manager sends both a button's
 * change and the loaded save through GetSaveData, and SaveAbilities reads the two properties back
 * to write the file.
 */
namespace Gravina;

/// <summary>One ability. While it is active, each grow press sends one of its genes to the baby.</summary>
public sealed class CognitiveAbilitiesCatogray : Component
{
    public required CognitiveAbilities cognitiveAbilities { get; init; }

    public required InstantiateGenes InstantiateGenes { get; init; }

    public int CurrentIndex { get; private set; }

    public bool IsUnlocked { get; private set; }

    public void GetSaveData(CognitiveAbilities a, int Index, bool AbilityUnlocked)
    {
        IsUnlocked = AbilityUnlocked;
        // Switching off leaves CurrentIndex as it was. Option 0 is the one that lets the pool send
        // a gene here.
        if (IsUnlocked && a == cognitiveAbilities) InstantiateGenes.CallForGenes(CurrentIndex = Index);
    }

    public void GetTheAbiliti(CognitiveAbilities a, int Index, bool AbilityUnlocked)
    {
        if (AbilityUnlocked != IsUnlocked) Log.Info($"Ability Is Locked{cognitiveAbilities}");
        else if (a == cognitiveAbilities)
        {
            InstantiateGenes.CallForGenes(Index);
            CurrentIndex = 1;
        }
    }
}
