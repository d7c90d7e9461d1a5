/*
 * Runs each named operation inside a played level, checking that its condition is false just
 * before the call and true a second after it. A table row holds the operation, its condition and,
 * where needed, a step that prepares the state. The table's keys feed the theory, which looks the
 * row up by name, so a new row is a new test case.
 */
using Mavrelle.Core;
using static Mavrelle.Tests.PlayedLevel;

namespace Mavrelle.Tests;

/// <summary>The operations of the level flow that a scene may bind to a button or an animation, and no code calls.</summary>
public sealed class BoundHudTests
{
    /// <summary>
    /// The lambdas reach for the singletons only when they are invoked, by which time the test has
    /// started its level.
    /// </summary>
    static readonly Dictionary<string, Bound> Steps = new()
    {
        ["the end of a fade takes the curtain away"] =
            new(() => Level_Manager.Instance.OFFFadeOut(), () => !Registry.FadeEffect.Shown, Before: () => Hud.Fadein()),
        ["home from the level-complete menu"] = new(() => Hud.Lev_Comp_Menu_Home(),
            () => Game.Scenes.Active.Name == SceneNames.Home && !PresisitantCanvas.Instance!.PauseBtn.Shown),
        ["the mother dresses for bed"] = new(() => Registry._Mother.ChangeTexture(Registry._Mother.Sleeping_tex),
            () => Registry._Mother.BodyMat.Texture == Registry._Mother.Sleeping_tex),
        ["the tip is asked for again"] = new(() => Registry.TipSection.ShowAgain(),
            () => Game.Prefs.GetInt(DataStrings._DontShowAgain) == 1 && Registry.TipSection.UnChecked_Image.Shown,
            Before: () => Registry.TipSection.DontShowAgain()),
    };

    public static TheoryData<string> Names => [.. Steps.Keys];

    static UI_Handler Hud => Registry._UI_Handler;

    [Theory]
    [MemberData(nameof(Names))]
    public void ABoundOperationDoesItsPart(string name)
    {
        var bound = Steps[name];
        using var level = new PlayedLevel(4);
        level.Session.Wait(3);
        bound.Before?.Invoke();
        // An operation that does nothing would pass if its condition held already, hence Before
        // for the fade and the tip.
        Assert.False(bound.Done());
        bound.Step();
        level.Session.Wait(1);
        Assert.True(bound.Done());
    }

    sealed record Bound(Action Step, Func<bool> Done, Action? Before = null);
}
