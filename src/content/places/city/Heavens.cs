/*
 * Draws one shared dome mesh, with the clouds built into it, round the camera and turns it slowly.
 * On each late update the node takes the drawing camera's position, and its x against TownBegins
 * then decides both whether the dome shows and how far each sun's shadows reach.
 */
namespace Mavrelle.Content;

/// <summary>The sky and its drifting clouds. It goes along with the camera while that is in town.</summary>
sealed class Heavens : Component
{
    const float Radius = 72, TownBegins = TownPlan.West - 60, DriftDegrees = 0.35f, IndoorShadows = 16, OutdoorShadows = 44;

    static readonly Colour Zenith = 0x74BDF0;

    static readonly Mesh Dome = new(() =>
    {
        var (mesh, dice) = (new MeshBuilder(), new Dice(11));
        mesh.Sheet(16, 6, default, (u, v) =>
            Rotations.FromAngles(-v * 90, u * 360, 0).Turn(Vector3.UnitZ * Radius), point => -point);
        // The clouds are not in the mesh yet, so starting at vertex 0 tints only the dome.
        // Zenith's weight is 0 at the horizon and reaches 1 at a height of 72 / 1.7, about 42.
        mesh.Rework(0, vertex => vertex with { Colour = Colour.Mix(Camera.Daylight, Zenith, vertex.Position.Y / Radius * 1.7f) });
        for (var cloud = 0; cloud < 11; cloud++)
        {
            var place = new Pose(Vector3.Zero, Rotations.FromAngles(-dice.Between(13, 34), cloud * 33 + dice.Between(0, 20), 0));
            for (var puff = -1; puff <= 1; puff++)
            {
                var first = mesh.Vertices.Count;
                mesh.Egg(new(4, puff == 0 ? 2.9f : 1.7f, 1), default, sides: 14);
                // This must come before Move, because it reads heights from the puff's own centre.
                mesh.Rework(first, vertex => vertex with
                {
                    Colour = Colour.Mix(Palette.Ice, Colour.White, vertex.Position.Y / 2 + 0.8f),
                });
                mesh.Move(first, place.Moved(puff * 3.6f, puff == 0 ? 0.9f : 0, Radius - 6));
            }
        }
        return mesh.ToMesh();
    });

    readonly MeshView view = new(Dome, new() { Unlit = true, Hazes = false }) { Shadow = ShadowCasting.None };

    protected override void OnCreated() => Node.Add(view);

    protected override void OnLateUpdate()
    {
        // With no drawing camera the position falls back to the origin, where x = 0 is short of
        // TownBegins at 200 - 60 = 140, so the sky hides and suns get IndoorShadows.
        Node.Position = Camera.Drawing?.Node.Position ?? default;
        Node.Turn(new(0, DriftDegrees * Game.Clock.Delta, 0));
        view.Enabled = Node.Position.X > TownBegins;
        foreach (var sun in Game.All<Sun>()) sun.ShadowReach = view.Enabled ? OutdoorShadows : IndoorShadows;
    }
}
