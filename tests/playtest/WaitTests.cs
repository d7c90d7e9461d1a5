using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>A player left in the dark, or before a bar that stands still, must see that something is coming.</summary>
public sealed class WaitTests
{
    // What is done in the morning wash for a while, and the fault that it must bring, if any.
    static readonly Dictionary<string, (Action Begin, Action? EachFrame, string? Fault)> Waits = new()
    {
        ["a curtain held down"] = (() => Curtain.FadeIn(), null, "The screen stays dark for "),
        ["the scene's cover over a load"] = (CoverALoad, null, null),
        ["a bar at a stand"] = (() => Timer.Node.Show(), null, "A bar stands still for "),
        ["a bar that fills"] = (() => Timer.Node.Show(), () => Timer.FillBar.Fill += 0.001f, null),
    };

    public static TheoryData<string> Kinds => [.. Waits.Keys];

    static ReferenceManager Registry => ReferenceManager.instance;

    static ScreenFade Curtain => Registry.FadeEffect.Require<ScreenFade>();

    static GenericProgressBar Timer => Registry._GenericProgressBar;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AWaitWithNothingComingFailsAfterASecond(string kind)
    {
        var (begin, eachFrame, fault) = Waits[kind];
        using var session = Playthrough.StartAt(1);
        new Bot(session).PlayUntil(() => Playthrough.IsInALevel);
        // Once the level's reveal is over.
        session.Wait(1.5f);
        if (eachFrame is not null) Game.Scenes.Active.Add("Filler").Add(new EachFrame(eachFrame));
        begin();
        session.Wait(2.8f);
        Curtain.FadeOut();
        FadeManager.Instance!.FadeOut();
        Timer.Disable();
        session.Wait(1);

        var faults = session.Record.Faults;
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(faults, seen => seen.StartsWith(fault));
    }

    // A place that is held back from coming in, behind the black.
    static void CoverALoad()
    {
        FadeManager.Instance!.QuickFade();
        Game.Scenes.LoadInBackground(SceneNames.Hospital, LoadMode.OnTop).IsHeld = true;
    }
}
