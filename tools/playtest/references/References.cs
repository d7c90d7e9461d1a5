using Gravina;
using Mavrelle.Desktop;
using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>One picture held to the one kept for it, and how it is drawn: into the folder as NAME.png.</summary>
sealed record Reference(string Name, Func<GameWindow, string, bool> Draw)
{
    /// <summary>
    /// Every place and camera of the story with the people in it, each from a level where a player sees it, the
    /// interface over play with the marker's pin in view and with the arrow that leads to it, what the player holds,
    /// and what a level shows after a choice; the gallery's exhibits where no level stands still long enough to show
    /// the same.
    /// </summary>
    public static IEnumerable<Reference> All
    {
        get
        {
            var exhibits = GalleryRun.Exhibits.ToDictionary(exhibit => exhibit.Name);
            return
            [
                Level("house-bedroom-alarm", 0),
                Level("house-bedroom-pin", 1),
                Level("house-childrens-bedroom", 3),
                Level("house-kitchen", 4),
                Level("house-living-room-pin", 5),
                Level("house-living-room-talk", 6),
                Level("house-growth-night", 7),
                // The baby in the eyes, hair and skin chosen in the nights before.
                Level("womb-chosen-looks", 38, 4) with
                {
                    Chosen = () =>
                    {
                        Choose((BodyPartCatagory_.Eyes, 2), (BodyPartCatagory_.hairs, 2), (BodyPartCatagory_.SkinTon, 2));
                        Game.Prefs.SetInt(DataStrings._DontShowAgain, 0);
                    },
                    Until = () => Live<ReferanceManager>.Instance is not null,
                },
                Level("house-washroom", 9),
                Level("house-sofa-call", 13),
                Level("house-corridor-pin", 24),
                Level("pill-taking", 25, 3) with
                {
                    Act = () => InilizeMechanics.instance.MedManager.MoveCameraToWardsDrawerInTakePills(),
                },
                Level("town-drive", 10),
                // Behind the car, once the player has held the drive button for a few seconds.
                Level("town-driving", 10, 8) with { Held = Key.Space },
                Level("town-pharmacy-door", 22),
                Level("town-pharmacy-street", 21),
                Level("clinic-waiting-room", 16),
                Level("clinic-doctor", 17),
                Level("clinic-corridor", 18),
                Level("clinic-reception", 19),
                // The player's hands, and the report in them.
                Level("clinic-report-in-hand", 19) with
                {
                    Act = () => ReferenceManager.instance.Reports.Require<Interactable_Behaviour>().Perform_Action(),
                },
                // The news on its card, in the colour of the gender chosen in the nights before.
                .. new[] { "boy", "girl" }.Select((gender, index) =>
                    Level($"party-{gender}", 39, 5) with { Chosen = () => Choose((BodyPartCatagory_.Gender, index)) }),
                .. new[]
                {
                    "house-baby-room-north", "house-childrens-washroom-north", "hospital-laboratory-north", "city-counter",
                    "city-park", "city-front-home", "city-front-clinic", "womb-month-6", "shop-BabyRoomCradles",
                    "cast-face-mother", "screen-hud",
                }.Select(name => Exhibit(exhibits[name])),
            ];
        }
    }

    public static implicit operator Reference(LevelStill still) => new(still.Name, still.Save);

    static LevelStill Level(string name, int slot, float seconds = 2) => new(name, slot, seconds);

    /// <summary>Saves choices of the body shop, as they are kept when the shop closes.</summary>
    static void Choose(params (BodyPartCatagory_ Category, int Index)[] choices) => FileHandler.SaveToJSON(
        new BabyPartsUpgradeInfoData { babyPartsUpgradeInfos = [.. choices.Select(choice => new BabyPartsUpgradeInfo(choice.Category, choice.Index))] },
        BabyCustomizationUpgradeInfo.FileName);

    static Reference Exhibit(Exhibit exhibit) => new(exhibit.Name, (window, folder) => GalleryRun.Save(exhibit, window, folder, apart: true));
}
