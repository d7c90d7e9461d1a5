/*
 * Gives the gameplay screens their wording as typed groups, one for each kind of screen, filled
 * from authored data. Builders take their group from the shared All instance.
 */
namespace Mavrelle.Content;

/// <summary>The words on the gameplay scene's screens.</summary>
sealed record ScreenWords(HudWords Hud, MenuWords Menus, HelpWords Help,
    GrowthTipWords Growth, TalkPanelWords Talk, RewardWords Reward)
{
    /// <summary>
    /// Read once, when the type is first used, and then kept, so later changes to the data do not
    /// reach screens built afterwards.
    /// </summary>
    public static ScreenWords All { get; } = AuthoredData.Read<ScreenWords>("screens/gameplay");
}

sealed record HudWords(
    string Pick, string Open, string Close, string Unlock, string Drive, string Shop, string LearnToWalk, string LearnToLook);

sealed record MenuWords(
    string Paused, string Resume, string Restart, string Home, string Settings,
    string Music, string Sounds, string Vibration, string Failed, string TryAgain);

sealed record HelpWords(string Title, HelpWords.Page Walking, HelpWords.Page Growing, HelpWords.Page Swimming, string Done)
{
    public sealed record Page(string Lead, Row[] Controls);

    public sealed record Row(string Key, string Does);
}

sealed record GrowthTipWords(string TipTitle, string Tip, string DontShowAgain, string Continue, string Loading);

/// <summary>
/// Names are keyed by person, so another speaker needs an entry in the data and no new member here.
/// </summary>
sealed record TalkPanelWords(string Choose, string Advert, Dictionary<Person, string> Names);

sealed record RewardWords(string Title, string Earned, string Multiply, string Collect, string NoThanks);
