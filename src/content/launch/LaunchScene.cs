/*
 * Sets up the kit and then a hidden card about saves, adverts and settings. Build adds the kit
 * objects first, draws the sky outside the panel so that it does not depend on the panel being
 * shown, and gives the panel and its buttons to a PrivacyPolicyController. AddPoints fills the
 * card with a heading and three points.
 */
using Mavrelle.Kit;

namespace Mavrelle.Content;

/// <summary>The first scene: the kit, and the privacy gate.</summary>
public static class LaunchScene
{
    const float PointsTop = 116, PointSpacing = 98;

    static readonly Words Text = AuthoredData.Read<Words>("kit/privacy");
    /// <summary>
    /// Paired with the points by index, so a fourth point needs a fourth emblem.
    /// </summary>
    static readonly (Sprite Icon, Colour Colour)[] Emblems =
        [(Icons.Home, Theme.Teal), (Icons.Advert, Theme.Gold), (Icons.Shield, Theme.Lilac)];

    public static void Build(Scene scene)
    {
        KitObjects.AddTo(scene);
        var canvas = scene.Canvas("Privacy gate", CanvasOrder.Hud);
        NurserySky.AddTo(canvas);
        var panel = canvas.AddChild("Privacy panel").Hidden();
        Logo.AddTo(panel, At.Centre(-370, 20, 0, 0), scale: 0.7f);
        var card = panel.Card("Card", At.Centre(240, 0, 660, 540), radius: 36);
        card.Add<PopIn>();
        AddPoints(card, GameSettings.Current);

        var accept = card.PillButton(Text.Accept, At.BottomRight(44, 40, 330, 68), Theme.Teal, Icons.Tick)
            .On(Shortcut.Main).WithKey("Enter");
        accept.Node.Add<PopIn>();
        var gate = canvas.Add(new PrivacyPolicyController
        {
            PrivacyPolicyLink = GameSettings.Current.PrivacyUrl,
            PrivacyPanel = panel,
            Accept_Btn = accept,
            Privacy_Btn = panel.PillButton(Text.Policy, At.Centre(-468, -180, 180, 46), Theme.Cream),
            TermsOfUse_Btn = panel.PillButton(Text.Terms, At.Centre(-272, -180, 180, 46), Theme.Cream),
        });
        // Quit is added last because its action is a method of the gate, which must exist first.
        card.PillButton(Text.Quit, At.BottomLeft(44, 46, 150, 56), Theme.Cream).Does(gate.OnClickQuitButton);
    }

    static void AddPoints(Node card, GameSettings settings)
    {
        card.Heading(Text.Title, At.Row(36, 52, 44), Theme.TitleSize, align: Anchor.Left);
        // One address is enough for the card to say that settings are fetched; the other wording
        // needs both to be unset.
        var fetchesSettings = settings.ConfigUrl != "" || settings.TestConfigUrl != "";
        Point[] points = [Text.Saves, Text.Adverts, fetchesSettings ? Text.SettingsFetched : Text.NothingSent];
        foreach (var (index, point) in points.Index())
        {
            // Tops fall at 116, 214 and 312, and rows 70 high leave 28 between them.
            var row = card.Area(point.Title, At.Row(PointsTop + index * PointSpacing, 70, 44));
            row.Emblem(Emblems[index].Icon, At.TopLeft(0, 4, 52, 52), Emblems[index].Colour);
            row.Heading(point.Title, At.Fill(70, 0, 0, 42), 21, align: Anchor.Left);
            row.Text(point.Body, At.Fill(70, 28, 0, -6), Theme.SmallSize, Theme.SoftInk, Anchor.TopLeft);
        }
    }

    sealed record Point(string Title, string Body);

    /// <summary>
    /// The card shows three of the four points, since NothingSent and SettingsFetched exclude each
    /// other.
    /// </summary>
    sealed record Words(
        string Title, Point Saves, Point Adverts, Point NothingSent, Point SettingsFetched,
        string Accept, string Quit, string Policy, string Terms);
}
