/*
 * Watches cameras, objectives, characters and framing while the bot plays, and checks what the
 * player could see. Most checks add an EachFrame to Registry's node, which samples each frame into
 * captured variables that are judged once PlayUntil returns. Such a watcher must be added before
 * the stretch of play it is to observe. HasTalked and IsRewarded tell the bot when to stop, while
 * LinesSeen and AssertAllRead record and judge the objectives.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>What a level leaves on the screen as it plays.</summary>
public sealed class OnScreenTests
{
    const int ChildrenSlot = 3, ClinicSlot = 16, ScanSlot = 18, PharmacySlot = 21, HomeAgainSlot = 22, WakeDadSlot = 30;

    [Fact]
    public void TheLastPressOfTheReceptionTalkLeavesItsCameraHidden()
    {
        using var level = new PlayedLevel(ClinicSlot);
        // The bot stops as soon as the talk's panel has gone, so the camera is judged right after
        // the last press, with no time allowed for it to hide later.
        level.Bot.PlayUntil(HasTalked);
        Assert.False(Registry.DialogCamera.Shown);
    }

    [Fact]
    public void EveryObjectiveOfThePharmacyTripIsShownLongEnoughToBeRead()
    {
        using var level = new PlayedLevel(PharmacySlot);
        var seen = LinesSeen();

        // A player who stops to read when the talk has ended.
        level.Bot.PlayUntil(HasTalked);
        level.Session.Wait(2 * ObjectiveInfo_Handler.ReadingSeconds);
        level.Bot.PlayUntil(IsRewarded);

        AssertAllRead(seen);
    }

    [Fact]
    public void TheLinesOfTheStepThatEndsALevelAreReadBeforeTheRewardTakesTheScreen()
    {
        using var level = new PlayedLevel(ChildrenSlot);
        var seen = LinesSeen();
        level.Bot.PlayUntil(IsRewarded);
        AssertAllRead(seen);
    }

    [Fact]
    public void TheMotherWaitsInTheCarForAsLongAsThePlayerIsAskedToGetIn()
    {
        using var level = new PlayedLevel(HomeAgainSlot);
        var (display, car, asked, empty) = (ObjectiveInfo_Handler.instance, Registry._Car, 0, 0);
        Registry.Node.Add(new EachFrame(() =>
        {
            // Only frames that show the level's first objective count, since that is the one
            // asking the player to get in.
            if (display.CurrentLevelObjectives is not [var getIn, ..] || display.Infotext.Text != getIn.Objective) return;
            asked++;
            CharacterHolder[] mothers = [Registry._Mother, car.Mother];
            // Either mother will do, the one on foot or the one belonging to the car, if she is
            // active and less than one unit from the car.
            if (!mothers.Any(m => m.Root.IsActive && Vector3.Distance(m.Root.Position, car.root.Position) < 1)) empty++;
        }));
        level.Bot.PlayUntil(() => car.CarCamera.Shown);
        // Without this, a level that never showed the objective would pass with no empty frames.
        Assert.True(asked > 0);
        Assert.Equal(0, empty);
    }

    // The last shot is the player's own eye, put inside the front door: it must not look at the floor, as the player did at the ring.
    [Fact]
    public void APlayerPutInANewPlaceLooksAsThePlaceIsSetAndNotDownAtTheRingThatBroughtThemThere()
    {
        using var level = new PlayedLevel(HomeAgainSlot);
        var (home, view) = (Game.All<Story.PharmacyToHome>().ToList().Single(), Registry._FirstPersonController.View);
        bool IsIndoors() => Vector3.Distance(Registry.Player.Position.Flat(), home.PlayerInHouse.Position.Flat()) < 0.3f;
        Registry.Node.Add(new EachFrame(() =>
        {
            // Forces a steep pitch near the ring, so the result does not hang on where the bot
            // happens to look. It stops indoors, or the check below would measure this angle
            // instead of the game's.
            if (!IsIndoors() && Vector3.Distance(Registry.Player.Position.Flat(), home.HouseTriggablePos.Position.Flat()) < 0.6f)
                view.LocalAngles = new(-60, 0, 0);
        }));
        level.Bot.PlayUntil(IsIndoors);
        level.Session.Wait(0.5f);
        Assert.InRange(Maths.AngleBetween(0, view.Angles.X), -10, 10);
    }

    [Theory, InlineData(ChildrenSlot), InlineData(WakeDadSlot)]
    public void WhoeverIsWokenIsSeenToSitUpBeforeTheRewardTakesTheScreen(int slot)
    {
        using var level = new PlayedLevel(slot);
        Animator[] sleepers = [.. new[] { Registry.Father, Registry.Boy, Registry.Girl }.Select(node => node.Require<Animator>())];
        // A lazy query, run afresh at each use, so it finds whoever is waking in that frame.
        // Turned into a list here, it would hold only those waking at the start.
        var waking = sleepers.Where(IsWaking);
        string? early = null;
        Registry.Node.Add(new EachFrame(() =>
        {
            if (IsRewarded() && waking.FirstOrDefault(who => who.Time < who.State.Seconds) is { } sleeper)
                early ??= $"{sleeper.Node.Name}, {sleeper.Time:F1} s into waking";
        }));
        level.Bot.PlayUntil(IsRewarded);
        Assert.NotEmpty(waking);
        Assert.Null(early);

        static bool IsWaking(Animator sleeper) => sleeper.State.Name == "AwakeUp";
    }

    [Fact]
    public void TheScanIsFramedWithTheBabyOnTheScreenAndBothFacesWholeAboveTheBanner()
    {
        // Of the picture's height, from its foot: the banner and a chin's room above it, and a margin at the top.
        const float lowest = 0.16f, highest = 0.97f;
        using var level = new PlayedLevel(ScanSlot);
        var picture = Game.All<Story.GoLabForTest>().ToList().Single().babyPicture;
        level.Bot.PlayUntil(() => picture.Shown);
        level.Session.Wait(2.5f);

        var camera = Camera.Drawing!;
        var screen = Laboratory.Screen;
        // Both heads and the two upper corners of the laboratory screen: half its width to either
        // side, half its height up.
        Vector3[] seen = [Registry.Mother_HeadTarget.Position, Registry._Lab_Nurse.headtarget.Position,
            .. new[] { -1, 1 }.Select(side => screen.Point(new(side * Laboratory.ScreenSize.X / 2, Laboratory.ScreenSize.Y / 2, 0)))];
        // Heights are compared as shares of the picture: at 720 pixels, each point must lie
        // between 115.2 and 698.4.
        Assert.All(seen, point => Assert.InRange(camera.ToScreen(point).Y / Game.ScreenSize.Y, lowest, highest));
    }

    [Fact]
    public void HandedBackTheControlsAfterTheScanThePlayerIsToldWhatToDoUntilTheReward()
    {
        using var level = new PlayedLevel(ScanSlot);
        var picture = Game.All<Story.GoLabForTest>().ToList().Single().babyPicture;
        level.Bot.PlayUntil(() => picture.Shown);
        var (display, bare, played) = (ObjectiveInfo_Handler.instance, 0f, 0f);
        Registry.Node.Add(new EachFrame(() =>
        {
            // Time counts only while the level is in play and the player is active, so cutscenes
            // without an objective are not held against it.
            if (!Critic.IsInPlay || !Registry.Player.IsActive) return;
            played += Game.Clock.Delta;
            if (!display.Node.IsActive || display.Infotext.Text == "") bare += Game.Clock.Delta;
        }));

        level.Bot.PlayUntil(IsRewarded);
        Assert.True(played > 0, "The player is never handed back the controls.");
        // An exact zero is right here, because the sum is left untouched unless a frame lacks an
        // objective.
        Assert.True(bare == 0, $"For {bare:0.0} s of {played:0.0} s in play no objective is shown.");
    }

    /// <summary>
    /// The panel is also hidden before a talk begins, so a dialogue must have been set as well.
    /// </summary>
    static bool HasTalked() => DialogPlayer.Instance is { dialogBase: not null, DialogPanel.Shown: false };

    static bool IsRewarded() => Registry._UI_Handler.LevelCompletePanel.Shown;

    /// <summary>
    /// Returns a list that goes on filling as frames pass, so it must be called before the play it
    /// is to record.
    /// </summary>
    static List<(string Line, float Seconds)> LinesSeen()
    {
        var display = ObjectiveInfo_Handler.instance;
        List<(string Line, float Seconds)> seen = [];
        Registry.Node.Add(new EachFrame(() =>
        {
            if (!display.Node.IsActive || display.Infotext.Text == "") return;
            // A new entry starts only when the text differs from the last one. A line that
            // vanishes and returns adds to its old time, while A, B, A gives three entries.
            if (seen.Count == 0 || seen[^1].Line != display.Infotext.Text) seen.Add((display.Infotext.Text, 0));
            seen[^1] = (seen[^1].Line, seen[^1].Seconds + Game.Clock.Delta);
        }));
        return seen;
    }

    /// <summary>
    /// The lines must match the current level's objectives in number and order, so call it before
    /// another level replaces them. The hundredth of a second allows for a sum of frame times that
    /// falls just short.
    /// </summary>
    static void AssertAllRead(List<(string Line, float Seconds)> seen)
    {
        var objectives = ObjectiveInfo_Handler.instance.CurrentLevelObjectives.Select(objective => objective.Objective);
        Assert.Equal(objectives, seen.Select(line => line.Line));
        Assert.All(seen, line => Assert.True(line.Seconds >= ObjectiveInfo_Handler.ReadingSeconds - 0.01f, $"{line}"));
    }
}
