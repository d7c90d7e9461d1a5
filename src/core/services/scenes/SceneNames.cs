namespace Mavrelle.Core;

/// <summary>The scenes that the game loads by name.</summary>
public static class SceneNames
{
    public const string Home = "Home", Gameplay = "Gameplay_Mavrelle(Working)", Idle = "Fetus Testing 2";
    public const string House = "House", City = "City", Hospital = "Hospital";
}
