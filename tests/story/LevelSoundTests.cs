/*
 * Plays a slot from Moments to its end in a listening session, gathers each sound that Game.Audio
 * reports, and compares those the moment names with its expected list.
 */
using Mavrelle.Content;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>What a player hears of a level's moments, in the order heard, played through to the level's end.</summary>
public sealed class LevelSoundTests
{
    static readonly Dictionary<string, (int Slot, Sound[] Heard)> Moments = new()
    {
        ["each handful of water on Dad's face"] = (32, [Sounds.Splash, Sounds.Splash, Sounds.Splash]),
        ["home through the front door"] = (11, [Sounds.DoorOpen, Sounds.DoorShut]),
        ["out of the front door, at the level's end"] = (13, [Sounds.DoorOpen, Sounds.DoorShut]),
        ["out of the front door, to the car"] = (15, [Sounds.DoorOpen, Sounds.DoorShut]),
    };

    public static TheoryData<string> Played => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(Played))]
    public void TheMomentIsHeard(string moment)
    {
        var (slot, expected) = Moments[moment];
        using var session = Playthrough.StartAt(slot, listens: true);
        var heard = new List<Sound>();
        Game.Audio.Heard += heard.Add;

        Assert.Empty(Playthrough.Play(session, slot).Faults);
        // Other sounds are dropped, but order and repeats still count: a fourth splash fails, and
        // so does a door that shuts before it opens.
        Assert.Equal(expected, heard.Where(expected.Contains));
    }
}
