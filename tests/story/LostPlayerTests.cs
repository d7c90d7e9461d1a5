using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>The playtest finds the way by the scene, so it must fail a level that does not show a player the way.</summary>
public sealed class LostPlayerTests
{
    // The morning wash: the first thing is to walk to the washroom.
    const int Slot = 1;

    static readonly Dictionary<string, (Action Blind, string Fault)> Blinds = new()
    {
        ["pin, glow and arrow"] = (HideCues, "neither its pin nor its glow is in view, and no arrow points to it"),
        ["objective"] = (() => ObjectiveInfo_Handler.instance.Infotext.Text = "", "no objective is shown"),
    };

    public static TheoryData<string> Hidden => [.. Blinds.Keys];

    [Theory]
    [MemberData(nameof(Hidden))]
    public void ALevelThatLeavesThePlayerLostFails(string hidden)
    {
        using var session = Begin();
        var (blind, fault) = Blinds[hidden];
        Game.Scenes.Active.Add("Blindfold").Add(new EachFrame(blind));

        var faults = Playthrough.Play(session, Slot).Faults;
        Assert.Contains(faults, seen => seen.Contains(fault));
    }

    // Off to the side, the arrow must point to where the thing is on the screen; behind, to the way round to it.
    [Theory]
    [InlineData(70, false)]
    [InlineData(70, true)]
    [InlineData(135, false)]
    [InlineData(135, true)]
    public void AnArrowTurnedAwayFromTheTargetLeavesThePlayerLost(float degreesOff, bool turnedRound)
    {
        using var session = Begin();
        var (marker, player) = (MakeObejct_Interactable.NavigationTarget, ReferenceManager.instance.Player);
        session.Until(() => marker.IsActive, 10, "Nothing is marked.");
        foreach (var pin in Game.All<IndicatorTarget>().ToList())
            foreach (var view in pin.Node.AllBelow<MeshView>()) view.Enabled = false;
        player.Rotation = Rotations.Facing((marker.Position - player.Position).Flat()) * Rotations.Yaw(degreesOff);
        foreach (var ring in Game.All<OffScreenIndicator>().ToList())
            ring.Node.LocalRotation = Rotations.About(Vector3.UnitZ, turnedRound ? 180 : 0);

        var lost = Record.Exception(() => session.Wait(3));
        Assert.Equal(turnedRound, lost is LostException { Message: var why } && why.Contains("no arrow points to it"));
    }

    static Session Begin()
    {
        var session = Playthrough.StartAt(Slot);
        new Bot(session).PlayUntil(() => Playthrough.IsInALevel);
        return session;
    }

    /// <summary>Stops what places the pin and turns the arrow, as well as hiding them, so that neither comes back.</summary>
    static void HideCues()
    {
        foreach (var pin in Game.All<IndicatorTarget>().ToList())
            (pin.Node.Parent!.Require<EachFrame>().Enabled, pin.Node.Shown) = (false, false);
        foreach (var indicator in Game.All<OffScreenIndicator>().ToList())
            (indicator.Enabled, indicator.Arrow.Shown) = (false, false);
        foreach (var view in Game.All<MeshView>().ToList()) view.Materials.Remove(MakeObejct_Interactable.GlowMat);
    }
}
