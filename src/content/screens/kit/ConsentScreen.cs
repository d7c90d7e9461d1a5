using Mavrelle.Kit;
using Mavrelle.Offline;

namespace Mavrelle.Content;

/// <summary>The sample consent form, the button that opens it, and the button to the privacy page.</summary>
public static class ConsentScreen
{
    static readonly Words Text = AuthoredData.Read<Words>("kit/consent");

    public static ConsentForm Build(Node canvas)
    {
        var modal = Modal.Build(canvas, "Consent form", 580, 400);
        modal.Title(Text.Title, Theme.Lilac);
        modal.Card.Emblem(Icons.Shield, At.Top(0, 64, 80, 80), Theme.Lilac);
        modal.Card.Text(Text.Body, At.Row(158, 120, 50), 21);
        return modal.Root.Add(new ConsentForm
        {
            Refuse = modal.Card.PillButton(Text.Refuse, At.Bottom(-120, 38, 220, 62), Theme.Teal).On(Shortcut.Back),
            Allow = modal.Card.PillButton(Text.Allow, At.Bottom(120, 38, 220, 62), Theme.Teal),
        });
    }

    /// <summary>It shows only where the data-protection rules apply.</summary>
    public static Button AddSettingsButton(Node parent, At at)
    {
        var button = parent.PillButton(Text.Title, at, Theme.Cream, Icons.Shield);
        return button.Does(parent.Add(new ConsentSettings { SettingsBtn = button.Node }).OpenSettings);
    }

    /// <summary>It shows only when the privacy page has an address, as the link on the privacy gate does.</summary>
    public static Button AddPolicyButton(Node parent, At at)
    {
        var button = parent.PillButton(Text.Policy, at, Theme.Cream, Icons.Page);
        button.Node.Shown = Web.AsWebAddress(GameSettings.Current.PrivacyUrl) is not null;
        return button.Does(button.Node.Add<PrivacyPolicyBtn>().VisitWebsite);
    }

    sealed record Words(string Title, string Body, string Allow, string Refuse, string Policy);
}
