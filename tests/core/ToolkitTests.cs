/*
 * Drives prop, hand, texture and roller components through a test game and checks the poses and
 * offsets they leave. A test adds nodes to the scene, sets a component's switches, advances game
 * time with `Seconds` or `Frames`, and then reads the result. xUnit builds a new instance of the
 * class for each test case, so a theory's rows do not share a scene. Expected values carry a
 * tolerance where they depend on where frames fall.
 */
using Mavrelle.Core;
using Wendrix;

namespace Mavrelle.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpdaterBorrowsTheHandsThatItNamesAndLeavesTheFeet()
    {
        // The phone starts hidden, so its updater has not yet touched the hands when the driving
        // targets are checked.
        var (rest, wheel, pedal, phone) = (Add("Rest"), Add("Wheel"), Add("Pedal"), Add("Phone").Hidden());
        var driving = wheel.Add(new Ik_Obj { ik_Data = new(wheel, wheel, pedal) });
        var ik = Add("Body").Add(new IKControl { ik_Obj = driving, Defulat_rightHandObj = rest, Defulat_LeftHandObj = rest });
        phone.Add(new Ik_Updater { _IKControl = ik, rightHandObj = phone });
        Assert.Equal((wheel, wheel, pedal), Targets());
        phone.Show();
        Assert.Equal((phone, wheel, pedal), Targets());
        phone.Hide();
        // Hiding the phone sends both hands to the default `rest`, not back to the wheel, even
        // though the updater had named just the right hand. The feet have no default here and stay
        // on the pedal.
        Assert.Equal((rest, rest, pedal), Targets());

        (Node?, Node?, Node?) Targets() => (ik.rightHandObj, ik.LeftHandObj, ik.RightFeetObj);
    }

    // Each pass takes a second. The samples are shares of the way, at 0.25 s and then every second.
    // An inverted loop runs a frame past each end and a frame back, so it falls behind.
    [Theory]
    [InlineData("open", new[] { 0.25f, 1, 1, 1 })]
    [InlineData("cycle", new[] { 0.25f, 0.75f, 0, 0 })]
    [InlineData("loop", new[] { 0.25f, 0.75f, 0.25f, 0.75f })]
    [InlineData("inverted loop", new[] { 0.25f, 0.78f, 0.19f, 0.84f })]
    [InlineData("toggle", new[] { 0.75f, 0, 0, 0 })]
    public void APropMovesAsItsSwitchesSayAndTurnsTheShorterWay(string how, float[] shares)
    {
        var prop = game.Scene.Add("Prop", new(0, 0, 0, yaw: 350)).Add<Custom_Animator>();
        var state = prop._Animation_Handler;
        prop.Set_Animation_Data();
        (state._Animation_Behaviour, state.Final_Position, state.Final_Rotation) = (Curve.Straight, Vector3.UnitX, new(0, 10, 0));
        (state.Is_Complete_Cycle, state.Is_Invert_Loop) = (how == "cycle", how == "inverted loop");
        state.Is_Enable = state.Do_Looping = how.EndsWith("loop");
        if (how == "cycle") prop.Do_Complete_Cycle();
        if (how is "open" or "toggle") prop.Open_Anim();
        if (how == "toggle")
        {
            // Two seconds outlast the one-second pass, so the prop is fully open before the button
            // sends it back. A quarter of a second later it has 0.75 of the way left.
            game.Seconds(2);
            prop.Single_Button_On_OFF(prop.IsOpen);
        }

        foreach (var (index, share) in shares.Index())
        {
            game.Seconds(index == 0 ? 0.25f : 1);
            Assert.Equal(share, prop.Node.LocalPosition.X, 0.06f);
            Near.Equal(Rotations.Yaw(350 + 20 * prop.Node.LocalPosition.X), prop.Node.Rotation);
        }
        Assert.Equal(how.EndsWith("loop"), state.Is_Enable);
    }

    [Fact]
    public void AnInvertedLoopComesBackFromAPauseAtItsEnd()
    {
        Animation_Handler state = new() { Is_Enable = true, Do_Looping = true, Is_Invert_Loop = true, Current_Time = 0.99f };
        Add("Prop").Add(new Custom_Animator { _Animation_Handler = state });
        game.Frames();
        Game.Clock.Scale = 0;
        game.Frames();
        Game.Clock.Scale = 1;
        game.Seconds(0.5f);
        // The time has run down from about 1 for half a second. Had the pause at the end lost the
        // change of direction, it would not be near 0.5.
        Assert.Equal(0.5f, state.Current_Time, 0.02f);
    }

    [Theory]
    [InlineData(true, false, -1, 0)]
    [InlineData(true, true, 0, -1)]
    [InlineData(false, false, 0, 0)]
    public void ATextureScrollsWithGameTimeAlongOneAxis(bool alongX, bool alongY, float x, float y)
    {
        var material = new Material();
        Add("Road")
            .Add(new MaterialOffset_Modifier
            {
                X_Offset = alongX,
                Y_Offset = alongY,
                RotationSpeed = 0.5f,
                Req_Obj_Mat = material,
            });
        game.Seconds(2);
        Game.Clock.Scale = 0;
        game.Seconds(1);
        // Two seconds at 0.5 give an offset of -1. The third second passes at a clock scale of 0
        // and must add nothing, or the offset would be -1.5. With both switches on, Y alone moves.
        Near.Equal(new(x, y, 0), new(material.TextureOffset, 0), within: 0.03f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void WithNoCarOnlyAFreeRollerSpins(bool isFree, float degrees)
    {
        var roller = game.Scene.Add("Roller", new(default, 90));
        roller.Add(new RollerRotation { X_Rotation = true, OtherRot = isFree });
        game.Seconds(1);
        Near.Equal(Rotations.FromAngles(degrees, 90, 0), roller.Rotation);
    }

    Node Add(string name) => game.Scene.Add(name);
}
