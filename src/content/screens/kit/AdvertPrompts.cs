/*
 * Builds two modals and returns the component that runs each. The layout is made here, and the
 * buttons, tick and other parts are handed over as fields, so what a press does is left to
 * UI_RwdAdConcent. The notice has no buttons, only a turning ring beside its words.
 */
using Mavrelle.Kit;

namespace Mavrelle.Content;

/// <summary>The question before a rewarded advert, and the notice before any full-screen one.</summary>
public static class AdvertPrompts
{
    static readonly Words Text = AuthoredData.Read<Words>("kit/prompts");

    public static UI_RwdAdConcent Question(Node canvas)
    {
        var modal = Modal.Build(canvas, "Rewarded prompt", 540, 420);
        var card = modal.Card;
        modal.Title(Text.Title, Theme.Gold);
        card.Picture(UiShapes.Rays, At.Top(0, 24, 170, 170), Theme.Gold).Node.Add(new Lively { Spin = -14 });
        card.Emblem(Icons.Advert, At.Top(0, 65, 88, 88), Theme.Gold);
        card.Text(Text.Question, At.Row(176, 64, 50));

        // The whole row, words included, is the button. Its box is a sand square of 32 with a
        // white one inset by 2, which leaves a thin border, and the tick inside starts hidden.
        var check = card.Pressable(Text.DontAsk, At.Top(0, 252, 220, 40), new Button());
        var box = check.Face!.Node.Patch(At.Left(0, 0, 32, 32), Theme.Sand, 10).Node;
        box.Patch(At.Fill(2), Colour.White, 8);
        check.Face.Node.Text(Text.DontAsk, At.Fill(44, 0, 0, 0), 19, Theme.SoftInk, Anchor.Left);
        return modal.Root.Add(new UI_RwdAdConcent
        {
            tickImg = box.Picture(Icons.Tick, At.Fill(4), Theme.Teal).Node.Hidden(),
            ckeckBtn = check,
            closeBtn = card.PillButton(Text.Decline, At.Bottom(-130, 42, 190, 62), Theme.Cream).On(Shortcut.Back).WithKey("Esc"),
            continueBtn = card.PillButton(Text.Watch, At.Bottom(105, 42, 240, 62), Theme.Teal, Icons.Play)
                .On(Shortcut.Main).WithKey("Enter"),
        });
    }

    public static UI_AdPromptPanel Notice(Node canvas)
    {
        var modal = Modal.Build(canvas, "Advert notice", 500, 150);
        // The ring and the icon share a centre, 79 from the left: 36 + 43 and 60 + 19. The ring is
        // three quarters full, since a whole one would not be seen to turn.
        var spinner = modal.Card.Picture(UiShapes.ThickRing, At.Left(36, 0, 86, 86), Theme.Gold);
        (spinner.FillKind, spinner.Fill) = (FillKind.Radial, 0.75f);
        spinner.Node.Add(new Lively { Spin = -240 });
        modal.Card.Picture(Icons.Advert, At.Left(60, 0, 38, 38), Theme.Ink);
        modal.Card.Heading(Text.Notice, At.Fill(148, 36, 24, 74), align: Anchor.Left);
        modal.Card.Text(Text.NoticeDetail, At.Fill(148, 78, 24, 40), 20, Theme.SoftInk, Anchor.Left);
        return modal.Root.Add<UI_AdPromptPanel>();
    }

    sealed record Words(
        string Title, string Question, string DontAsk, string Decline, string Watch, string Notice, string NoticeDetail);
}
