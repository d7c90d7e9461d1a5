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
        marker.Add<Ini_PlayerPosSetter>().SetPos();
        Near.Equal(Vector3.UnitX, marker.Position);
        marker.Add(new Ini_PlayerPosSetter { Target = target }).SetPos();
        Near.Equal(target.Position, marker.Position);
        marker.Add<General_PlayerPosSetter>().SetPos();
        Near.Equal(Registry.Player.Position, marker.Position);
    }

    [Fact]
    public void EachPlaceSetsItsLightAndRangeAndOnlyTheTownAndHospitalResizeTheParents()
    {
        var places = Registry._InterierExterierSwitcher;
        places.ActivateOnlyHos();
        Assert.Equal((0.9f, 0.9f, 0.9f), Sizes());
        places.Activate_House();
        Assert.Equal((1f, 0.9f, 0.9f), Sizes());
        places.ActivateCity();
        Assert.Equal((1f, 1f, 1f), Sizes());

        places.ActivateExterier_Only();
        Assert.Equal((places.CityAmbiantLight, 75f), Light());
        places.ActivateInterier_Only();
        Assert.Equal((places.InterierAmbiantLight, 35f), Light());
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
        Assert.Equal([true, false, false, false], lights.Select(light => light.LightState));
        Assert.Equal(Colour.White * 0.1f, lights[0].renderer[0].Material.Emission);
        Assert.Contains("ChangeLightState_State not found=BabyRoom", game.LogLines);

        static SingleLight Dark(Room room)
        {
            var lamp = new MeshView(Registry.Static_DinningChairMesh_0.Mesh);
            var light = new SingleLight { RoomName = room, renderer = [lamp], Color_1 = Colour.White };
            light.ChangeLightState();
            return light;
        }
    }
}
