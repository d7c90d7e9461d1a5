namespace Mavrelle.Content;

/// <summary>Bits of staging that several levels share.</summary>
public static class Scenery
{
    /// <summary>Where the player stands after getting out of bed.</summary>
    public static readonly Pose Bedside = new(-5.1f, 0, 3.3f, -45);

    public static readonly Pose BeforeWardrobe = new(-6.9f, 0, 3.45f, 165);

    /// <summary>From the bedroom, on the washroom door, and the spot before it that this frames.</summary>
    public static readonly Pose OnWashroomDoor = Pose.Looking(new(-5, 1.4f, 2.9f), new(-9, 1.05f, 2.3f)),
        OutOfWashroom = new(-7.9f, 0, 2.3f, 80);

    /// <summary>The parents side by side on the sofa, turned a little to each other to talk.</summary>
    public static readonly Pose FatherOnSofa = LivingRoom.SofaLeft.Turned(-18), MotherOnSofa = LivingRoom.SofaRight.Turned(18);

    /// <summary>Puts the parents in their night clothes, and lets the father snore while his eyes are shut.</summary>
    public static void EarlyMorning(this Stage stage)
    {
        var father = stage.People.Father;
        (father.BodyMaterial.Texture, stage.People.Mother.BodyMaterial.Texture) =
            (Wardrobe.FatherSleeping, Wardrobe.MotherSleeping);
        var snoring = Effects.Snoring(stage.Mark(ParentsBedroom.FatherPillow.Moved(0, 0.35f, 0.05f)));
        stage.Slot.Add(new EachFrame(() => snoring.Shown = father.Root.IsActive && father.FaceView.BlendWeights[0] == 1));
    }

    /// <summary>A hidden camera rig that glides between two shots, and fires its event as it arrives.</summary>
    public static Node Dolly(this Stage stage, Pose from, Pose to, float seconds, float fieldOfView = 45, string? onCue = null)
    {
        var rig = stage.Mark(from).Hidden();
        var (camera, back) =
            (rig.AddCamera("Dolly", CameraRank.Level, fieldOfView: fieldOfView), Quaternion.Conjugate(from.Rotation));
        camera.Show();
        var glide = new Clip(onCue ?? "Glide", seconds, (posture, time) =>
        {
            var share = Maths.SmoothStep(0, seconds, time);
            posture.Place(0, new(back.Turn(to.Position - from.Position) * share,
                Quaternion.Identity.Towards(back * to.Rotation, share)));
        })
        { Events = [seconds] };
        rig.Add(new Animator([camera], onCue is null ? [glide] : [new("Still", 1, (_, _) => { }), glide]));
        rig.Add<AnimmationEventHandler>();
        return rig;
    }

    /// <summary>
    /// The camera for someone who changes in the washroom. The player goes with it, so that looking at one is looking at both.
    /// </summary>
    public static Node WashroomCamera(this Stage stage)
    {
        var camera = stage.Camera(OnWashroomDoor, 42);
        camera.Add(new WhenShown(() => stage.Set.Player.Root.Position = OnWashroomDoor.Position.Flat()));
        return camera;
    }

    /// <summary>From ahead of the car, on whoever sits in it.</summary>
    public static Node OnCar(this Stage stage, Pose car) =>
        stage.Mark(car.Place(Pose.Looking(new(-2.6f, 1.9f, 4.4f), new(0, 1, 0))));

    /// <summary>Beside the parked car, on the pavement: far enough from it that whoever reaches it has their head clear.</summary>
    public static Node ByCar(this Stage stage, Pose site) => stage.Mark(site.Before(0, TownPlan.HalfRoad + 0.7f));

    public static void ShowFlowerLady(this Stage stage) =>
        stage.Show(stage.People.FlowerLady, Chemist.FlowerLady, lookingAt: stage.Registry.Main_Camera);

    /// <summary>The father and the pharmacist will look at each other across the counter.</summary>
    public static (Pose Father, Pose Pharmacist) AtPharmacyCounter(this Stage stage)
    {
        stage.ShowFlowerLady();
        stage.Registry._Father.FaceEachOther(stage.Registry._PharmacyDoc);
        return (Cast.Father.Standing(Chemist.Customer), Cast.Pharmacist.Standing(Chemist.Pharmacist));
    }

    /// <summary>A marker in the clinic, at the size that people have there.</summary>
    public static Node InClinic(this Stage stage, Pose pose) => stage.Mark(pose, Hospital.PeopleScale);

    /// <summary>The heads of the three who sit at the doctor's desk.</summary>
    public static (Pose Doctor, Pose Mother, Pose Father) Consultation(this Stage stage)
    {
        const float scale = Hospital.PeopleScale;
        stage.People.Doctor.Root.Require<IKControl>().lookObj = stage.People.Mother.HeadTarget;
        stage.Registry._Mother.LookAt(stage.People.Doctor.HeadTarget);
        stage.Registry._Father.LookAt(stage.People.Doctor.HeadTarget);
        return (Cast.Doctor.Seated(DoctorsRoom.DoctorSeat, scale), Cast.Mother.Seated(DoctorsRoom.MotherSeat, scale),
            Cast.Father.Seated(DoctorsRoom.FatherSeat, scale));
    }
}
