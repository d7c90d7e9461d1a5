namespace Mavrelle.Content;

/// <summary>The scene that is loaded anew for every level.</summary>
public static class GameplayScene
{
    public static void Build(Scene scene)
    {
        // These start in this order, and the progress must have been read before the level manager wants it.
        var managers = scene.Add("Managers");
        managers.Add<StaticVariables>();
        var sound = SceneSound.AddTo(scene, Music.House);
        LastingObjects.AddTo(scene);
        var set = managers.Add(new GameplaySet(scene));
        managers.Add(Registry.Build(scene, set));
        managers.Add<ControlActiavtorManager>();
        FreeCoin.AddTo(scene);
        BindSounds(sound, set);

        var slots = scene.Add("Levels");
        foreach (var (index, slot) in StoryOrder.Slots.Index())
        {
            var node = slots.AddChild($"Slot {index}").Hidden();
            // What the staging adds comes after the scene's load, so it is made now rather than where it is first seen.
            node.Add(new WhenShown(() =>
            {
                slot(new(node, set, index));
                scene.PrepareAssets();
            }));
        }
        slots.Add(new Level_Manager
        {
            Levels = slots,
            Loading_Bar = set.Screens.Loading.Bar,
            Loading_Progress_text = set.Screens.Loading.Progress,
        });
    }

    static void BindSounds(NewSoundManager sound, GameplaySet set)
    {
        var (hud, objectivesHeard) = (set.Screens.Hud, 0);
        set.Screens.Settings.Join(sound);
        hud.LevelCompletePanel.Add(new WhenShown(NewSoundManager.MethodForcallingSound));
        set.Player.Gestures.ElectricKettlePouringAnim_IK.Add(new SoundCue(Sounds.Pouring, loops: true));
        sound.Node.Add(new EachFrame(() =>
        {
            if (ObjectiveInfo_Handler.instance.StatusCounter != objectivesHeard) SceneSound.Play(Sounds.Objective);
            objectivesHeard = ObjectiveInfo_Handler.instance.StatusCounter;
        }));
    }
}
