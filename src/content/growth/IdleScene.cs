using DroviCore;
using Gravina;

namespace Mavrelle.Content;

/// <summary>The growth mode, which is loaded on top of the gameplay scene.</summary>
public static class IdleScene
{
    // Far below the gameplay scene's people and props, which stay loaded.
    static readonly Pose Place = new(0, -200, 0);

    public static void Build(Scene scene)
    {
        var (tables, data) = (GrowthTables.All, SharedIdleData.Current);

        // These start in this order: the stage is chosen, the hours are read, and only then do the baby and the HUD want them.
        var registry = scene.Add("Registry");
        var managers = scene.Add("Growth");
        registry.Add<TimeManager>();
        var body = managers.Add<BodyProgress_System>();
        var tracks = managers.Add(
            new NutritionUpgradeManager(tables.Tracks.Maximum, tables.Tracks.Speed, tables.Tracks.Offline,
                tables.Tracks.CellButton));
        managers.Add<IdleTimer>();
        managers.Add(new MusicCue(Music.Womb));

        var fetus = scene.Add("Fetus", Place).Hidden();
        var camera = Womb.Build(fetus);
        camera.Priority = (int)CameraRank.Idle;
        var baby = GrowingBaby.Build(fetus, managers);
        var hud = GrowthHud.Build(scene, managers.Require<BodySkinsDataHolder>());
        Genes.AddTo(fetus, camera, hud.GenePlaces);

        registry.Add(new ReferanceManager
        {
            bodyProgress_System = body,
            upgradeButtons = tracks,
            calendarManager = managers.Add<CalendarManager>(),
            cellBar = fetus.Add(new CellBar { levels = tables.CellRates, speed = 1 }),
            nutritionFillManager = fetus.Add(new NutritionFillManager { TestSPEED = 1 }),
            HourParticals = hud.HourTexts,
            Bar = hud.Bar,
            babyIdleData = data,
            Egg = EggSwim.Build(scene.Add("Egg stage", Place).Hidden()),
            Fetus = fetus,
            BabyBodyMat = baby.Body,
            MainBody = Baby.NewSkin(),
            IncreaseHoursPerClick = data.GetHourPerLevel(0),
        });
    }
}
