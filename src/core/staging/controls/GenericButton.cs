/*
 * Writes each press and release to both things that Car reads: CarRace, which chooses between
 * driving and braking, and the virtual button, which adds speed.
 */
namespace Mavrelle.Core;

/// <summary>The hold-to-drive button.</summary>
public sealed class GenericButton : HoldButton
{
    public string ButtonID { get; init; } = Car.DriveButton;

    protected override void OnPressed() => Set(true, "ButtonId__");

    protected override void OnReleased() => Set(false, "ButtonId__B");

    void Set(bool down, string logLine)
    {
        Live<ReferenceManager>.Instance?._Car.CarRace = down;
        Game.Input.VirtualButton(ButtonID).Set(down);
        Log.Info(logLine + ButtonID);
    }
}
