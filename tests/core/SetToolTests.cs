/*
 * Tests the tools that a level's set is run with, such as markers, cut scenes, walks, glides,
 * objectives, places and lights, on the bare set that BareSet starts for each test. Most are
 * reached through the static ReferenceManager, so the game has to be running before they are used.
 * Several tests start the next action from inside the callback that ends the one before, which a
 * tool must allow: it has to be done with its own state before it calls back. Times are checked
 * shortly before and after the moment when something is due.
 */
using Mavrelle.Core;

namespace Mavrelle.Tests;

public sealed class SetToolTests : IDisposable
{
    readonly TestGame game = BareSet.Start();

    static ReferenceManager Registry => ReferenceManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StartMarkersMoveToTheirTargetOrToThePlayer()
    {
        var (marker, target) = (game.Scene.Add("Marker", new(1, 0, 0)), game.Scene.Add("Target", new(0, 0, 2)));
        // Without a target the marker stays where it is.
        marker.Add<Ini_PlayerPosSetter>().SetPos();
        Near.Equal(Vector3.UnitX, marker.Position);
        marker.Add(new Ini_PlayerPosSetter { Target = target }).SetPos();
        Near.Equal(target.Position, marker.Position);
        marker.Add<General_PlayerPosSetter>().SetPos();
        Near.Equal(Registry.Player.Position, marker.Position);
    }

    [Fact]
    public void ACutSceneHoldsThePlayerThroughItsShotsAndItsEndingMayStartTheNext()
    {
        var cutscene = Registry._Cutscene_CamBehaviour;
        var (first, second) = (game.Scene.Add("First", new(1, 2, 3)), game.Scene.Add("Second", new(4, 5, 6)));
        List<string> endings = [];
        cutscene.Star_Cutscene([new(second, 1)], () =>
        {
            // The ending starts a new cut scene at once, and the player must not reappear between
            // the two.
            endings.Add("earlier");
            cutscene.Star_Cutscene([new(first, 2), new(second, 3)], () => endings.Add("this"));
        });
        // The shots last 1, 2 and 3 seconds. So 2.5 falls in the second shot, 5.9 in the third,
        // and 6.2 after the end, when the player is back and the camera is hidden.
        game.Seconds(2.5f);
        Assert.Equal((false, first.Position), (Registry.Player.Shown, cutscene.m_Camera.Position));
        game.Seconds(3.4f);
        Assert.Equal((false, second.Position), (Registry.Player.Shown, cutscene.m_Camera.Position));
        game.Seconds(0.3f);
        Assert.Equal((true, false), (Registry.Player.Shown, cutscene.m_Camera.Shown));
        Assert.Equal(["earlier", "this"], endings);
    }

    [Fact]
    public void AWalkerPosesOnItsGoalAndMayBeSentOnFromThere()
    {
        var spot = Registry.Player.Position;
        var (start, middle, end) = (Spot(2, 2), Spot(2, 5), Spot(-1, 5));
        List<Vector3> arrivals = [];
        var mother = Registry._Mother.Root.Require<MoveDestination>();
        mother.SetTarget(start, middle, () =>
        {
            arrivals.Add(mother.Node.Position);
            mother.SetTarget(middle, end, () => arrivals.Add(mother.Node.Position));
        });
        game.Until(() => arrivals.Count == 2, withinSeconds: 20);
        // Compared exactly: the walker has to stand on the goal itself when it calls back, not
        // just near it.
        Assert.Equal([middle.Position, end.Position], arrivals);
        // The last leg runs along X, yet the mother has to end up turned by the spot's own 45
        // degrees.
        Near.Equal(end.Rotation, mother.Node.Rotation);

        Node Spot(float x, float z) => game.Scene.Add("Spot", new(spot + new Vector3(x, 0, z), yaw: 45));
    }

    [Fact]
    public void AGlideTakesItsTimeAndItsStepMaySendThePlayerOn()
    {
        var (controller, start) = (Registry._FirstPersonController, Registry.Player.Position);
        var (there, back) = (game.Scene.Add("There", new(start + Vector3.UnitX * 3)), game.Scene.Add("Back", new(start)));
        var arrivals = 0;
        Registry._GenericLerpMovement.MovePlayerToNewPos(there, there, () =>
        {
            arrivals++;
            Registry._GenericLerpMovement.MovePlayerToNewPos(back, back, () => arrivals++, 3);
        }, 1.5f);
        // The last argument works as a speed. Three units at 1.5 take 2 seconds, so nothing has
        // arrived at 1.9 but the first glide has at 2.1. The way back at 3 takes one more second
        // and is over by 3.2.
        game.Seconds(1.9f);
        Assert.Equal((0, false), (arrivals, controller.Enabled));
        game.Seconds(0.2f);
        // The controller stays off after the first arrival, since the callback has already sent
        // the player on.
        Assert.Equal((1, false), (arrivals, controller.Enabled));
        game.Seconds(1.1f);
        Assert.Equal((2, true), (arrivals, controller.Enabled));
        Assert.Equal(start.X, Registry.Player.Position.X, 0.01f);
    }

    [Fact]
    public void ObjectivesAndCountedAnimationEventsEachComeInTurnAndStopAtTheEnd()
    {
        var display = ObjectiveInfo_Handler.instance;
        display.SetCurentLevelObj_Data([new("One"), new("Two"), new("Three"), new("Four"), new("Five")]);

        // Lines asked for at once are each held long enough to be read; one overtaken by a later step is passed over.
        (float At, int Asks)[] steps = [(0, 1), (0.5f, 2), (3.2f, 1), (3.4f, 1), (4.6f, 1)];
        List<(string Line, float At)> seen = [];
        // Time is worked out from the frame number and not added up, so rounding errors do not
        // gather.
        for (var (frame, time) = (0, 0f); time < 6; frame++, time = frame * TestGame.FrameSeconds)
        {
            // Each step falls on the frame nearest to its time. The asking comes before the text
            // is read, so a line that shows at once is noted with the time of its own step.
            foreach (var step in steps.Where(step => (int)MathF.Round(step.At / TestGame.FrameSeconds) == frame))
                for (var ask = 0; ask < step.Asks; ask++) display.UpdateNextObjectiveStatus();
            if (seen.Count == 0 || seen[^1].Line != display.Infotext.Text) seen.Add((display.Infotext.Text, time));
            game.Frames();
        }
        // One shows at 0. The two asks at 0.5 bring Two at 1.5 and Three at 3, as a line is held
        // for 1.5 seconds. Four and Five are asked for at 3.2 and 3.4, while Three still stands,
        // so at 4.5 Five shows and Four is passed over.
        Assert.Equal([("One", 0), ("Two", 1.5f), ("Three", 3), ("Five", 4.5f)],
            seen.Select(line => (line.Line, MathF.Round(line.At, 1))));
        // The sixth ask, at 4.6, finds no line left and is logged once.
        Assert.Single(game.LogLines, line => line == ObjectiveInfo_Handler.NoneLeft);

        List<string> fired = [];
        foreach (var isCounting in new[] { true, false })
        {
            var events = game.Scene.Add("Rig").Add(new AnimmationEventHandler { IsUsing_EventCounter = isCounting });
            events.AddNew_Events([() => fired.Add($"{isCounting} first"), () => fired.Add($"{isCounting} second")], true);
            // Three calls meet two events. With counting, the third call does nothing; without it,
            // the first event fires each time.
            for (var call = 0; call < 3; call++) events.PlayAnimationEvent();
        }
        Assert.Equal(["True first", "True second", "False first", "False first", "False first"], fired);
    }

    [Fact]
    public void EachPlaceSetsItsLightAndRangeAndOnlyTheTownAndHospitalResizeTheParents()
    {
        var places = Registry._InterierExterierSwitcher;
        places.ActivateOnlyHos();
        Assert.Equal((0.9f, 0.9f, 0.9f), Sizes());
        // Comes after the hospital on purpose: the house gives the player full size but leaves the
        // parents at 0.9.
        places.Activate_House();
        Assert.Equal((1f, 0.9f, 0.9f), Sizes());
        places.ActivateCity();
        Assert.Equal((1f, 1f, 1f), Sizes());

        places.ActivateExterier_Only();
        Assert.Equal((places.CityAmbiantLight, 75f), Light());
        places.ActivateInterier_Only();
        Assert.Equal((places.InterierAmbiantLight, 35f), Light());
        // Follows the interior, so that the range of 75 cannot be left over from the exterior.
        places.Activate_Hos();
        Assert.Equal((places.CityAmbiantLight, 75f), Light());

        static (float, float, float) Sizes() =>
            (Registry.Player.LocalScale.X, Registry.Father.LocalScale.Y, Registry.Mother.LocalScale.Z);

        static (Colour, float) Light() => (Game.Lighting.Ambient, Registry.PlayerFPSCam.Far);
    }

    [Fact]
    public void AllLightsOnSparesTheChildrenAndASecondRecordOfARoom()
    {
        SingleLight[] lights = [Dark(Room.Kitchen), Dark(Room.Kitchen), Dark(Room.KidsBedRoom), Dark(Room.KidsWashroom)];
        game.Scene.Add("Board").Add(new LightControl_Board { All_Lights_Control = [.. lights] }).OnAllLights();
        // Only the first kitchen light goes on: the second is a repeated room, and the other two
        // belong to the children.
        Assert.Equal([true, false, false, false], lights.Select(light => light.LightState));
        Assert.Equal(Colour.White * 0.1f, lights[0].renderer[0].Material.Emission);
        Assert.Contains("ChangeLightState_State not found=BabyRoom", game.LogLines);

        static SingleLight Dark(Room room)
        {
            // Any mesh will do for the lamp, as only the emission of its material is read.
            var lamp = new MeshView(Registry.Static_DinningChairMesh_0.Mesh);
            var light = new SingleLight { RoomName = room, renderer = [lamp], Color_1 = Colour.White };
            light.ChangeLightState();
            return light;
        }
    }
}
