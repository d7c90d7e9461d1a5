using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>The top drawer of the chest in the corridor. It is locked until a pill game wants it.</summary>
public static class MedicineDrawer
{
    /// <summary>The organiser in it, on which both games are played.</summary>
    public static readonly Vector2 TraySize = new(0.42f, 0.31f);

    const float Travel = 0.42f, Height = 0.72f, Depth = 0.52f;

    /// <summary>The middle of the organiser's floor in the drawer, facing as the player does.</summary>
    static readonly Pose Tray = new(0, 0.05f, -0.2f, 180);

    static readonly Model Box = new(m =>
    {
        m.Slab(new(0, -0.01f, 0), new(0.88f, 0.175f, 0.03f), 0.012f, Sky);
        m.Ball(new(0, 0.08f, 0.028f), 0.019f, Mustard);
        m.Slab(new(0, 0, -Depth / 2), new(0.83f, 0.04f, Depth), 0, Sand);
        foreach (var side in Both.Sides)
        {
            m.Slab(new(side * 0.41f, 0, -Depth / 2), new(0.02f, 0.14f, Depth), 0.006f, Oak);
            m.At(Tray).Slab(new(side * TraySize.X / 2, -0.01f, 0), new(0.012f, 0.035f, TraySize.Y + 0.012f), 0.005f, White);
            m.At(Tray).Slab(new(0, -0.01f, side * TraySize.Y / 2), new(TraySize.X, 0.035f, 0.012f), 0.005f, White);
            m.At(side * 0.31f, 0.04f, -0.12f, side * 12).Slab(default, new(0.11f, 0.04f, 0.08f), 0.008f, side < 0 ? Coral : Teal);
            // Lying along the organiser's side, clear of its wall, with the open foot to the back of the drawer.
            m.At(side * 0.31f, 0.066f, -0.36f, 180 - 10 * side).Turned(-90).Scaled(0.8f).Bottle(0, side < 0 ? Lilac : Mustard);
        }
        (m with { Cell = 0.03f }).At(Tray).Mat(default, TraySize, Cream);
    }, shadeReach: 0.04f);

    public static Node AddTo(Scene scene)
    {
        var shut = Corridor.Chest.Moved(0, Height, Corridor.ChestDepth);
        var swing = new Custom_Animator
        {
            Open_Sound = All_Intrection_Sounds.Drawer_Open_Audio,
            Close_Sound = All_Intrection_Sounds.Drawer_Close_Audio,
            _Animation_Handler = new() { Time_To_Complete = 0.7f },
        };
        var drawer = Doors.MakeOpenable(Box.Loose(scene.Add("Medicine chest"), "Drawer", shut),
            Bounds.Around(new(0, 0.08f, 0), new(0.88f, 0.18f, 0.08f)), swing, Doors.Words.Drawer);
        swing.Set_Animation_Data();
        swing._Animation_Handler.Final_Position = shut.Point(Vector3.UnitZ * Travel);
        return drawer;
    }

    /// <summary>The organiser's middle, fenced high and thick all round so that no pill can leave it.</summary>
    public static Node FencedTray(Node drawer)
    {
        const float thick = 0.04f, high = 0.3f;
        var tray = drawer.AddChild("Tray", Tray);
        Wall(new(0, -thick / 2, 0), new(TraySize.X, thick, TraySize.Y));
        foreach (var side in Both.Sides)
        {
            Wall(new(side * (TraySize.X + thick) / 2, 0, 0), new(thick, high, TraySize.Y));
            Wall(new(0, 0, side * (TraySize.Y + thick) / 2), new(TraySize.X, high, thick));
        }
        return tray;

        void Wall(Vector3 centre, Vector3 size) =>
            tray.AddChild(new Node("Fence") { Layer = Layers.Guide }).Add(new BoxCollider { Centre = centre, Size = size });
    }

    /// <summary>Where the organiser is once the drawer is open.</summary>
    public static Pose OpenTray => Corridor.Chest.Moved(0, Height, Corridor.ChestDepth + Travel).Place(Tray);
}
