/*
 * Shows hand poses with the same member standing twice at different angles. The pose function
 * builds the hand targets on that person, and IKControl then drives the arms towards them.
 */
namespace Mavrelle.Playtest;

/// <summary>Each set of hand targets, from two sides.</summary>
sealed class PoseExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Pair("phoning", Cast.Father, who => who.Phoning()),
        Pair("magazine", Cast.Father, who => who.Reading(Papers.Magazine)),
        Pair("tablet", Cast.Mother, who => who.Reading(Papers.Tablet)),
        Pair("sick", Cast.Mother, who => who.BeingSick()),
        Pair("scanned", Cast.Mother, who => who.BeingScanned()),
        Pair("scanning", Cast.Nurse, who =>
        {
            // The probe comes back apart from the target set, and Pair shows just the set, so it
            // is shown here.
            var (set, probe) = who.Scanning(who.Root.AddChild("Belly", new(0.1f, 0.95f, 0.38f)));
            probe.Show();
            return set;
        }),
    ];

    static Exhibit Pair(string name, CastMember member, Func<Character, Ik_Obj> pose) => new($"pose-{name}", scene =>
    {
        scene.Backdrop(new(0, 1.5f, -2.6f), new(0, 1.25f, 0), 30);
        foreach (var side in Both.Sides)
        {
            var who = member.Build();
            var set = pose(who);
            who.Root.Add(new IKControl { animator = who.Animator, ik_Obj = set });
            // A side of 1 stands at x = 0.55 with yaw 100, and -1 at x = -0.55 with yaw 180.
            scene.Add("Spot", new Pose(side * 0.55f, 0, 0, 140 - side * 40)).AddChild(who.Root).Show();
            set.Node.Show();
        }
    });
}
