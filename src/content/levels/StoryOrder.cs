/*
 * Lists the setup method of each level in playing order, and derives the size of the mother's
 * belly from a slot's place in that list.
 */
namespace Mavrelle.Content;

/// <summary>The story, slot by slot. Saved progress is a place in this list.</summary>
public static class StoryOrder
{
    /// <summary>
    /// An index into Slots, so it must move along when slots are added or removed before it. BumpAt
    /// gives 0 here, 1 at slot 39 and 8/17, about 0.47, at slot 30.
    /// </summary>
    const int FirstSlotWithBump = 22;

    /// <summary>
    /// The Growing entries must run from month 1 to month 9 in order, since each starts its hours
    /// where the month before it ended.
    /// </summary>
    public static IReadOnlyList<Action<Stage>> Slots { get; } =
    [
        WakeUp.Set, // 0
        MorningWash.Set, // 1
        Pedalling.Set, // 2
        WakeTheChildren.Set, // 3
        TeaForTwo.Set, // 4
        OffToWork.Set, // 5
        OneMore.Set, // 6
        new Growing(Month: 1).Set, // 7
        FeelingDizzy.Set, // 8
        CallingDad.Set, // 9
        FetchTheTest.Set, // 10
        BringItHome.Set, // 11
        TheTest.Set, // 12
        FullDiary.Set, // 13
        new Growing(Month: 2).Set, // 14
        TheAppointment.Set, // 15
        AtReception.Set, // 16
        MeetTheDoctor.Set, // 17
        TheScan.Set, // 18
        TheReport.Set, // 19
        GoodNews.Set, // 20
        Vitamins.Set, // 21
        HomeAgain.Set, // 22
        new Growing(Month: 3).Set, // 23
        SortingPills.Set, // 24
        TakingPills.Set, // 25
        new Growing(Month: 4).Set, // 26
        Breakfast.Set, // 27
        new Growing(Month: 5).Set, // 28
        TeaAtDawn.Set, // 29
        WakeDad.Set, // 30
        new Growing(Month: 6).Set, // 31
        DadsWash.Set, // 32
        DadsClothes.Set, // 33
        new Growing(Month: 7).Set, // 34
        WashingUp.Set, // 35
        new Growing(Month: 8).Set, // 36
        PartyClothes.Set, // 37
        new Growing(Month: 9).Set, // 38
        TheParty.Set, // 39
    ];

    /// <summary>How far the mother's belly has grown, 0..1.</summary>
    public static float BumpAt(int slot) => Maths.Fraction(FirstSlotWithBump, Slots.Count - 1, slot);
}
