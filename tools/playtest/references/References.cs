using Mavrelle.Desktop;
using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>One picture held to the one kept for it, and how it is drawn: into the folder as NAME.png.</summary>
sealed record Reference(string Name, Func<GameWindow, string, bool> Draw)
{
    /// <summary>
    /// Every place and camera of the story with the people in it, each from a level where a player sees it, and the
    /// interface over play with the marker's pin in view and with the arrow that leads to it; the gallery's exhibits
    /// where no level stands still long enough to show the same.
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
                Level("house-washroom", 9),
                Level("house-sofa-call", 13),
                Level("house-corridor-pin", 24),
                Level("pill-taking", 25, () => InilizeMechanics.instance.MedManager.MoveCameraToWardsDrawerInTakePills(), 3),
                Level("town-drive", 10),
                Level("town-pharmacy-door", 22),
                Level("town-pharmacy-street", 21),
                Level("clinic-waiting-room", 16),
                Level("clinic-doctor", 17),
                Level("clinic-corridor", 18),
                Level("clinic-reception", 19),
                Level("party", 39),
                .. new[]
                {
                    "house-baby-room-north", "house-childrens-washroom-north", "hospital-laboratory-north", "city-counter",
                    "city-park", "city-front-home", "city-front-clinic", "womb-month-6", "shop-BabyRoomCradles",
                    "cast-face-mother", "screen-hud",
                }.Select(name => Exhibit(exhibits[name])),
            ];
        }
    }

    static Reference Level(string name, int slot, Action? act = null, float seconds = 2) =>
        new(name, new LevelStill(name, slot, act, seconds).Save);

    static Reference Exhibit(Exhibit exhibit) => new(exhibit.Name, (window, folder) => GalleryRun.Save(exhibit, window, folder, withInterface: true));
}
