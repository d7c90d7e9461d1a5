/*
 * Photographs animation clips at chosen moments. Row stands one actor per listed time, with
 * optional furniture, and its Act step then poses the actors once the scene has started. Bumps has
 * no Act: it starts the sleeping clip during the build and varies the belly weight instead. Both
 * space their spots evenly about x = 0.
 */
namespace Mavrelle.Playtest;

/// <summary>Each clip as a row of moments.</summary>
sealed class ClipExhibits : IExhibits
{
    const float Gap = 1.15f;

    static readonly Model Chair = new(m => m.Chair(Palette.Oak, Palette.Teal));
    /// <summary>
    /// Lowered by the mattress height so that the sleeper's origin lies on the mattress. Whoever
    /// adds it must raise the spot by the same height, or the bed sinks into the floor.
    /// </summary>
    internal static readonly Model Bed = new(m => m.At(0, -Seating.MattressHeight, -0.36f).Bed(0.95f, Palette.Denim));
    static readonly Model Table = new(m => m.At(-0.2f, 0, -0.42f).Table(1.4f, 0.5f, Examination.TableHeight, Palette.Mint));

    /// <summary>
    /// The number of times sets the number of actors. Without a named actor a row can have at most
    /// four, the size of the family array in Row.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        Row("idle", "Idle", [0, 3, 6, 9]),
        Row("talking", "Idle", [1, 4, 7, 10], speaks: true),
        Row("walk", "Walk", [0.87f, 1.05f, 0.85f, 0.9f], yaw: 100),
        Row("sitting", "ChairSitting", [0, 3, 6], Chair, yaw: 130),
        Row("sitting-talking", "ChairSitting", [1, 4, 7], Chair, speaks: true),
        Row("phone", "PhonePick", [0.6f, 2, 5], Chair, speaks: true),
        Row("sleeping", "Idle_Sleeping", [0, 1, 2, 3], Bed, height: Seating.MattressHeight),
        // The blanket must cover the belly at every month, from the foot of the bed and from beside it.
        Bumps("belly-in-bed", [0, 0.25f, 0.5f, 0.75f, 1], Gap, 160, new(0, 2.4f, -6.5f)),
        Bumps("belly-in-bed-beside", [0.35f, 0.7f, 1], 1.9f, 90, new(1, 0.9f, -5.5f)),
        Row("waking", "AwakeUp", [0.7f, 2.3f, 3.3f, 5.5f], Bed, height: Seating.MattressHeight),
        Row("dizzy", "WalkDizzy", [1, 3, 5, 7.5f], who: Cast.Mother),
        Row("joy", "Exited", [0.25f, 0.45f, 1.7f, 2.3f]),
        Row("dance", "PartyDance", [1.1f, 2.7f, 5.1f, 6.7f]),
        Row("table", "ChairSittingAndTurn", [0.7f, 1.4f, 2.2f, 5], Table, yaw: 140, who: Cast.Mother),
    ];

    static Exhibit Bumps(string name, float[] bumps, float gap, float yaw, Vector3 eye) => new($"clip-{name}", scene =>
    {
        // The target keeps the eye's x, so the camera looks straight along z, tilted but not
        // turned sideways.
        scene.Backdrop(eye, eye with { Y = Seating.MattressHeight, Z = 0.4f }, 30);
        for (var i = 0; i < bumps.Length; i++)
        {
            var spot = scene.Add("Spot", new Pose((i - (bumps.Length - 1) / 2f) * gap, Seating.MattressHeight, 0, yaw));
            var mother = Cast.Mother.Build();
            Bed.AddTo(spot);
            spot.AddChild(mother.Root).Show();
            (mother.BellyView.BlendWeights[0], mother.FaceView.BlendWeights[0]) = (bumps[i], 1);
            mother.Animator.Play("Idle_Sleeping");
        }
    }, 0.05f);

    static Exhibit Row(
        string name, string state, float[] times, Model? furniture = null, float yaw = 160, float height = 0, bool speaks =
            false, CastMember? who = null)
    {
        // The third place goes to Leo in a row of four and to the doctor in a shorter one.
        CastMember[] family = [Cast.Mother, Cast.Father, times.Length > 3 ? Cast.Leo : Cast.Doctor, Cast.Eva];
        return new($"clip-{name}", scene =>
        {
            // At height 0 the camera sits at 1.7 and aims at 0.9. A height of 0.5 would lift it to
            // 3.2 and drop the aim to 0.4, so that it looks down on a bed.
            scene.Backdrop(new(0, 1.7f + 3 * height, -5.5f), new(0, 0.9f - height, -height), 30);
            for (var i = 0; i < times.Length; i++)
            {
                var spot = scene.Add("Spot", new Pose((i - (times.Length - 1) / 2f) * Gap, height, 0, yaw));
                var actor = (who ?? family[i]).Build();
                furniture?.AddTo(spot);
                spot.AddChild(actor.Root).Show();
                (actor.Face.IsSpeaking, actor.FaceView.BlendWeights[0]) = (speaks, state == "Idle_Sleeping" ? 1 : 0);
            }
        }, speaks ? 1 : 0.05f)
        {
            Act = scene =>
            {
                // Times are matched to animators by order, so the spots must be added in the order
                // of the times, and nothing else in the scene may carry an Animator, or the
                // moments would shift to the wrong actors.
                foreach (var (animator, time) in scene.Roots.SelectMany(root => root.AllBelow<Animator>()).Zip(times))
                {
                    // The state has to be playing before it can be evaluated at the wanted moment.
                    animator.Play(state);
                    animator.Evaluate(time);
                }
            },
        };
    }
}
