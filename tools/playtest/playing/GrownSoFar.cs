/*
 * Writes the growth progress that a slot expects to find, worked out from the number of Growing
 * steps before it. With none before it, the preferences are left as they are.
 */
using Gravina;
using static Gravina.BodyProgress_System;

namespace Mavrelle.Playtest;

/// <summary>What the growth levels before a slot would have saved, for a player who bought nothing.</summary>
public static class GrownSoFar
{
    const int Month = 720, Press = 6, SolidFrom = 5 * Month;

    public static void Store(Preferences prefs, int slot)
    {
        var months = StoryOrder.Slots.Take(slot).Count(set => set.Target is Growing);
        if (months == 0) return;
        // One month gives 726 hours rather than 720, so 6 are grown. Three give 2160, so 1440 are
        // grown: one month passed and 714 hours. Opacity stays at 80 up to five months, is 200 at
        // six and stops at 255 from seven.
        var hours = Math.Max(months * Month, Month + Press);
        var grown = hours - Month;
        (string Key, int Value)[] saved =
        [
            (SpermSystemPref, 1), (TotalElapsedHoursPref, hours), (StartedHoursPref, hours),
                (ReferanceManager.LevelKey, months - 1),
            (TotalMonthsPassedPref, grown / (Month + Press)), (TotalHoursPassedThisMonthPref, grown % (Month + Press)),
            (BodyOpacityPref, Math.Clamp(80 + (hours - SolidFrom) / Press, 80, 255)),
                (UI_Gameplay.InstructionKey, months > 1 ? 1 : 0),
        ];
        foreach (var (key, value) in saved) prefs.SetInt(key, value);
    }
}
