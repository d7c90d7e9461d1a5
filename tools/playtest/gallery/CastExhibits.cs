/*
 * Pictures the characters: turnabouts of single members, rows with varied outfits or bellies, a
 * family scene at home, expressions, portraits and first-person arms. Scenes with whole people go
 * through Stand, which builds a person, places them and hands them back, so the caller can change
 * materials, weights or angles afterwards. Turnabout and Row work out where people stand and then
 * call Backdrop for floor, light and camera. Nothing here has an Act step, so whatever the picture
 * needs is set while the scene is built.
 */
namespace Mavrelle.Playtest;

sealed class CastExhibits : IExhibits
{
    /// <summary>
    /// Row passes the index to its dress action. For outfits that index picks the texture, so the
    /// texture list must follow the order of the people: three mothers, then four fathers. For
    /// bellies the weight is i / 3 capped at 1, giving 0, 0.33, 0.67, 1 and 1; the fifth repeats
    /// the full belly at 165 degrees instead of 115.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        .. Cast.All.SelectMany(Sittings),
        Row("cast-everyone", Cast.All, 0.62f, (_, _) => { }),
        Row("cast-outfits", [.. Enumerable.Repeat(Cast.Mother, 3), .. Enumerable.Repeat(Cast.Father, 4)], 0.68f, (person, i) =>
            person.BodyMaterial.Texture = ((Texture[])[Wardrobe.MotherDefault, Wardrobe.MotherSleeping, Wardrobe.MotherOffice,
                Wardrobe.FatherDefault, Wardrobe.FatherSleeping, Wardrobe.FatherOffice, Wardrobe.FatherParty])[i]),
        Row("cast-belly", [.. Enumerable.Repeat(Cast.Mother, 5)], 0.75f, (person, i) =>
            (person.BellyView.BlendWeights[0], person.Root.Angles) = (MathF.Min(i / 3f, 1), new(0, i < 4 ? 115 : 165, 0))),
        new("cast-at-home", AtHome, Seconds: 0.6f),
        new("cast-expressions", Expressions),
        new("cast-portraits", Portraits),
        .. new[] { Cast.Mother, Cast.Father }.Select(parent =>
        new Exhibit($"cast-arms-{Slug(parent)}", scene => Arms(scene, parent))),
    ];

    /// <summary>
    /// The result goes into the exhibit name, which is also the picture's file name, so spaces
    /// become hyphens.
    /// </summary>
    static string Slug(CastMember member) => member.Name.ToLowerInvariant().Replace(' ', '-');

    /// <summary>
    /// The face camera takes its height from the member's own head joint, so it suits tall and
    /// short people; the figure camera uses a fixed 0.88.
    /// </summary>
    static IEnumerable<Exhibit> Sittings(CastMember member) =>
    [
        Turnabout($"cast-face-{Slug(member)}", member, 0.42f, member.Physique.Joint(Bone.Head).Y + 0.07f, 2.35f),
        Turnabout($"cast-figure-{Slug(member)}", member, 0.9f, 0.88f, 6.5f),
    ];

    static Exhibit Turnabout(string name, CastMember member, float gap, float height, float distance) => new(name, scene =>
    {
        // The yaws 130 and -50 are half a turn apart, so the outer two copies show opposite sides
        // of the same stance.
        foreach (var (x, yaw) in new[] { (-gap, 130), (0, 180), (gap, -50) }) Stand(scene, member, new(x, 0, 0, yaw));
        scene.Backdrop(new(0, height + 0.05f, -distance), new(0, height, 0), 17);
    });

    static Exhibit Row(string name, IReadOnlyList<CastMember> members, float gap, Action<Character, int> dress) =>
        new(name, scene =>
    {
        // Subtracting half of (count - 1) centres the row on x = 0: five people 0.75 apart stand
        // at -1.5, -0.75, 0, 0.75 and 1.5. The dress action runs after Stand, so its changes win.
        for (var i = 0; i < members.Count; i++) dress(
            Stand(scene, members[i], new((i - (members.Count - 1) / 2f) * gap, 0, 0, 180)), i);
        // The camera backs away in proportion to the row's length so the ends stay in frame; five
        // people 0.75 apart put it at z = -6.375.
        scene.Backdrop(new(0, 1.4f, -members.Count * gap * 1.7f), new(0, 0.88f, 0), 19);
    });

    static Character Stand(Scene scene, CastMember member, Pose pose)
    {
        // Rows repeat one member and dress the copies differently, so a person is built anew on
        // each call.
        var person = member.Build();
        scene.Add(member.Name, pose).AddChild(person.Root).Show();
        return person;
    }

    static void AtHome(Scene scene)
    {
        House.AddTo(scene.Add("House"));
        // The eye, the target and the three people are placed relative to this pose, so moving or
        // turning it carries the whole shot along.
        var room = new Pose(LivingRoom.Plan.Centre + new Vector3(1.6f, 0, 1.9f), yaw: 220);
        var eye = room.Point(new(0, 1.45f, 0));
        var mother = Stand(scene, Cast.Mother, room.Moved(-0.45f, 0, 1.35f).Facing(eye).Turned(-25));
        (mother.BellyView.BlendWeights[0], mother.Face.IsDelighted) = (0.8f, true);
        Stand(scene, Cast.Father, room.Moved(0.25f, 0, 1.7f).Facing(eye));
        Stand(scene, Cast.Eva, room.Moved(1, 0, 1.9f).Facing(eye));
        scene.View(eye, room.Point(new(0, 1.2f, 2)));
    }

    static void Expressions(Scene scene)
    {
        Expression[] shapes = [Expression.Asleep, Expression.Smile, Expression.MouthOpen, Expression.MouthRound];
        for (var i = 0; i < shapes.Length; i++)
        {
            // Odd places hold the father, 0.1 lower and 0.1 farther from the camera than the
            // mother, which brings his face into the narrow view aimed at 1.46. With Face
            // disabled, the one weight set by hand decides the expression.
            var person = Stand(scene, i % 2 == 0 ? Cast.Mother : Cast.Father,
                new((i - 1.5f) * 0.38f, i % 2 * -0.1f, i % 2 * 0.1f, 180));
            (person.Face.Enabled, person.FaceView.BlendWeights[(int)shapes[i]]) = (false, 1);
        }
        scene.Backdrop(new(0, 1.5f, -3), new(0, 1.46f, 0), 17);
    }

    static void Portraits(Scene scene)
    {
        var card = scene.Canvas("Portraits", CanvasOrder.Hud).Picture(UiShapes.Rounded(20), At.Fill(-20), Theme.Paper).Node;
        for (var i = 0; i < Cast.All.Count; i++) card.Picture(Cast.All[i].Portrait,
            At.TopLeft(25 + i % 5 * 250, 100 + i / 5 * 280, 230, 230));
    }

    static void Arms(Scene scene, CastMember parent)
    {
        // Both parents use the woman's skeleton here; BelongTo is what tells the two pictures
        // apart.
        var skeleton = new Skeleton(scene.Add("Player"), Physique.Woman);
        new FirstPersonArms(skeleton).BelongTo(parent);
        foreach (var side in Bones.Sides)
        {
            skeleton[Bone.RightArm.On(side)].LocalAngles = new(-60, 0, 0);
            skeleton[Bone.RightForearm.On(side)].LocalRotation = Rotations.FromAngles(-70, 0, 0) * Rotations.Yaw(-50 * (int)side);
            skeleton[Bone.RightHand.On(side)].LocalAngles = new(0, -40 * (int)side, 0);
            // Adding 1 to a finger's bone reaches the next value of the Bone enum, which gets the
            // same bend, so this depends on the enum's order. Multiplying by the side mirrors the
            // angle for the other hand.
            foreach (var finger in Bones.Fingers)
                skeleton[finger.On(side)].LocalAngles = skeleton[finger.On(side) + 1].LocalAngles = new(0, 0, -22 * (int)side);
        }
        scene.Backdrop(new(0, 1.5f, 0.03f), new(0, 1.3f, 0.45f), 45);
    }
}
