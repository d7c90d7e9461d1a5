using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

/// <summary>What the player sees on being given the controls in a new place: the way ahead, and nobody in their face.</summary>
public sealed class FirstViewTests
{
    // Nearer than this, a head fills a corner of the view. Further than this from where they were, the player is somewhere new.
    const float ClosestHead = 0.8f, NewPlace = 3;

    // What is marked lies no further than this to either side of straight ahead.
    const float WidestTurn = 45;

    [Theory]
    [MemberData(nameof(PlayedLevel.WithControls), MemberType = typeof(PlayedLevel))]
    public void EachNewPlaceOpensOntoTheWayAheadWithNobodyInThePlayersFace(int slot)
    {
        using var level = new PlayedLevel(slot);
        var (registry, faults) = (PlayedLevel.Registry, new List<string>());
        var marker = Live<MakeObejct_Interactable>.Required.NavigationTarget_S;
        var (wasInPlay, lastPlace) = (false, new Vector3(float.NaN));
        registry.Node.Add(new EachFrame(() =>
        {
            var inPlay = Camera.Drawing == registry.PlayerFPSCam && registry._FirstPersonController.Enabled && marker.IsActive
                && FadeManager.Instance?.fadeCanvasGroup.Alpha < 0.5f && !Game.All<ScreenFade>().ToList().Exists(fade => fade.Cover.Tint.A > 0.5f);
            var place = registry.Player.Position;
            if (inPlay && !wasInPlay && !(Vector3.Distance(place, lastPlace) < NewPlace)) Judge(registry.PlayerFPSCam.Node, marker.Parent!, faults);
            if (inPlay) lastPlace = place;
            wasInPlay = inPlay;
        }));

        level.Bot.PlayUntil(() => Level_Manager.Instance.Clevel != slot || registry._GameManager.IsLevelComplete);
        Assert.Empty(faults);
    }

    /// <summary>Parked at the pharmacy, the car lets the player out beside its middle, with the door straight ahead.</summary>
    [Fact]
    public void ThePlayerWhoGetsOutOfTheCarStandsAbreastOfItFacingTheDoorThatItParkedAt()
    {
        const int slot = 10;
        const float FromTheMiddle = 0.5f, OffTheDoor = 3;
        using var level = new PlayedLevel(slot);
        var registry = PlayedLevel.Registry;
        var (wasDriving, gotOut) = (false, default((float Along, float Turn)?));
        registry.Node.Add(new EachFrame(() =>
        {
            var car = registry._Car.root;
            if (wasDriving && registry.Player.Shown && gotOut is null)
            {
                var (eye, door) = (registry.Player, Chemist.Plan.Doorways[0].Pose.Position);
                gotOut = (Vector3.Dot(eye.Position - car.Position, car.Forward),
                    Maths.AngleBetween(eye.Angles.Y, Rotations.Facing((door - eye.Position).Flat()).ToAngles().Y));
            }
            wasDriving |= registry._Car.CarCamera.Shown;
        }));

        level.Bot.PlayUntil(() => gotOut is not null || Level_Manager.Instance.Clevel != slot);
        var (along, turn) = Assert.NotNull(gotOut);
        Assert.True(MathF.Abs(along) < FromTheMiddle, $"The player gets out {along:F2} m along the car from its middle.");
        Assert.True(MathF.Abs(turn) < OffTheDoor, $"The pharmacy's door lies {turn:F1} degrees off the way that the player faces.");
    }

    static void Judge(Node eye, Node marked, List<string> faults)
    {
        var cast = Live<GameplaySet>.Required.People;
        Character[] people = [cast.Mother, cast.Passenger, cast.Father, cast.Leo, cast.Eva, cast.Pharmacist, cast.FlowerLady,
            cast.Receptionist, cast.Doctor, cast.Nurse];
        foreach (var person in people)
            if (person.Root.IsActive && Vector3.Distance(person.HeadTarget.Position, eye.Position) < ClosestHead)
                faults.Add($"{person.Root} is in the face of the player at {eye.Position}.");
        var aim = marked.Get<Collider>()?.Bounds.Centre ?? marked.Position;
        var turn = Maths.AngleBetween(eye.Angles.Y, Rotations.Facing((aim - eye.Position).Flat()).ToAngles().Y);
        if (MathF.Abs(turn) > WidestTurn) faults.Add($"{marked} lies {turn:F0} degrees off the way that the player at {eye.Position} faces.");
    }
}
