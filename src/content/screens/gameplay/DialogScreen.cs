/*
 * Builds the talk panel with its DialogPlayer, and the choice panel with its MultiDialogs, on one
 * canvas. The player's LineStarted event drives the speaker's name and colours here, while the
 * player itself holds the text, the portrait and the next button. The choice card is a sibling of
 * the talk panel, not a child, so it can show whether or not that panel does. The line card is
 * wrapped last, since its HiddenWhile needs the finished choice panel to watch.
 */
namespace Mavrelle.Content;

/// <summary>The panel of a talk, and the panel of a choice that takes its place. Both keep above the banner advert.</summary>
sealed record DialogScreen(DialogPlayer Player, MultiDialogs Choices)
{
    /// <summary>
    /// Shared by both cards, so that a choice stands just where the line stood.
    /// </summary>
    const float Width = 900, Floor = 74;

    static TalkPanelWords Words => ScreenWords.All.Talk;

    public static DialogScreen Build(Scene scene)
    {
        var canvas = scene.Canvas("Dialog", CanvasOrder.Dialog);
        var panel = canvas.AddChild("Talk").Hidden();
        var card = panel.Card("Line", At.Bottom(0, Floor, Width, 116), radius: 32);
        card.Add(new PopIn { FromScale = 0.94f });

        var frame = card.Card("Portrait", At.BottomLeft(-26, -6, 148, 148), radius: 74);
        // The rim is inset by 4 and the portrait, drawn over it, by 9, so a ring 5 wide is left to
        // show the speaker's colour.
        var rim = frame.Picture(UiShapes.Disc, At.Fill(4));
        var portrait = frame.Picture(null, At.Fill(9));
        var name = card.Badge("", At.TopLeft(136, -19, 150, 36), Theme.Coral);
        var next = card.RoundButton("Next", Icons.Next, At.Right(24, 4, 64, 64), Theme.Teal).On(Shortcut.Main).WithKey("Enter");
        next.Node.Add<PopIn>();

        // Each value of Person is looked up here, so a new one needs a look in Speakers, and a
        // name in Words.Names before it speaks its first line.
        var player = canvas.Add(new DialogPlayer
        {
            DialogPanel = panel,
            DialogChar_image = portrait,
            personInfos =
                [.. Enum.GetValues<Person>().Select(person => new PersonInfo(person, Speakers.LookOf(person).Portrait))],
            text = card.Text("", At.Fill(144, 28, 108, 10), 25, align: Anchor.TopLeft),
            nextButton = next,
        });

        // A scene waits for the pictures that it holds, so no portrait is painted in the middle of a talk.
        var album = canvas.AddChild("Portraits").Hidden();
        foreach (var sprite in Cast.All.SelectMany(member => member.EveryPortrait)) album.Add(new Picture { Sprite = sprite });

        player.LineStarted.Bind(line =>
        {
            // The badge's plate is the Picture on the label's parent node, so this relies on how
            // Badge nests its parts.
            name.Text = Words.Names[line.person];
            rim.Tint = name.Node.Parent!.Require<Picture>().Tint = Speakers.LookOf(line.person).Colour;
        });

        var choices = ChoicePanel(canvas);
        // Hides the line through a holder node, so the card's own switch is left alone and the
        // line comes back when the choice closes.
        HiddenWhile.Wrap(card, choices.Node);
        return new(player, choices);
    }

    static MultiDialogs ChoicePanel(Node canvas)
    {
        var card = canvas.Card("Choice", At.Bottom(0, Floor, Width, 140), radius: 32).Hidden();
        card.Add(new PopIn { FromScale = 0.94f });
        card.Badge(Words.Choose, At.Top(0, -19, 250, 36), Theme.Coral);
        // Each answer takes 22 + 418 = 440 of the card's 900, which leaves 20 between them. Only
        // the first, the free one, answers to Enter.
        var first = Answer(card, "First answer", At.Left(22, -4, 418, 84), Theme.Teal);
        first.Node.Require<Button>().On(Shortcut.Main).WithKey("Enter");
        var second = Answer(card, "Second answer", At.Right(22, -4, 418, 84), Theme.Lilac);
        return card.Add(new MultiDialogs { choiceButtonFree = first, choiceButtonReward = second });
    }

    /// <summary>
    /// The ChoiceButton goes on the same node as the Button, which is how ChoicePanel finds the
    /// Button again. Both answers get an advert mark, handed over as WatchAd.
    /// </summary>
    static ChoiceButton Answer(Node card, string name, At at, Colour colour)
    {
        var button = card.Pressable(name, at, new Button());
        var top = button.Raised(colour, 24);
        var text = top.Heading("", At.Fill(18, 8, 18, 10), 22, Colour.White);
        var mark = top.Patch(At.TopRight(10, -17, 112, 30), Theme.Gold).Node;
        mark.Picture(Icons.Advert, At.Left(11, 0, 22, 22));
        mark.Heading(Words.Advert, At.Fill(34, 0, 6, 0), Theme.SmallSize, Colour.White);
        return button.Node.Add(new ChoiceButton { D_Text = text, WatchAd = mark });
    }
}
