using static Mavrelle.Content.Palette;
using static Mavrelle.Content.TownPlan;

namespace Mavrelle.Content;

public static class City
{
    /// <summary>How far the two front doors are from the middle of the road.</summary>
    public const float HomeDoor = 11, ClinicDoor = 12;

    // The player is kept this near to whichever building the story has come to.
    const float PenHalfWidth = 13, PenDepth = 15;

    static readonly Model Town = new(work =>
    {
        var m = work with { Cell = 4 };
        Streets.Build(m);
        HomeFront(m.At(Home.Before(0, HomeDoor).Turned(180)));
        ClinicFront(m.At(Clinic.Before(0, ClinicDoor).Turned(180)));
        foreach (var site in new[] { Home, Pharmacy, Clinic }) Pen(m.At(site));
        foreach (var side in Both.Sides)
        {
            m.At(Pharmacy.Before(side * 7.5f, 9)).Tree(side + 3);
            m.At(Pharmacy.Before(side * 6.5f, 6.6f).Turned(180)).Stand(s => s.Bench());
        }
    }, shadeReach: 0.5f)
    { PatchSize = 24 };

    public static void AddTo(Node parent)
    {
        Town.AddTo(parent.AddChild("Town"));
        Chemist.Model.AddTo(parent.AddChild("Pharmacy"));
        parent.AddChild("Sky").Add<Heavens>();
        for (var i = 0; i < 3; i++) CarModel.Passing(i).Loose(parent, "Passing car").Add(new Traffic(Clockwise, i / 3f));
    }

    static void Pen(Sculptor m)
    {
        foreach (var side in Both.Sides) m.Block(new(side * PenHalfWidth, 1, -PenDepth / 2), new(1, 2, PenDepth + 2 * HalfRoad), Layers.Default, shades: false);
        foreach (var z in new[] { HalfRoad, -PenDepth }) m.Block(new(0, 1, z), new(2 * PenHalfWidth, 2, 1), Layers.Default, shades: false);
    }

    static void HomeFront(Sculptor m)
    {
        var garden = HomeDoor - HalfRoad - Pavement;
        m.At(0, 0, -1).Stand(s => s.Slab(default, new(9, 3, 1.9f), 0, Peach));
        m.Cottage(0, Teal);
        m.In(Patterns.Paving).Mat(new(0, 0.01f, garden / 2), new(2.2f, garden), Cream);
        m.Slab(new(0, 0, 0.5f), new(1, 0.03f, 0.6f), 0.01f, Mustard);
        foreach (var side in Both.Sides)
        {
            m.At(side * 4.4f, 0, garden - 0.1f).Stand(s => s.Fence(6));
            m.At(side * 6.6f, 0, 1).Tree(side + 3);
            m.At(side * 2.2f, 0, 2.6f).Stand(s => s.Bush(side + 1));
            m.At(side * 4, 0, 1.2f).Stand(s => s.Bush(side + 5));
        }
        m.Tube(0.04f, White, new(1.7f, 0, garden + 0.1f), new(1.7f, 1, garden + 0.1f));
        m.Slab(new(1.7f, 1, garden + 0.1f), new(0.26f, 0.26f, 0.42f), 0.1f, Coral);
    }

    static void ClinicFront(Sculptor m)
    {
        var forecourt = ClinicDoor - HalfRoad - Pavement;
        m.Stand(s => s.Storeys(20, 3, White, depth: 10));
        m.In(Patterns.Paving).Mat(new(0, 0.01f, forecourt / 2), new(7, forecourt), Cream);
        m.At(0, 1.2f, 0).Casement(3, 2.4f);
        m.Slab(new(0, 2.7f, 1.2f), new(6.4f, 0.3f, 2.6f), 0.12f, Teal);
        m.At(0, 0, 2.4f).Signboard(3.45f, 4.4f, Artworks.Sign("Willow Clinic", White, Teal), Teal);
        m.At(0, 11, -0.5f).Cross(2.2f, Teal);
        foreach (var side in Both.Sides)
        {
            m.Stand(s => s.Drum(new(side * 2.8f, 0, 2.1f), 0.16f, 2.7f, White));
            m.At(side * 5, 1.7f, 0).Casement(2, 1.5f);
            m.At(side * 8, 1.7f, 0).Casement(2, 1.5f);
            m.At(side * 6.8f, 0, forecourt - 0.5f).Stand(s => s.Hedge(6));
            m.At(side * 8.5f, 0, 2.4f).Tree(4);
            m.At(side * 4.8f, 0, 1).Stand(s => s.Bench());
        }
    }
}

/// <summary>Drives round and round a route.</summary>
sealed class Traffic(Route route, float share) : Component
{
    const float Speed = 7;

    float distance = share * route.Length;

    protected override void OnUpdate()
    {
        distance = (distance + Speed * Game.Clock.Delta) % route.Length;
        Node.Pose = route.At(distance);
    }
}
