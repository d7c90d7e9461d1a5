/*
 * Fills the ReferenceManager through which levels reach the player, cast, props, screens and
 * cameras. Most entries only point at nodes that GameplaySet has already built, so the set must be
 * complete before Build runs. Build also makes what belongs to no single group: the toolkit of
 * managers, the cut-scene, dialogue and pill game cameras, and the canvas for the pill games.
 * Along the way it joins props to hand poses, because only here are both within reach. The caller
 * adds the result to the scene's managers.
 */
namespace Mavrelle.Content;

/// <summary>Enters what the scene has built in the registry, under the names by which levels know it.</summary>
static class Registry
{
    /// <summary>
    /// Indoors is the ambient light inside, while SoftGlow goes to both the body and the hair of
    /// the mother in the InHos entries. Their InHouAndCity counterparts are black.
    /// </summary>
    static readonly Colour Indoors = 0xFFF8F0, SoftGlow = 0x302820;

    /// <summary>
    /// Call it once for a scene. It adds nodes, components and a hook as well as reading the set,
    /// so a second call would put another toolkit, more cameras and another Breifcase into the same
    /// scene. The Require calls below count on People having added Mother, Father, PharmacyDoc and
    /// the others to their roots, so a component taken away there has to be taken out here too.
    /// </summary>
    public static ReferenceManager Build(Scene scene, GameplaySet set)
    {
        // Short names for the groups of the set. The mother entered below is People.Mother, who
        // walks about, and not the Passenger, who has a Mother component of her own and is reached
        // through the car.
        var (screens, player, hands, people, kitchen, props) =
            (set.Screens, set.Player, set.Player.Gestures, set.People, set.Kitchen, set.Props);
        // The managers share one toolkit node and the free cameras another. Among the managers,
        // CaseEndSlot is the index of the last slot and not the number of slots: with 12 slots it
        // is 11, so it follows by itself when the story grows.
        var (tools, cameras) = (scene.Add("Toolkit"), scene.Add("Cameras"));
        // The cut-scene's behaviour and its camera are both put on this node or under it in the
        // initializer below, so hiding and showing this one node governs the two together.
        var cutscene = cameras.AddChild("Cut-scene").Hidden();
        // The briefcase is built with the house and its hand pose with the player, and neither
        // constructor knows the other, so they are joined here once both exist.
        props.Briefcase.Add(new Breifcase { Breifcase_Ik = hands.Breifcase_Ik, breifcasePos_In_Ik = hands.breifcasePos_In_Ik });
        // Tea appears in the mug as soon as the pouring pose is shown, so a level need not show it
        // itself. Nothing in this method hides it again. The pouring sound is added to the same
        // node elsewhere, so pose, sound and tea go together.
        hands.ElectricKettlePouringAnim_IK.Add(new WhenShown(kitchen.TeaInMug.Show));

        // Several entries share a target, so hiding or moving one affects the other:
        // OfficeClothes_Father and FatherClothesInteractable are one node, and the two
        // receptionist components sit on one person. CarIk_Obj is here the telephone pose in the
        // car, although the Car's own member of that name is the pose on the wheel.
        // BabyRoomWall_Mat takes the first type of the first category in the nursery, so both
        // lists must have an entry by now, and reordering them changes which material levels
        // repaint.
        return new()
        {
            _GameManager = tools.Add(new GameManager
            {
                CaseEndSlot = StoryOrder.Slots.Count - 1,
                Ray_Radius = 0.1f,
                _layerMask = LayerMask.Of(Layers.Interactable, Layers.Door, Layers.Wall),
                Weaponlayer_ID = Layers.Held,
                Interactable_Layer_ID = Layers.Interactable,
            }),
            _Items_Manager = tools.Add(new Items_Manager { All_items = [new(ItemType.Mobile, hands.MobileIk_Pos)] }),
            _Sound_Manager = tools.Add(new Sound_Manager
            {
                Interaction_Audio_Souce = tools.Add<SoundSource>(),
                Interaction_Sounds =
                [
                    new(All_Intrection_Sounds.Door_Open_Audio, Sounds.DoorOpen),
                    new(All_Intrection_Sounds.Door_Close_Audio, Sounds.DoorShut),
                    new(All_Intrection_Sounds.Drawer_Open_Audio, Sounds.Drawer),
                    new(All_Intrection_Sounds.Drawer_Close_Audio, Sounds.Drawer),
                ],
            }),
            _InterierExterierSwitcher = tools.Add(new InterierExterierSwitcher
            {
                CityAmbiantLight = Colour.White,
                InterierAmbiantLight = Indoors,
                InHosBody = SoftGlow,
                InHosHair = SoftGlow,
                InHouAndCityBody = Colour.Black,
                InHouAndCityHair = Colour.Black,
                MotherBody = people.Mother.BodyMaterial,
                MotherHair = people.Mother.HairMaterial,
            }),
            _GenericLerpMovement = tools.Add<GenericLerpMovement>(),
            _Cutscene_CamBehaviour = cutscene.Add(new Cutscene_CamBehaviour
            {
                m_Camera = cutscene.AddCamera("Camera", CameraRank.Level),
            }),
            _UI_Handler = screens.Hud,
            _IKControl = hands.IKControl,
            iKControler = hands.IKControl,
            _FirstPersonController = player.Controller,
            _Controller_Marger = player.Merger,
            _LightControl_Board = set.Lights.Board,
            _LightSwitches_Refs = set.Lights.Switches,
            _GenericProgressBar = screens.Gauges.ProgressBar,
            _Rotate_via_Swipe = set.Cycle.Dial,
            TipSection = screens.Tip,
            TriggerAble = set.Wayfinding.Trigger,

            Player = player.Root,
            Main_Camera = player.Camera.Node,
            PlayerFPSCam = player.Camera,
            MainCameraPivot = player.Pivot,
            WeaponCam = player.Overlay,
            FPS_Hands = player.Hands,
            DialogCamera = cameras.AddCamera("Dialog camera", CameraRank.Dialog, fieldOfView: Shots.Normal),
            FPS_ExtraCamera = cameras.AddCamera("Extra camera", CameraRank.PillGame),
            CommonCamera = cameras.AddCamera("Common camera", CameraRank.Level),
            Light1 = set.Lights.Night,
            Light2 = set.Lights.Day,

            FadeEffect = screens.Fades.FadeEffect,
            FadeEffect_Idle = screens.Fades.FadeEffect_Idle,
            LoadingPanel = screens.Loading.Root,
            ClockTimer = screens.Gauges.ClockTimer,
            MainCanvas = screens.MainCanvas,
            SortPillCanvas = scene.Canvas("Pill games", CanvasOrder.Hud).Hidden(),

            _Mother = people.Mother.Root.Require<Mother>(),
            _Father = people.Father.Root.Require<Father>(),
            Girl = people.Eva.Root,
            Boy = people.Leo.Root,
            Doctor = people.Doctor.Root,
            Mother_SkinMeshRend = people.Mother.FaceView,
            Father_SkinMeshRend = people.Father.FaceView,
            Girl_SkinMeshRend = people.Eva.FaceView,
            Boy_SkinMeshRend = people.Leo.FaceView,
            _PharmacyDoc = people.Pharmacist.Root.Require<PharmacyDoc>(),
            _FlowerLady = people.FlowerLady.Root.Require<FlowerLady>(),
            _HospitalReceptionest = people.Receptionist.Root.Require<HospitalReceptionest>(),
            Reception_Girl = people.Receptionist.Root.Require<ResceptionGirl>(),
            _Lab_Nurse = people.Nurse.Root.Require<LabNurse>(),

            Door = set.Doors.Front,
            CupbordDoor_L = set.Doors.Wardrobe,
            ParentsWashroomDoor = set.Doors.Washroom,
            SecondPotionDoor = set.Doors.Bedroom,

            _Car = set.Car,
            CarIk_Obj = set.Car.CarIk_PhoneListning.Node,
            JoggingCycle = set.Cycle.Root,
            AllarmClock = props.AlarmClock,
            DinningChair_0 = props.DiningChair,
            Static_DinningChairMesh_0 = props.DiningChair.Require<MeshView>(),
            FatherClothesInteractable = props.OfficeClothes,
            OfficeClothes_Father = props.OfficeClothes,
            MotherClothesInteractable = props.MothersClothes,
            HomeCloths = props.PartyClothes,
            Breifcase = props.Briefcase,
            Mobile = props.Mobile,
            P_Strip = props.TestStrip,
            Reports = props.Reports,
            Medicine = props.Medicine,
            IPad = props.Tablet,
            Magzine = props.Magazine,
            MotherDropItem = props.DroppedMug,
            Mug = kitchen.Mug,
            ElectricKettle = kitchen.Kettle,
            GreenTeabeg = kitchen.TeaBox,
            GreenTeabegSashat = kitchen.TeaBag,
            Teabeg_Cup_Parent = kitchen.BagInMug,
            BlackTeaBeg = kitchen.BlackTeaTin,
            MilkBottle = kitchen.Milk,
            WaterBottle = kitchen.Water,
            Glass = kitchen.Glass,
            Sponge = kitchen.Sponge,
            DishRack = kitchen.Rack,
            Toaster = kitchen.Toaster,
            Toast = kitchen.Toast,
            Plate = kitchen.Plate,
            Tray = kitchen.Tray,
            CoffeeMaker = kitchen.CoffeeMaker,
            CoffeMug = kitchen.CoffeeMug,

            DummyKettle = hands.DummyKettle,
            FaceWash_Ik = hands.FaceWash_Ik,
            Vomit_Ik = hands.Vomit_Ik,
            Teabeg_Ik = hands.Teabeg_Ik,
            Teabeg_Ik_Parent = hands.Teabeg_Ik_Parent,
            ElectricKettlePouringAnim_IK = hands.ElectricKettlePouringAnim_IK,
            ElectricKettleHolding_IK = hands.ElectricKettleHolding_IK,
            kettleInHandIk_Parent = hands.kettleInHandIk_Parent,
            Mug_Ik = hands.Mug_Ik,
            ClothesHanger_Ik = hands.ClothesHanger_Ik,
            Mobile_Ik = hands.Mobile_Ik,
            MobileIk_Pos = hands.MobileIk_Pos,
            P_Strip_IKObj = hands.P_Strip_IKObj,
            Report_Ik = hands.Report_Ik,
            Medicine_Ik = hands.Medicine_Ik,
            Glass_Ik = hands.Glass_Ik,
            WashDish_ik = hands.WashDish_ik,
            WashDish_ik_Anim = hands.WashDish_ik_Anim,
            Ipad_Ik = hands.Ipad_Ik,
            Magzine_Ik = hands.Magzine_Ik,
            Tray_Ik = hands.Tray_Ik,

            AllarmClock_Particles = props.Ringing,
            WashroomBasin_Particles = props.BasinWater,
            Vomit_Particles = props.Queasiness,
            ConffitePartical = props.Confetti,
            CoffeePartical = kitchen.Coffee,
            BabyRoomWall_Mat = set.Nursery.roomThingsCatagories[0].roomThingsTypes[0].Entity.Require<MeshView>().Material,
            FatherNewCloths = Wardrobe.FatherParty,
            BakedToastTexture = Bread.Toasted,
        };
    }
}
