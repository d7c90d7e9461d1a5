using System.Text.RegularExpressions;
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>Every talk of the story, played as a player plays it, and read off the screen line by line.</summary>
public sealed class TalkTests
{
    // Who each voice is, whatever the level.
    static readonly Dictionary<Person, CastMember> Voices = new()
    {
        [Person.Mother] = Cast.Mother,
        [Person.Father] = Cast.Father,
        [Person.PharmacyDoc] = Cast.Pharmacist,
        [Person.ReceptionGirl] = Cast.Receptionist,
        [Person.Doctor] = Cast.Doctor,
        [Person.UltraSoundDoctor] = Cast.Nurse,
    };

    /// <summary>Each slot with a talk, once with each answer to its choice.</summary>
    public static TheoryData<int, int> EveryTalk
    {
        get
        {
            TheoryData<int, int> talks = [];
            foreach (var (slot, script) in Scripts())
                for (var answer = 0; answer < (script.Talk.Any(line => line.Or is not null) ? 2 : 1); answer++)
                    talks.Add(slot, answer);
            return talks;
        }
    }

    [Theory]
    [MemberData(nameof(EveryTalk))]
    public void ATalkShowsItsOwnWords_EachOnItsSpeaker_WithNothingOverIt_AndEachReplyFollowsItsAnswer(int slot, int answer)
    {
        var script = Scripts().Single(entry => entry.Slot == slot).Script;
        using var level = new PlayedLevel(slot);
        var watch = new Watch(level.Session.Record.Faults);
        PlayedLevel.Registry.Node.Add(new EachFrame(watch.Look));

        var choices = PlayedLevel.Registry._UI_Handler.MultiDialogs;
        var isComplete = () => PlayedLevel.Registry._GameManager.IsLevelComplete;
        level.Bot.PlayUntil(() => isComplete() || choices.Node.IsActive);
        if (!isComplete())
        {
            level.Bot.Hands.Click((answer == 0 ? choices.choiceButtonFree : choices.choiceButtonReward).Node.Require<Button>());
            level.Bot.PlayUntil(isComplete);
        }

        Assert.Equal(Authored(script, answer), watch.Said);
    }

    [Fact]
    public void TheWaitOutsideTheWashroomShowsNoObjectiveOverIt()
    {
        using var level = new PlayedLevel(12);
        var bar = PlayedLevel.Registry._GenericProgressBar.Node;
        level.Bot.PlayUntil(() => bar.IsActive);
        level.Session.Wait(0.5f);
        Assert.True(bar.IsActive);
        // The step just done would still be asked for, over the wait.
        Assert.False(ObjectiveInfo_Handler.instance.SubPanel.IsActive);
    }

    /// <summary>The lines as a player who gives that answer reads them, each with its speaker.</summary>
    static IEnumerable<string> Authored(Script script, int answer) => script.Talk.SelectMany(line => line.Or is null
        ? [$"{line.Who}: {line.Says}"]
        : new[] { $"{line.Who}: {(answer == 0 ? line.Says : line.Or)}", (answer == 0 ? line.Then : line.OrThen) switch
        {
            { } reply => $"{reply.Who}: {reply.Says}",
            null => "(no reply)",
        } });

    // A slot's words are in the file named after the class that stages it: TeaForTwo's in tea-for-two.
    static IEnumerable<(int Slot, Script Script)> Scripts() =>
        from slot in Enumerable.Range(0, StoryOrder.Slots.Count)
        let name = "levels/" + Regex.Replace(StoryOrder.Slots[slot].Method.DeclaringType!.Name, "(?<=.)([A-Z])", "-$1").ToLowerInvariant()
        where AuthoredData.Paths.Contains(name)
        let script = AuthoredData.Read<Script>(name)
        where script.Talk.Count > 0
        select (slot, script);

    /// <summary>Looks at each frame as it is about to be drawn.</summary>
    sealed class Watch(List<string> faults)
    {
        readonly List<string> said = [];
        int line = -1, read = -1;
        (Camera? Camera, Pose Pose, float FieldOfView) opening, shot;
        // A level begins under the scene's cover.
        float darkness = 1;
        bool hasTalked, hasDarkened;

        public IReadOnlyList<string> Said => said;

        static DialogPlayer Talk => DialogPlayer.Instance;

        public void Look()
        {
            // A shot in which the talk runs is the talk's to its last frame, however long it is held after the end.
            if (Shot() != shot) (shot, hasTalked, hasDarkened) = (Shot(), false, false);
            var darker = Math.Max(FadeManager.Instance?.fadeCanvasGroup.Alpha ?? 0,
                Game.All<ScreenFade>().ToList().Where(fade => fade.Node.IsActive).Select(fade => fade.Cover.Tint.A).DefaultIfEmpty().Max());
            (hasDarkened, darkness) = (hasDarkened || darker > darkness, darker);
            // The talk's shot is taken in the dark, or cut to straight from play: it never shows as the screen darkens.
            if (Talk.IsTalking && !hasTalked && hasDarkened) Fault("The talk's shot shows while the screen darkens towards it.");
            hasTalked |= Talk.IsTalking;
            if (hasTalked && !Cover.IsOver && PlayOnTop() is { } piece) Fault($"{piece} of play shows over the talk.");
            if (!Talk.DialogPanel.IsActive) return;
            if (darkness > 0) Fault($"\"{Talk.text.Text}\" is on the screen under a fade.");

            if (Talk.DialogCount - 1 != line && Talk.DialogCount > 0)
            {
                // The line's first frame: whoever says it is in the picture from the first word, and in their own face.
                line = Talk.DialogCount - 1;
                opening = Shot();
                try
                {
                    Critic.CheckSpeaker();
                }
                catch (LostException lost)
                {
                    Fault(lost.Message);
                }
                var voice = Talk.CurrentDialog[line].person;
                var face = Cast.All.FirstOrDefault(member => member.EveryPortrait.Contains(Talk.DialogChar_image.Sprite!));
                var onStage = Live<GameplaySet>.Required.People.Speaker(voice)?.Member;
                if (face != Voices[voice] || onStage != Voices[voice])
                    Fault($"{voice} has the face of {face?.Name} on the panel and of {onStage?.Name} on stage.");
            }
            if (Talk.nextButton.Node.IsActive && read != line)
            {
                read = line;
                said.Add($"{Talk.CurrentDialog[line].person}: {Talk.text.Text}");
                if (Shot() != opening) Fault($"The camera cuts in the middle of line {line}, \"{Talk.text.Text}\".");
            }
        }

        static (Camera?, Pose, float) Shot() => Camera.Drawing is { } camera
            ? (camera, camera.Node.Pose, camera.FieldOfView)
            : (null, Pose.Origin, 0);

        static Node? PlayOnTop()
        {
            var hud = PlayedLevel.Registry._UI_Handler;
            Node[] play = [hud.JoyStick, hud.DragField, hud.Curser, ObjectiveInfo_Handler.instance.SubPanel,
                hud.BabyRoomShopping.Node, hud.Pick_Button, hud.Open_Button, hud.Close_Button, hud.Hold_to_Unlock_Button,
                hud.Indecator.Require<OffScreenIndicator>().Arrow, .. Game.All<Button>().ToList().Where(button => button.Node.Name == "Help")
                    .Select(button => button.Node)];
            return Array.Find(play, piece => piece.IsActive);
        }

        void Fault(string fault)
        {
            if (!faults.Contains(fault)) faults.Add(fault);
        }
    }
}
