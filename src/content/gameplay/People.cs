namespace Mavrelle.Content;

/// <summary>The whole cast, hidden and standing still until a level wants them.</summary>
public sealed class People
{
    const float LettersASecond = 20;

    // Of the body that stops the player: about a person's reach from the middle of their stance, and their height.
    const float Girth = 0.26f, Height = 1.6f;

    readonly Node parent;
    readonly List<(Person Voice, Character Who)> voices = [];
    DelayedCall? hush;

    public People(Scene scene)
    {
        parent = scene.Add("People");
        Mother = AddMother();
        Passenger = AddMother();
        Father = Add(Cast.Father, Person.Father, ParentsBedroom.FatherPillow);
        Father.Root.Add(new Father
        {
            headtarget = Father.HeadTarget,
            Phone_IKObject = Father.Phoning(),
            Magzine_IKObject = Father.Reading(Papers.Magazine),
            BodyMat = Father.BodyMaterial,
            Defulat_tex = Wardrobe.FatherDefault,
            Sleeping_tex = Wardrobe.FatherSleeping,
            Office_tex = Wardrobe.FatherOffice,
        });
        (Leo, Eva) = (Add(Cast.Leo, Person.Boy, KidsBedroom.LeoPillow), Add(Cast.Eva, Person.Girl, KidsBedroom.EvaPillow));
        foreach (var sleeper in new[] { Father, Leo, Eva })
            sleeper.Root.MakeTapTarget(Bounds.Around(new(0, 0.15f, 0.35f), new(0.6f, 0.4f, 1.1f)));

        Pharmacist = Add(Cast.Pharmacist, Person.PharmacyDoc, Chemist.Pharmacist);
        Pharmacist.Root.Add(new PharmacyDoc { headtarget = Pharmacist.HeadTarget });
        FlowerLady = Add(Cast.FlowerLady, Person.FlowerLady, Chemist.FlowerLady);
        FlowerLady.Root.Add(new FlowerLady { headtarget = FlowerLady.HeadTarget });

        Receptionist = Add(Cast.Receptionist, Person.ReceptionGirl, Reception.Seat, Hospital.PeopleScale);
        Receptionist.Root.Add(new ResceptionGirl
        {
            headtarget = Receptionist.HeadTarget,
            Phone_IKObject = Receptionist.Phoning(),
        });
        // One desk, one receptionist, who answers the clinic's telephone too.
        Receptionist.Root.Add(new HospitalReceptionest { headtarget = Receptionist.HeadTarget });
        Doctor = Add(Cast.Doctor, Person.Doctor, DoctorsRoom.DoctorSeat, Hospital.PeopleScale);
        Nurse = Add(Cast.Nurse, Person.UltraSoundDoctor, Laboratory.NurseSeat, Hospital.PeopleScale);
        (var scanning, Probe) = Nurse.Scanning(parent.AddChild("Belly", Laboratory.Belly));
        Nurse.Root.Add(new LabNurse { headtarget = Nurse.HeadTarget, Phone_IKObject = scanning });
    }

    public Character Mother { get; }

    /// <summary>The mother again, who only ever sits in the car.</summary>
    public Character Passenger { get; }

    public Character Father { get; }
    public Character Leo { get; }
    public Character Eva { get; }
    public Character Pharmacist { get; }
    public Character FlowerLady { get; }
    public Character Receptionist { get; }
    public Character Doctor { get; }
    public Character Nurse { get; }
    public Node Probe { get; }

    public IEnumerable<Character> Everyone => voices.Select(entry => entry.Who);

    /// <summary>Whoever is on stage with that voice.</summary>
    public Character? Speaker(Person voice) => voices.Find(entry => entry.Voice == voice && entry.Who.Root.IsActive).Who;

    /// <summary>Moves the speaker's mouth for about as long as the line takes to say.</summary>
    public void Say(SingleDialog line)
    {
        hush?.Cancel();
        foreach (var (voice, who) in voices) who.Face.IsSpeaking = voice == line.person;
        var speaker = Speaker(line.person);
        hush = speaker?.Face.After(line.DialogScript.Length / LettersASecond, () =>
            voices.ForEach(entry => entry.Who.Face.IsSpeaking = false));
        SceneSound.Play(Sounds.Speech);

        // The speaker in what they wear now, even off stage.
        if ((speaker ?? voices.Find(entry => entry.Voice == line.person).Who) is { } dressed)
            DialogPlayer.Instance.DialogChar_image.Sprite = dressed.Portrait;
    }

    Character AddMother()
    {
        var mother = Add(Cast.Mother, Person.Mother, ParentsBedroom.MotherPillow);
        mother.Root.Add(new Mother
        {
            headtarget = mother.HeadTarget,
            Spine_01 = mother.Skeleton[Bone.Spine],
            Phone_IKObject = mother.Phoning(ownMobile: false),
            Vomit_IKObject = mother.BeingSick(),
            IPad_IKObject = mother.Reading(Papers.Tablet),
            UltraSound_IKObject = mother.BeingScanned(),
            BodyMat = mother.BodyMaterial,
            Defulat_tex = Wardrobe.MotherDefault,
            Sleeping_tex = Wardrobe.MotherSleeping,
            Office_tex = Wardrobe.MotherOffice,
        });
        return mother;
    }

    Character Add(CastMember member, Person voice, Pose pose, float scale = 1)
    {
        var who = member.Build();
        var root = parent.AddChild(who.Root);
        (root.LocalPose, root.LocalScale) = (pose, new(scale));
        // Solid to the player, like anyone in the street. The body keeps them out of the ground that walkers plan over.
        var height = member.Physique.Stature * Height;
        var body = root.AddChild("Body");
        body.Add(new CapsuleCollider { Radius = Girth, Height = height, Centre = new(0, height / 2, 0) });
        body.Add(new Body { IsKinematic = true, HasGravity = false });
        root.Add(new IKControl { animator = who.Animator });
        root.Add<AnimmationEventHandler>();
        root.Add(new Walker { Enabled = false });
        root.Add<MoveDestination>();
        voices.Add((voice, who));
        return who;
    }
}
