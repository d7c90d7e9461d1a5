/*
 * Holds the house's doors, props, hand rigs and effects, so that level code can reach them through
 * ReferenceManager.instance without searching the scene. Each property is required and init-only:
 * whoever creates the manager must set them all in its initialiser, and none can be pointed
 * elsewhere later. The things themselves can still change, as when a node is shown or hidden.
 * Adding a property here therefore breaks each creator until it supplies a value.
 */
namespace Mavrelle.Core;

public sealed partial class ReferenceManager
{
    // Doors.
    public required Node Door { get; init; }
    public required Node CupbordDoor_L { get; init; }
    public required Node ParentsWashroomDoor { get; init; }
    public required Node SecondPotionDoor { get; init; }

    // Props.
    public required Car _Car { get; init; }
    public required Node AllarmClock { get; init; }
    public required Node Mug { get; init; }
    public required Node ElectricKettle { get; init; }
    /// <summary>
    /// A reference apart from ElectricKettle: nothing here keeps the two in step, so code that
    /// swaps one for the other must handle both.
    /// </summary>
    public required Node DummyKettle { get; init; }
    public required Node GreenTeabeg { get; init; }
    public required Node GreenTeabegSashat { get; init; }
    public required Node BlackTeaBeg { get; init; }
    public required Node MilkBottle { get; init; }
    public required Node WaterBottle { get; init; }
    public required Node JoggingCycle { get; init; }
    public required Node DinningChair_0 { get; init; }
    public required Node FatherClothesInteractable { get; init; }
    public required Node MotherClothesInteractable { get; init; }
    public required Node OfficeClothes_Father { get; init; }
    public required Node HomeCloths { get; init; }
    public required Node Breifcase { get; init; }
    public required Node Mobile { get; init; }
    public required Node P_Strip { get; init; }
    public required Node Reports { get; init; }
    public required Node Medicine { get; init; }
    public required Node Glass { get; init; }
    public required Node Sponge { get; init; }
    public required Node DishRack { get; init; }
    public required Node IPad { get; init; }
    public required Node Magzine { get; init; }
    public required Node Toaster { get; init; }
    public required Node Plate { get; init; }
    public required Node Tray { get; init; }
    public required Node CoffeeMaker { get; init; }
    public required Node CoffeMug { get; init; }
    public required Node MotherDropItem { get; init; }
    /// <summary>
    /// The type promises no length, so check Count before taking a slice by index.
    /// </summary>
    public required IReadOnlyList<Node> Toast { get; init; }
    /// <summary>
    /// Typed as the view, so its mesh can be reached without a lookup on a node; DinningChair_0 is
    /// the handle for showing or moving a chair.
    /// </summary>
    public required MeshView Static_DinningChairMesh_0 { get; init; }

    // Gesture rigs of the first-person hands, and their holders.
    public required Node FaceWash_Ik { get; init; }
    public required Node Vomit_Ik { get; init; }
    public required Node Teabeg_Ik { get; init; }
    public required Node ElectricKettlePouringAnim_IK { get; init; }
    public required Node ElectricKettleHolding_IK { get; init; }
    public required Node Mug_Ik { get; init; }
    public required Node ClothesHanger_Ik { get; init; }
    public required Node Mobile_Ik { get; init; }
    /// <summary>
    /// Typed as Ik_Obj where the other rigs here are plain nodes, so it cannot simply be passed
    /// where a Node is expected.
    /// </summary>
    public required Ik_Obj P_Strip_IKObj { get; init; }
    public required Node Report_Ik { get; init; }
    public required Node Medicine_Ik { get; init; }
    public required Node Glass_Ik { get; init; }
    public required Node WashDish_ik { get; init; }
    public required Node WashDish_ik_Anim { get; init; }
    public required Node Ipad_Ik { get; init; }
    public required Node Magzine_Ik { get; init; }
    public required Node Tray_Ik { get; init; }
    /// <summary>
    /// Rigs and holders are set one by one, and nothing here checks that a rig really sits below
    /// its holder.
    /// </summary>
    public required Node Teabeg_Ik_Parent { get; init; }
    public required Node Teabeg_Cup_Parent { get; init; }
    public required Node kettleInHandIk_Parent { get; init; }
    public required Node MobileIk_Pos { get; init; }
    public required Node CarIk_Obj { get; init; }

    // Effects and looks.
    public required Node AllarmClock_Particles { get; init; }
    public required Node WashroomBasin_Particles { get; init; }
    public required Node Vomit_Particles { get; init; }
    public required Node ConffitePartical { get; init; }
    public required Node CoffeePartical { get; init; }
    /// <summary>
    /// From here on these are looks and not nodes: they have no place in the scene, and holding a
    /// texture changes nothing until other code puts it on a material.
    /// </summary>
    public required Material BabyRoomWall_Mat { get; init; }
    public required Texture FatherNewCloths { get; init; }
    public required Texture BakedToastTexture { get; init; }
}
