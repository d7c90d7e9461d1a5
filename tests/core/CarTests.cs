/*
 * Drives the car with the space key on a bare set, then checks its speed and what is shown once it
 * is parked. Both tests prepare the driver before they start the driving, and xUnit makes a new
 * instance, and so a new game, for each test.
 */
using Mavrelle.Core;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class CarTests : IDisposable
{
    readonly TestGame game = BareSet.Start();

    static Car Car => ReferenceManager.instance._Car;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCarGathersSpeedOnlyWhileTheButtonIsHeldAndStopsForGood()
    {
        var registry = ReferenceManager.instance;
        Car.PrepareFatherToDrive(registry.Player, registry._Father, null, Car.ToPharmacy);
        Car.StartDriving();
        Assert.Equal((true, false), (Car.CarRace_Button.Shown, registry.Player.Shown));
        game.Frames(); // The pedal is seen before it is pressed: a key held as the walking controls went would be swallowed.

        Hold(1);
        // One second of holding gives a speed of about 2; the ten seconds below are enough to
        // reach the maximum.
        Assert.Equal((2, true), (MathF.Round(Car.CurrentSpeed, 1), Car.TireBool));
        Hold(10);
        Assert.Equal(Car.MaxSpeed, Car.CurrentSpeed);
        // Allows for losing 10 units of speed a second, with 0.05 seconds to spare.
        game.Seconds(Car.MaxSpeed / 10 + 0.05f);
        Assert.Equal((0, false), (Car.CurrentSpeed, Car.TireBool));

        Car.StopTrieMovement();
        Hold(1);
        Assert.Equal(0, Car.CurrentSpeed);
    }

    [Fact]
    public void AParkedCarKeepsItsSizeAndHandsBackTheShop()
    {
        var registry = ReferenceManager.instance;
        Car.PrepareFatherToDriveWithMother(registry.Player, registry._Father, null, Car.ToPharmacy);
        Car.StartDriving();
        // Taken while driving, so that the comparison covers only the stopping and the parking.
        var size = Car.root.LocalScale;
        Car.StopTrieMovement();
        Car.DisableCarDriving();
        Assert.Equal(size, Car.root.LocalScale);
        Assert.Equal((false, false, false, true),
            (Car.CarCamera.Shown, Car.CarRace_Button.Shown, Car.Mother.Root.Shown, registry._UI_Handler.BabyRoomShopping.Node.Shown));
    }

    void Hold(float seconds)
    {
        game.Do(new KeyButton(Key.Space, true));
        game.Seconds(seconds);
        game.Do(new KeyButton(Key.Space, false));
    }
}
