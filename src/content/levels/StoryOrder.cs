namespace Mavrelle.Content;

/// <summary>The story, slot by slot. Saved progress is a place in this list.</summary>
public static class StoryOrder
{
    public static IReadOnlyList<Action<Stage>> Slots { get; } =
    [
        WakeUp.Set, // 0
        MorningWash.Set, // 1
        Pedalling.Set, // 2
        WakeTheChildren.Set, // 3
        TeaForTwo.Set, // 4
        OffToWork.Set, // 5
        OneMore.Set, // 6
        _ => { }, // 7
        FeelingDizzy.Set, // 8
        CallingDad.Set, // 9
        FetchTheTest.Set, // 10
        BringItHome.Set, // 11
        TheTest.Set, // 12
        FullDiary.Set, // 13
        _ => { }, // 14
        TheAppointment.Set, // 15
        AtReception.Set, // 16
        MeetTheDoctor.Set, // 17
        TheScan.Set, // 18
        TheReport.Set, // 19
        GoodNews.Set, // 20
        Vitamins.Set, // 21
        HomeAgain.Set, // 22
        _ => { }, // 23
        SortingPills.Set, // 24
        TakingPills.Set, // 25
        _ => { }, // 26
        Breakfast.Set, // 27
        _ => { }, // 28
        TeaAtDawn.Set, // 29
        WakeDad.Set, // 30
        _ => { }, // 31
        DadsWash.Set, // 32
        DadsClothes.Set, // 33
        _ => { }, // 34
        WashingUp.Set, // 35
        _ => { }, // 36
        PartyClothes.Set, // 37
        _ => { }, // 38
        TheParty.Set, // 39
    ];
}
