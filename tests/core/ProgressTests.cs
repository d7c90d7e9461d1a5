/*
 * Follows the player's progress through the story: the stored slot, the case number, the coins and
 * the reported events. Most tests start PlayedLevel at a slot and call the game manager directly
 * to end the level, instead of playing it. The growth test drives a KitGame itself, because it has
 * to watch the handover between scenes frame by frame. Slots run from 0 to 39, and finishing the
 * last one goes back to 0 and raises the case number.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

public sealed class ProgressTests
{
    // Nearer than this, the blanket fills the picture.
    const float FromBedding = 0.25f;

    /// <summary>
    /// Completing slot 4 twice has to give 5, not 6. From slot 39 the story returns to 0 and the
    /// case goes from 0 to 1, which a second count would make 2.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 0)]
    [InlineData(32, 33, 0)]
    [InlineData(39, 0, 1)]
    public void ALevelCompletesOnceAndOnlyTheLastSlotEndsTheCase(int slot, int next, int caseId)
    {
        using var level = new PlayedLevel(slot);
        Registry._GameManager.SetLevelComplete(0);
        Registry._GameManager.SetLevelComplete(0);
        Assert.Equal(((next, next), caseId), (Progress, Game.Prefs.GetInt(StaticVariables.Case_Id_String_Pref)));
    }

    [Fact]
    public void TheCompletionEventNamesTheLevelPlayedEvenIfTheSceneIsLeftAtOnce()
    {
        using var level = new PlayedLevel(4);
        level.Session.Wait(KitGame.WarmUpSeconds);
        Registry._GameManager.SetLevelComplete(60);
        // By now the stored progress has moved on to 5, so an event that looked up the slot late
        // would carry id_5.
        Game.Scenes.Load(SceneNames.Gameplay);
        level.Session.Wait(2);
        level.Session.Restart();
        var events = File.ReadLines(Path.Combine(Game.Engine.DataFolder, Offline.AnalyticsFile.Name))
            .Where(line => line.Contains("sim")).ToList();
        Assert.Contains(events, line => line.Contains("complete") && line.Contains("id_4"));
        Assert.DoesNotContain(events, line => line.Contains("complete") && line.Contains("id_5"));
    }

    [Fact]
    public void ALevelThatEndsWhilePausedStillGivesItsReward()
    {
        using var level = new PlayedLevel(4);
        Registry._UI_Handler.Pause_Gameplay();
        Registry._GameManager.SetLevelComplete(0);
        // The test never lifts the pause, so both the button and the payout have to work under it.
        level.Click("Collect");
        level.Session.Until(() => Coins > 80, 5, "The reward is not paid.");
    }

    // The egg's night, and the last, over the biggest bump.
    [Theory]
    [InlineData(IdleGame.EggSlot)]
    [InlineData(38)]
    public void AGrowthLevelHandsOverOnlyOnceThePlayerHasReadTheTip(int slot)
    {
        using var kit = new KitGame();
        kit.Launch(prefs =>
        {
            prefs.SetInt("PolicyAgreed", 1);
            StaticVariables.StoreLevel(slot);
            GrownSoFar.Store(prefs, slot);
        });
        kit.Run.Until(() => Game.Scenes.Active.Index > 0);
        Game.Scenes.Load(SceneNames.Gameplay);
        // Instance is null until the new scene has its registry; comparing with true counts that
        // as not yet shown.
        kit.Run.Until(() => Live<ReferenceManager>.Instance?.TipSection.TipPanel.Shown == true);
        var loading = ReferenceManager.instance.LoadingPanel;
        // Twenty seconds with the tip unread must not bring up the loading.
        kit.Run.Seconds(20);
        Assert.False(loading.Shown);

        // The dive into the bed ends in the dark, with the room still round it, and the loading takes over at once.
        kit.Click("Continue");
        var curtain = ReferenceManager.instance.FadeEffect_Idle.Require<ScreenFade>();
        var blanket = Live<GameplaySet>.Required.People.Mother.Root.Children.Single(child => child.Name == "Blanket");
        var darkWaiting = 0f;
        // Runs until the loading shows. Dark frames only add to the waiting time; in a visible one
        // the house must still be loaded and the camera must keep its distance from the blanket.
        kit.Run.Until(() =>
        {
            if (loading.Shown) return true;
            if (curtain.IsDark) darkWaiting += Game.Clock.RealDelta;
            else
            {
                Assert.True(Game.Scenes.IsLoaded(SceneNames.House));
                Assert.InRange(FromBlanket(Camera.Drawing!.Node.Position), FromBedding, float.MaxValue);
            }
            return false;
        }, withinSeconds: 10);
        // Two frames are the longest that the dark may last before the loading is there.
        Assert.InRange(darkWaiting, 0, 2 * TestGame.FrameSeconds);

        // Nor does its bar stand still for a second, full or not, before the growth mode shows.
        var (bar, still, longest) = (Level_Manager.Instance.Loading_Bar, 0f, 0f);
        var last = bar.Fill;
        kit.Run.Until(() =>
        {
            // The curtain stays down until the loading covers the screen whole, or the bed shows through it as it fades in.
            if (loading.Get<UiGroup>() is { Alpha: < 1 }) Assert.True(curtain.IsDark, "The bedroom shows through the loading");
            (still, last) = (bar.Fill == last ? still + Game.Clock.RealDelta : 0, bar.Fill);
            longest = MathF.Max(longest, still);
            return !loading.Shown;
        }, withinSeconds: 10);
        Assert.True(Game.Scenes.IsLoaded(SceneNames.Idle));
        Assert.InRange(longest, 0, 1);

        // Measures from the eye to the nearest vertex in world space. Min throws on an empty
        // sequence, so a blanket without a mesh fails the test instead of passing it.
        float FromBlanket(Vector3 eye) => blanket.Components.OfType<MeshView>().SelectMany(view => view.Mesh.Data.Vertices)
            .Min(vertex => Vector3.Distance(eye, blanket.ToWorldPoint(vertex.Position)));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(500, 39)]
    public void AStoredSlotOutsideTheStoryStartsTheNearest(int stored, int nearest)
    {
        using var level = new PlayedLevel(0, _ => StaticVariables.StoreLevel(stored));
        // The value is brought into range, -3 to 0 and 500 to 39, both in the level that runs and
        // in the stored progress.
        Assert.Equal((nearest, (nearest, nearest)), (Level_Manager.Instance.Clevel, Progress));
    }

    [Fact]
    public void InteractingWithNothingAndGlidingNowhereAreHarmless()
    {
        using var level = new PlayedLevel(4);
        level.Session.Wait(3);
        var arrivals = 0;
        Registry._GameManager.Interact();
        // The target is the player's own place. The arrival has to be reported once all the same,
        // and a division of zero by zero on the way would leave NaN in the position, which
        // IsFinite catches.
        Registry._GenericLerpMovement.MovePlayerToNewPos(Registry.Player, Registry.Player, () => arrivals++, 1);
        level.Session.Frame();
        Assert.Equal((1, false), (arrivals, Registry._GameManager.Is_Hand_full));
        Assert.True(float.IsFinite(Registry.Player.Position.X));
    }

    [Fact]
    public void ThePartyLeavesNothingOfTheOldGame()
    {
        using var level = new PlayedLevel(39);
        // There must be coins to lose, or the zero after the party would prove nothing.
        Assert.True(Coins > 0);
        level.Bot.PlayUntil(() => Playthrough.IsInALevel && Level_Manager.Instance.Clevel == 0);
        Assert.Equal(0, Coins);

        // With its preferences unreadable, the game has to start like a new one.
        level.Session.Restart(folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), "garbage"));
        level.AwaitStart();
        Assert.Equal(((0, 0), 0), (Progress, Coins));
    }
}
