/*
 * Furnishes the living room, seats four characters on and around the sofa, and loops a mimed
 * conversation. AddTo is the way in: it fills the room, then adds the component, whose constructor
 * places each character with a gaze node for its IK to look at. Once started, Chatter calls Turn
 * over and over, and each Turn sets faces, the children's animations and the gaze targets before
 * its wait holds the loop.
 */
namespace Mavrelle.Content;

/// <summary>
/// The family round the sofa. They take turns to talk and look at whoever does, and the children cannot keep still.
/// </summary>
sealed class FamilyAtHome : Component
{
    const float TurnSeconds = 2.8f, GlanceSeconds = 0.6f, FieldOfView = 36;

    static readonly Vector3 Eye = LivingRoom.Sofa.Point(new(0.25f, 1.4f, 4.1f)),
        Target = LivingRoom.Sofa.Point(new(0.9f, 0.98f, 0));

    // Where they look when they look out of the screen: near enough that their heads turn.
    static readonly Vector3 Viewer = LivingRoom.Sofa.Point(new(0.3f, 1.1f, 1.6f));

    /// <summary>
    /// Add fills this during construction and Turn walks it, so a character placed any other way
    /// would neither speak nor look round.
    /// </summary>
    readonly List<(Character Who, Node Gaze)> family = [];
    readonly Character mother, father, leo, eva;

    FamilyAtHome(Node room)
    {
        mother = Add(room, Cast.Mother, LivingRoom.Sofa.Moved(0.3f, 0, 0.04f).Turned(-4));
        father = Add(room, Cast.Father, LivingRoom.Sofa.Moved(-0.34f, 0, 0.04f).Turned(10));
        eva = Add(room, Cast.Eva, LivingRoom.Sofa.Moved(0.8f, 0, 0.62f).Turned(-12));
        leo = Add(room, Cast.Leo, LivingRoom.Sofa.Moved(-0.8f, 0, 0.5f).Turned(18));
    }

    /// <summary>Its camera leaves the left of the picture free.</summary>
    public static Camera AddTo(Scene scene)
    {
        var room = scene.Add("Family at home");
        LivingRoom.Room.AddTo(room);
        Corridor.Room.AddTo(room);
        Daylight.AddTo(room.AddChild("Daylight"));
        room.Add(new FamilyAtHome(room));
        return DriftingCamera.AddTo(room, Eye, Target, FieldOfView);
    }

    protected override void OnStarted()
    {
        // The belly follows saved progress by the same measure as the story, so the menu matches
        // the level reached.
        mother.BellyView.BlendWeights[0] = StoryOrder.BumpAt(StaticVariables.StoredLevel);
        mother.Animator.Play("ChairSitting");
        father.Animator.Play("ChairSitting");
        Run(Chatter());
    }

    /// <summary>
    /// Seven turns of 2.8 seconds make a round of 19.6. The children leave Idle just in the turns
    /// without a speaker, so a dance never competes with talk.
    /// </summary>
    Routine Chatter()
    {
        while (true)
        {
            yield return Turn(null, "PartyDance", "Idle");
            yield return Turn(eva, "Idle", "Idle");
            yield return Turn(mother, "Idle", "Idle");
            yield return Turn(null, "Exited", "PartyDance");
            yield return Turn(father, "Idle", "Idle");
            yield return Turn(leo, "Idle", "Idle");
            yield return Turn(null, "PartyDance", "Exited");
        }
    }

    /// <param name="speaker">With none, they all beam at the player.</param>
    Wait Turn(Character? speaker, string evaDoes, string leoDoes)
    {
        eva.Animator.Play(evaDoes);
        leo.Animator.Play(leoDoes);
        foreach (var (who, gaze) in family)
        {
            (who.Face.IsSpeaking, who.Face.IsDelighted) = (who == speaker, speaker is null);
            // The speaker faces the viewer. Listeners look at a point 35% of the way from the
            // speaker's head to the viewer, which keeps their faces partly turned to the screen.
            // The head's place is read once, as the turn begins.
            var sight = speaker is null || who == speaker ? Viewer : Vector3.Lerp(speaker.HeadTarget.Position, Viewer, 0.35f);
            gaze.MoveTo(sight, GlanceSeconds).Eased(Ease.InOutSine);
        }
        return Wait.Seconds(TurnSeconds);
    }

    Character Add(Node room, CastMember member, Pose pose)
    {
        var (who, gaze) = (member.Build(), room.AddChild("Gaze", new(Viewer)));
        room.AddChild(who.Root).LocalPose = pose;
        who.Root.Add(new IKControl { animator = who.Animator, lookObj = gaze });
        who.Root.Show();
        family.Add((who, gaze));
        return who;
    }
}
