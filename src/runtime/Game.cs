namespace Mavrelle.Runtime;

/// <summary>The running game, as its code sees it. It follows the work onto any thread that the game starts.</summary>
public static class Game
{
    static readonly AsyncLocal<Engine?> current = new();

    public static Engine Engine => current.Value ?? throw new InvalidOperationException("No game is running.");

    public static Clock Clock => Engine.Clock;

    public static SceneDirector Scenes => Engine.Scenes;

    public static Input Input => Engine.Input;

    public static Ui Ui => Engine.Ui;

    public static Physics Physics => Engine.Physics;

    public static Mixer Audio => Engine.Audio;

    public static Preferences Prefs => Engine.Prefs;

    public static Web Web => Engine.Web;

    public static Dice Dice => Engine.Dice;

    public static Lighting Lighting => Engine.Lighting;

    public static IPlatform Platform => Engine.Platform;

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 ScreenSize => Engine.ScreenSize;

    internal static Engine? Current { get => current.Value; set => current.Value = value; }

    /// <summary>Every running component of a kind.</summary>
    public static Roster<T> All<T>() where T : class => Engine.Components.Of<T>();
}
