/*
 * Checks the two pill games: dosing, where pills are clicked into a glass, and sorting, where a
 * jar carries them to dishes of their colour. The bot plays up to the state a test needs, found
 * through Live or Game.All, and the test then acts by hand, through clicks, pointer events or by
 * placing pills directly. Waits let the simulation run before counts are read. Two of the dosing
 * tests hand back to the bot at the end, to show that the level can still be finished.
 */
using Mavrelle.Playtest;
using Mavrelle.Story;
using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Tests;

public sealed class PillGameTests
{
    const int SortingSlot = 24, DosingSlot = 25;

    [Fact]
    public void APillInTheGlassIsNotTakenAgain()
    {
        using var level = new PlayedLevel(DosingSlot);
        level.Bot.PlayUntil(() => Live<ObjectClickHandler>.Instance?.PillCounter == 1);
        level.Session.Wait(3);
        // Single also checks that exactly one pill is in the glass.
        var (picker, pill) = (Live<ObjectClickHandler>.Required, Game.All<PillType>().ToList().Single(pill => pill.IsInGlass));
        // The picker's own camera turns the pill's place into screen coordinates, so the click
        // lands on the pill itself.
        level.Bot.Hands.Click(picker.CurrentCam!.ToScreen(pill.Node.Position).AsVector2());
        Assert.Equal(1, picker.PillCounter);
    }

    [Fact]
    public void ClearingTheGlassEndsTheSettlingOfItsPills()
    {
        using var level = new PlayedLevel(DosingSlot);
        level.Bot.PlayUntil(() => Live<ObjectClickHandler>.Instance is { } picker
            && picker.PillCounter == picker.TotalPillsCounter);
        // The list is taken before the glass is cleared, since afterwards no pill would be marked
        // as in it.
        var taken = Game.All<PillType>().ToList().FindAll(pill => pill.IsInGlass);
        level.Click("Start again");
        // Leaves time for any settling still under way to act on the pills after they have been
        // cleared.
        level.Session.Wait(6);
        Assert.All(taken, pill => Assert.False(pill.IsInGlass || pill.Node.Require<Body>().IsKinematic));
        level.Bot.PlayUntil(() => PlayedLevel.Progress.Slot > DosingSlot);
    }

    [Fact]
    public void TheInstructionAsksForTheDoseUntilTheGlassHoldsItAndAgainOnceItIsEmptied()
    {
        using var level = new PlayedLevel(DosingSlot);
        level.Bot.PlayUntil(() => Live<ObjectClickHandler>.Instance?.PillCounter == 1);
        var instruction = Game.All<Label>().ToList().Single(label => label.Node.Parent?.Name == "Instruction");
        // The wording for an unfinished dose, kept to be compared with the text at a full glass
        // and after emptying.
        var asking = instruction.Text;
        level.Bot.PlayUntil(() => Live<ObjectClickHandler>.Required is { } picker && picker.PillCounter == picker.TotalPillsCounter);
        Assert.NotEqual(asking, instruction.Text);
        level.Click("Start again");
        Assert.Equal(asking, instruction.Text);
        level.Bot.PlayUntil(() => PlayedLevel.Progress.Slot > DosingSlot);
    }

    [Fact]
    public void APillInFlightFallsAtAReleaseBetweenTwoStepsAndAFullJarTakesNoMore()
    {
        using var level = new PlayedLevel(SortingSlot);
        level.Bot.PlayUntil(() => Live<Player>.Instance?.IsRunning == true);
        level.Session.Wait(3);
        var (jar, pills) = (Player.instance, Game.All<PillState>().ToList().FindAll(pill => pill.PillType_ == PillsType.Red));
        jar.ChangeMyType(PillsType.Red);
        // Leaves a single free place: of five, the four after the first are removed. The list must
        // hold at least one.
        jar.UnoccupiedPillsObj.RemoveRange(1, jar.UnoccupiedPillsObj.Count - 1);
        jar.IsfingureOnScreen = true;
        // All the red pills touch the jar at once, but with one place only one may be taken.
        foreach (var pill in pills) pill.OnTriggerEntered(jar.Node.Require<Collider>());
        Assert.Single(pills, pill => !pill.IsLoose);

        Game.Input.Post(new PointerButton(Game.ScreenSize / 2, true));
        Game.Input.Post(new PointerButton(Game.ScreenSize / 2, false));
        // The press and release are already queued, and two frames of a hundredth of the usual
        // length handle them with hardly any game time passing. The pill must be let go even so.
        for (var i = 0; i < 2; i++) Game.Engine.Frame(Session.FrameSeconds / 100);
        Assert.All(pills, pill => Assert.True(pill.IsLoose));
        // The place the pill had taken must be free again.
        Assert.Single(jar.UnoccupiedPillsObj);
    }

    // A drag that runs over the red pills and ends over the middle of the red dish, a few pixels a frame.
    [Fact]
    public void TheJarKeepsUnderThePointerAndWhatItCarriesFallsWhereItIsLetGo()
    {
        const float PixelsAFrame = 8;
        using var level = new PlayedLevel(SortingSlot);
        level.Bot.PlayUntil(() => Live<Player>.Instance?.IsRunning == true);
        level.Session.Wait(3);
        var (jar, hands, camera) = (Player.instance, level.Bot.Hands, Camera.Drawing!);
        var dish = InilizeMechanics.instance.SortPillManager.surfaceMatchings.Single(
            dish => dish.SurfaceType == PillsType.Red);
        var pills = Game.All<PillState>().ToList().FindAll(pill => pill.PillType_ == PillsType.Red);
        level.Click("Red");
        var (faults, stops) = (new List<string>(), pills.Select(pill => pill.Node).Append(dish.Node).ToList());

        hands.SetMouse(Seen(stops[0]), true);
        foreach (var stop in stops.Skip(1))
            for (var (from, to) = (hands.Mouse, Seen(stop)); hands.Mouse != to;)
            {
                // The distance covered plus eight pixels, as a share of the whole: over 80 pixels
                // it runs 0.1, 0.2 and so on. The cap at 1 makes the last step land on the target.
                var share = (Vector2.Distance(from, hands.Mouse) + PixelsAFrame) / Vector2.Distance(from, to);
                hands.MoveMouse(Vector2.Lerp(from, to, MathF.Min(1, share)));
                level.Session.Frame();
                // Noted rather than asserted, so the drag runs to its end and all the strays are
                // reported together.
                if (Vector2.Distance(Seen(jar.Node), hands.Mouse) > 1)
                    faults.Add($"The jar is at {Seen(jar.Node)}, the pointer at {hands.Mouse}.");
            }
        Assert.All(pills, pill => Assert.False(pill.IsLoose));
        hands.SetMouse(hands.Mouse, false);
        level.Session.Wait(2);
        Assert.Empty(faults);
        Assert.Equal(pills.Count, dish.PillCounter);

        // Everything is projected at the jar's height, so that pills, dish and jar can be compared
        // with the pointer despite lying at different heights.
        Vector2 Seen(Node thing) => camera.ToScreen(thing.Position with { Y = jar.Node.Position.Y }).AsVector2();
    }

    [Fact]
    public void ADishCountsOnlyThePillsOfItsColourThatLieOnItNow()
    {
        using var level = new PlayedLevel(SortingSlot);
        level.Bot.PlayUntil(() => Live<Player>.Instance?.IsRunning == true);
        var (dish, pills) = (InilizeMechanics.instance.SortPillManager.surfaceMatchings[0], Game.All<PillState>().ToList());
        var (own, other) =
            (pills.First(pill => pill.PillType_ == dish.SurfaceType), pills.First(pill => pill.PillType_ != dish.SurfaceType));
        var (away, onDish) = (own.Node.Position, dish.Node.Position + Vector3.UnitY * 0.02f);
        // The wrong colour counts 0 and stays on the dish, the right one then makes 1, taking it
        // away gives 0, and putting it back gives 1 again, so a pill is neither remembered nor
        // counted twice.
        foreach (var (pill, place, count) in new[] { (other, onDish, 0), (own, onDish, 1), (own, away, 0), (own, onDish, 1) })
        {
            pill.Node.Position = place;
            level.Session.Wait(1);
            Assert.Equal(count, dish.PillCounter);
        }
    }

    [Fact]
    public void ADishShowsWhileItHoldsAllItsPillsSoThatTheOneStillShortStandsOut()
    {
        using var level = new PlayedLevel(SortingSlot);
        level.Bot.PlayUntil(() => Live<Player>.Instance?.IsRunning == true);
        var dish = InilizeMechanics.instance.SortPillManager.surfaceMatchings[0];
        var own = Game.All<PillState>().ToList().FindAll(pill => pill.PillType_ == dish.SurfaceType);
        var (look, onDish) = (dish.SurfaceIndicationColor.Require<MeshView>().Material, dish.Node.Position + Vector3.UnitY / 50);
        // Read before any pill is placed, as the colour the dish must return to.
        var pale = look.Colour;
        // Zip stops at the shorter list, so this relies on three pills to a colour: a fourth would
        // never be placed. The mark must still be hidden with none, one and two on the dish.
        foreach (var (pill, x) in own.Zip([-0.02f, 0, 0.02f]))
        {
            Assert.False(dish.DoneMark.Shown);
            pill.Node.Position = onDish + Vector3.UnitX * x;
            level.Session.Wait(1);
        }
        Assert.Equal((true, dish.DoneColor), (dish.DoneMark.Shown, look.Colour));

        // Taking one pill off must undo both signs, the mark and the colour.
        own[0].Node.Position = own[0].Node.Position + Vector3.UnitX * 0.2f;
        level.Session.Wait(1);
        Assert.Equal((false, pale), (dish.DoneMark.Shown, look.Colour));
    }
}
