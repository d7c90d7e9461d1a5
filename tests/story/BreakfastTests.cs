using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Story;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>Breakfast for the mother, carried to her on a tray.</summary>
public sealed class BreakfastTests
{
    const int BreakfastSlot = 27;

    // What stands in the world is drawn among it; only what is in the hand is drawn over it.
    [Fact]
    public void TheMugIsDrawnOverTheWorldOnlyWhileItIsCarried()
    {
        using var level = new PlayedLevel(BreakfastSlot);
        var (breakfast, mug) = (Game.All<MakeBreakFast>().ToList().Single(), Registry.CoffeMug);

        level.Bot.PlayUntil(() => mug.Parent == breakfast.TrayObj[0]);
        Assert.All(mug.Subtree(), part => Assert.Equal(Layers.Interactable, part.Layer));
        level.Bot.PlayUntil(() => Registry.Tray.Parent == breakfast.Tray_ik_Obj);
        Assert.All(mug.Subtree(), part => Assert.Equal(Layers.Held, part.Layer));
        level.Bot.PlayUntil(() => Registry.Tray.Parent == breakfast.tableObj);
        Assert.All(mug.Subtree(), part => Assert.Equal(Layers.Interactable, part.Layer));
    }

    // The ring that ends the carrying lies beside Mum, and once the player is on it, the words turn to the placemat.
    [Fact]
    public void TheTrayIsCarriedToARingBesideMumAndThenTheObjectiveSaysToPutItDown()
    {
        const float BesideMum = 1.5f;
        using var level = new PlayedLevel(BreakfastSlot);
        var (breakfast, objectives) = (Game.All<MakeBreakFast>().ToList().Single(), ObjectiveInfo_Handler.instance);
        level.Bot.PlayUntil(() => Registry.Tray.Parent == breakfast.Tray_ik_Obj);
        var carrying = objectives.Infotext.Text;
        Assert.InRange((Registry.TriggerAble.Node.Position - breakfast.MotherSittingPos.Position).Flat().Length(), 0, BesideMum);

        level.Bot.PlayUntil(() => MakeObejct_Interactable.NavigationTarget.Parent == breakfast.PlaceObject);
        level.Session.Wait(ObjectiveInfo_Handler.ReadingSeconds);
        Assert.NotEqual(carrying, objectives.Infotext.Text);
    }

    // Carried in both hands from its place to the tray, the plate and its toast show whole, off the banner and every
    // control, and lie off the tray's pin, whether the player looks down at the tray or level across the counter to it.
    [Fact]
    public void ThePlateCarriedToTheTrayLiesClearOfTheInterfaceAndOfThePinAhead()
    {
        const float Rim = Tableware.PlateRadius, ToastHeight = 0.03f;
        using var level = new PlayedLevel(BreakfastSlot);
        var breakfast = Game.All<MakeBreakFast>().ToList().Single();
        level.Bot.PlayUntil(() => Registry.Plate.Parent == breakfast.Plate_ik_Obj);
        level.Session.Wait(1);
        var (view, faults) = (Registry._FirstPersonController.View, new List<string>());
        var tray = Registry.Tray.Require<Collider>().Bounds.Centre;
        foreach (var isLevel in (bool[])[false, true])
        {
            for (var frame = 0; frame < 5; frame++)
            {
                var facing = Rotations.Facing(tray - Registry.Main_Camera.Position);
                view.Rotation = isLevel ? Rotations.FromAngles(0, facing.ToAngles().Y, 0) : facing;
                level.Session.Frame();
            }
            var camera = Camera.Drawing!;
            var pins = Game.All<IndicatorTarget>().ToList()
                .Where(pin => pin.Node.IsActive && (pin.Node.Position - tray).Flat().Length() < Rim)
                .SelectMany(pin => pin.Node.AllBelow<MeshView>()).Select(pin => camera.ScreenRect(pin.Bounds)).OfType<Rect>()
                .ToList();
            Assert.NotEmpty(pins);
            foreach (var point in OnThePlate())
            {
                var pixel = camera.ToScreen(point).AsVector2();
                var under = !new Rect(Vector2.Zero, Game.ScreenSize).Contains(pixel) ? "the edge of the screen"
                    : pins.Exists(pin => pin.Contains(pixel)) ? "the tray's pin"
                    : Game.Ui.GraphicsAt(pixel).FirstOrDefault(drawn => drawn.Graphic is Picture { Fill: > 0 }
                        && drawn.Graphic.Tint.A * drawn.Place.Alpha >= 0.25f).Graphic?.Node.ToString();
                if (under is not null)
                    faults.Add($"{(isLevel ? "Looking level" : "Looking at the tray")}, the plate meets {under}.");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // Rings across the plate, and across the toast on it.
        static IEnumerable<Vector3> OnThePlate()
        {
            var (centre, turn) = (Registry.Plate.Position, Registry.Plate.Rotation);
            foreach (var (across, height) in (ValueTuple<float, float>[])[(0, 0), (Rim / 2, 0), (Rim, 0), (Rim / 2, ToastHeight)])
                for (var step = 0; step < 24; step++)
                {
                    var (sin, cos) = MathF.SinCos(step * MathF.Tau / 24);
                    yield return centre + Vector3.Transform(new Vector3(across * cos, height, across * sin), turn);
                }
        }
    }
}
