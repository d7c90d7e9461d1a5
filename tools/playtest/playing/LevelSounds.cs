using static Mavrelle.Content.Sounds;

namespace Mavrelle.Playtest;

/// <summary>
/// What a player hears in each level of the story, played through: the alarm that wakes her, the tap, the kettle and the
/// pour, the doors, the car, the talk, the steps, the chime of each new objective, the presses, and the completion with
/// its coins. Each is one that the level's steps must play; a level that does not is one that a player finds silent
/// where it should not be.
/// </summary>
static class LevelSounds
{
    static readonly Dictionary<int, Sound[]> Heard = new()
    {
        [0] = [Objective, Step, Click, Pick, Alarm, Completion, Coin],
        [1] = [Objective, Step, Click, Tap, Splash, Completion, Coin],
        [2] = [Objective, Step, Click, Pick, Completion, Coin],
        [3] = [Objective, Step, Click, Pick, Completion, Coin],
        [4] = [Objective, Speech, Step, Click, Pick, Kettle, Pouring, Completion, Coin],
        [5] = [Objective, Step, Click, Pick, Sparkle, Completion, Coin],
        [6] = [Speech, Click, Completion, Coin],
        [7] = [Click, Sparkle, Completion, Coin],
        [8] = [Objective, Step, Click, Queasy, Completion, Coin],
        [9] = [Objective, Speech, Step, Click, Pick, Tap, Completion, Coin],
        [10] = [Objective, Speech, Step, Click, Pick, Sounds.Engine, Completion, Coin],
        [11] = [Objective, Speech, Step, Click, Sounds.Engine, DoorOpen, DoorShut, Completion, Coin],
        [12] = [Objective, Speech, Step, Click, Pick, DoorOpen, DoorShut, Completion, Coin],
        [13] = [Objective, Speech, Step, Click, DoorOpen, DoorShut, Completion, Coin],
        [14] = [Click, Pop, Sparkle, Completion, Coin],
        [15] = [Objective, Speech, Step, Click, DoorOpen, DoorShut, Sounds.Engine, Completion, Coin],
        [16] = [Objective, Speech, Step, Click, Completion, Coin],
        [17] = [Speech, Click, Completion, Coin],
        [18] = [Objective, Speech, Step, Click, Heartbeat, Completion, Coin],
        [19] = [Objective, Step, Click, Pick, Completion, Coin],
        [20] = [Objective, Speech, Step, Click, Pick, Completion, Coin],
        [21] = [Objective, Speech, Step, Click, Pick, Sounds.Engine, Completion, Coin],
        [22] = [Objective, Step, Click, Sounds.Engine, DoorOpen, DoorShut, Completion, Coin],
        [23] = [Click, Pop, Sparkle, Completion, Coin],
        [24] = [Objective, Step, Click, Pick, Drawer, Pop, Completion, Coin],
        [25] = [Objective, Step, Click, Pick, Drawer, Pop, Completion, Coin],
        [26] = [Click, Pop, Sparkle, Completion, Coin],
        [27] = [Objective, Step, Click, Pick, Pouring, Toaster, Completion, Coin],
        [28] = [Click, Pop, Sparkle, Completion, Coin],
        [29] = [Objective, Step, Click, Pick, Kettle, Pouring, Completion, Coin],
        [30] = [Objective, Step, Click, Pick, Completion, Coin],
        [31] = [Click, Pop, Sparkle, Completion, Coin],
        [32] = [Objective, Step, Click, Tap, Splash, Completion, Coin],
        [33] = [Objective, Step, Click, Pick, DoorOpen, DoorShut, Completion, Coin],
        [34] = [Click, Pop, Sparkle, Completion, Coin],
        [35] = [Objective, Step, Click, Pick, Tap, Completion, Coin],
        [36] = [Click, Pop, Sparkle, Completion, Coin],
        [37] = [Objective, Step, Click, Pick, DoorOpen, DoorShut, Completion, Coin],
        [38] = [Click, Pop, Sparkle, Completion, Coin],
        [39] = [Click, Confetti, Completion],
    };

    /// <summary>
    /// What the level should have played, played through to its end, and did not. A player who switched the effects
    /// off in it, as random clicks may, was to hear none.
    /// </summary>
    public static IEnumerable<string> Unheard(LevelRecord record) => record.WasMuted ? [] :
        Heard.GetValueOrDefault(record.Slot, []).Select(Ears.NameOf).Where(sound => !record.Heard.ContainsKey(sound))
            .Select(sound => $"{sound} is never heard, though the level's steps should play it.");
}
