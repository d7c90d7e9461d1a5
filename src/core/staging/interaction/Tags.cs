namespace Mavrelle.Core;

/// <summary>The tags that the game's rules test for.</summary>
public static class Tags
{
    public const string Player = "Player", Openable = "Open_Able", Pickable = "Pick_Able",
        Interactable = "Interactable", None = "Untagged";
}
