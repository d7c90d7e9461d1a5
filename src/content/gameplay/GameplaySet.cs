/*
 * Builds the contents of the gameplay scene in its constructor and offers them as read-only
 * properties to the registry and to each slot's staging. Once created, it becomes the live
 * instance and sets the ground's physics layers. When it starts, it binds People.Say to the
 * dialogue player, so that mouths move as lines begin.
 */
namespace Mavrelle.Content;

/// <summary>Everything that the gameplay scene holds for every level. A slot's staging picks from it.</summary>
public sealed class GameplaySet : Component
{
    // Everything that can be shown is built before the slots, which must start last.
    public GameplaySet(Scene scene)
    {
        // Screens come first because the player, shop, exercise cycle and car all take controls or
        // panels from them. The cycle and the car also need People.
        Screens = GameplayScreens.Build(scene);
        Player = new(scene, Screens.Controls);
        People = new(scene);
        Kitchen = new(scene);
        Props = new(scene);
        Doors = new(scene);
        Drawer = MedicineDrawer.AddTo(scene);
        Nursery = Content.Nursery.AddTo(scene);
        Screens.Hud.Shop = NurseryShop.Build(scene, Nursery, Screens.PlayPanel);
        Lights = new(scene);
        Wayfinding = new(scene);
        Cycle = new(scene, People.Mother, Screens.PlayPanel);
        Car = FamilyCar.Build(scene, People, Screens.Controls.Drive);
    }

    public GameplayScreens Screens { get; }
    public PlayerRig Player { get; }
    public People People { get; }
    public KitchenProps Kitchen { get; }
    public HomeProps Props { get; }
    public Doors Doors { get; }
    public Node Drawer { get; }
    public BabyRoomManager Nursery { get; }
    public RoomLights Lights { get; }
    public Wayfinding Wayfinding { get; }
    public ExerciseCycle Cycle { get; }
    public Car Car { get; }

    protected override void OnCreated()
    {
        Live<GameplaySet>.Instance = this;
        Game.Physics.Ground.Layers = LayerMask.Of(Layers.Default, Layers.Wall);
    }

    protected override void OnStarted() => DialogPlayer.Instance.LineStarted.Bind(People.Say);
}
