namespace Mavrelle.Content;

/// <summary>One slot, being set for its level. It is staged only when the level manager shows it.</summary>
public sealed class Stage
{
    public static readonly SceneFlag AtHome = new(House: true), InTown = new(City: true), AtClinic = new(Hospital: true);
    public static readonly SceneFlag HomeAndTown = new(House: true, City: true);

    Script script = new();
    CastMember played = Cast.Mother;

    internal Stage(Node slot, GameplaySet set, int index)
    {
        (Slot, Set) = (slot, set);
        foreach (var mother in new[] { People.Mother, People.Passenger })
            mother.BellyView.BlendWeights[0] = StoryOrder.BumpAt(index);
    }

    public Node Slot { get; }

    public GameplaySet Set { get; }

    public People People => Set.People;

    public ReferenceManager Registry => ReferenceManager.instance;

    public IReadOnlyList<string> Captions => script.Captions;

    /// <summary>Reads the level's words, and says whose hands the player has.</summary>
    public void Begin(string scriptName, CastMember? player = null)
    {
        script = AuthoredData.Read<Script>($"levels/{scriptName}");
        played = player ?? Cast.Mother;
    }

    /// <summary>A marker. Levels hand its scale on to whoever they put on it.</summary>
    public Node Mark(Pose pose, float scale = 1) =>
        Slot.AddChild(new Node("Marker") { LocalPose = pose, LocalScale = new(scale) });

    /// <summary>A marker for the player's head, standing on a spot and looking down by so many degrees.</summary>
    public Node Gaze(Pose standing, float down) =>
        Mark(new(standing.Point(Vector3.UnitY * PlayerRig.EyeHeight), standing.Rotation * Rotations.FromAngles(down, 0, 0)));

    /// <summary>The start marker. The player is put there at once, for the levels that never do so themselves.</summary>
    public Node Start(Pose pose)
    {
        Set.Player.Root.Pose = pose;
        return Mark(pose).Add<Ini_PlayerPosSetter>().Node;
    }

    /// <summary>A hidden camera of the level's own.</summary>
    public Node Camera(Pose pose, float fieldOfView = Shots.Normal, CameraRank rank = CameraRank.Level) =>
        Slot.AddCamera("Level camera", rank, pose, fieldOfView);

    /// <summary>The level's talk.</summary>
    /// <param name="opening">The dialog camera's first shot.</param>
    /// <param name="givesPlayerBack">False holds the last shot, for a level that ends with its talk.</param>
    public DialogBase Talk(Pose opening, bool givesPlayerBack = true)
    {
        Registry.DialogCamera.Pose = opening;
        return Slot.Add(new DialogBase
        {
            DialogCamPos = Mark(opening),
            Dialogs = [.. script.Dialogs()],
            ResetPlayerSetting = givesPlayerBack,
        });
    }

    /// <summary>Puts someone on stage whom the level itself never shows.</summary>
    public Character Show(Character who, Pose pose, string state = Blocking.Idle, Node? lookingAt = null)
    {
        who.Root.Pose = pose;
        who.Root.Show();
        who.Animator.Play(state);
        who.Root.Require<IKControl>().lookObj = lookingAt;
        return who;
    }

    /// <summary>Starts the level in its places. One that loads none is held back until the slot has brought them.</summary>
    public T Play<T>(SceneFlag places, T level) where T : Levels_Base
    {
        (level.Scenes, level.CurrentLevelObjective) = (places, [.. script.Objectives.Select(line => new LevelObjective(line))]);
        Set.Player.Gestures.BelongTo(played, (played == Cast.Father ? People.Father : People.Mother).BodyMaterial.Texture);
        level.Enabled = level is not StoryLevel { LoadsItsPlaces: false };
        if (!level.Enabled) SceneLoaderManager.Instance.LoadAdditiveScenes(places, () => level.Enabled = true);
        if (places == AtClinic) SceneSound.ChangeMusic(Music.Hospital);
        return Slot.Add(level);
    }
}
