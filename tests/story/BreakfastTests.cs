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
}
