/*
 * Builds two screens for testers. The advert panel is a table of names and TestAds methods laid
 * out as a grid by Cell, with a label for the reward count and the consent button in the last
 * cell. The network screen is a modal with one text area, which NetworkTestScreen receives as its
 * report.
 */
using Mavrelle.Kit;
using Mavrelle.Offline;

namespace Mavrelle.Content;

/// <summary>What a tester reaches from the console: the advert test panel, and the second network's test screen.</summary>
public static class TestScreens
{
    const float ButtonWidth = 180, ButtonHeight = 42, Gap = 12;

    static readonly Words Text = AuthoredData.Read<Words>("kit/test-screens");

    /// <summary>It keeps to the side, so that the banners it asks for can be seen.</summary>
    public static Node Adverts(Node canvas)
    {
        var card = canvas.Card("Advert test panel", At.Left(56, 20, 420, 460)).Hidden();
        card.Add<Control>();
        card.Heading(Text.AdvertsTitle, At.TopLeft(24, 18, 300, 40), align: Anchor.Left);
        card.RoundButton("Close tests", Icons.Cross, At.TopRight(18, 18, 38, 38), Theme.Cream).Does(card.Hide, Shortcut.Back);
        // TestAds comes before the table, because the table's entries are methods of this one
        // instance.
        var tests = card.Add(new TestAds { RewardCounter = card.Text("", At.Bottom(0, 16, 380, 34)) });
        (string Name, Action Run)[] buttons =
        [
            (Text.Interstitial, tests.ShowInterstitial), (Text.Rewarded, tests.ShowRewarded),
            (Text.ShowBanner, tests.ShowBanner), (Text.ShowRectangle, tests.ShowMREC),
            (Text.HideBanner, tests.HideBanner), (Text.HideRectangle, tests.HideMrec),
            (Text.DestroyBanner, tests.DestroyBanner), (Text.DestroyRectangle, tests.DestroyMrec),
            (Text.AppOpen, tests.ShowAppOpen), (Text.Privacy, tests.VisitPrivacyPolicy),
            (Text.Reload, tests.ReloadScene),
        ];
        // The table fills two columns, row by row, so its order sets the pairs: from the second
        // row to the fourth, banners are on the left and rectangles on the right.
        foreach (var (index, (name, run)) in buttons.Index()) card.PillButton(name, Cell(index), Theme.Cream).Does(run);
        // There are 11 buttons, so this takes cell 11, the right of the sixth row. Being last, it
        // leaves no hole in the grid when it is not shown.
        ConsentScreen.AddSettingsButton(card, Cell(buttons.Length));
        return card;
    }

    public static NetworkTestScreen Network(Node canvas)
    {
        var modal = Modal.Build(canvas, "Network test screen", 620, 440);
        modal.Title(Text.NetworkTitle, Theme.Sky);
        modal.CloseButton().Does(modal.Root.Hide);
        return modal.Root.Add(
            new NetworkTestScreen { Report = modal.Card.Text("", At.Fill(48, 68, 48, 30), 20, align: Anchor.TopLeft) });
    }

    /// <summary>
    /// The remainder picks the column and whole-number division the row: index 3 goes to x 216, y
    /// 130. Six rows end at 388, and the reward text begins at 410, so a seventh, ending at 442,
    /// would run into it.
    /// </summary>
    static At Cell(int index) =>
        At.TopLeft(24 + index % 2 * (ButtonWidth + Gap), 76 + index / 2 * (ButtonHeight + Gap), ButtonWidth, ButtonHeight);

    sealed record Words(
        string AdvertsTitle, string NetworkTitle, string Interstitial, string Rewarded,
        string AppOpen, string Privacy, string Reload,
        string ShowBanner, string HideBanner, string DestroyBanner, string ShowRectangle,
        string HideRectangle, string DestroyRectangle);
}
