/*
 * Builds the party level, at which the family learns whether the baby is a boy or a girl. Set
 * decorates the room, settles the answer, places the children and hands the panel, confetti, marks
 * and home button to a GenderRevelParty. The answer decides the confetti, the card's tint and its
 * headline. Later steps hang on WhenShown: the confetti starts the children dancing, and the panel
 * brings up the celebrate button after a delay.
 */
using Gravina;
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

static class TheParty
{
    const float CardHeight = 250, FadeSeconds = 0.4f;

    static readonly Colour Blue = 0x6FB3F2, Pink = 0xF58CB2;

    static readonly Model Decorations = new(m =>
    {
        var wall = m.At(LivingRoom.Plan.North(-1.9f));
        wall.Bunting(new(-2.2f, 2.6f, 0.3f), new(2.4f, 2.6f, 0.3f), i => i % 2 == 0 ? Pink : Blue);
        wall.Bunting(new(-2.4f, 2.65f, 1.6f), new(2.6f, 2.65f, 1.6f), i => i % 2 == 0 ? Butter : White);
        foreach (var side in Both.Sides) Balloons(wall.At(side * 1.75f, 0, 1.25f), side);

        // Each tier sits on the one below: drums 0.1, 0.09 and 0.08 high start at 0, 0.1 and 0.19.
        // The berry's lower edge, at 0.266, sinks just into the top at 0.27.
        var cake = m.At(LivingRoom.TableTop) with { Sides = 20 };
        cake.Drum(default, 0.17f, 0.1f, Pink);
        cake.Drum(new(0, 0.1f, 0), 0.125f, 0.09f, White);
        cake.Drum(new(0, 0.19f, 0), 0.08f, 0.08f, Blue);
        cake.Ball(new(0, 0.29f, 0), 0.024f, Berry);
        foreach (var (i, gift) in new Pose[] { new(-3.7f, 0, -3.2f, 20), new(-0.35f, 0, -3.1f, -15),
            new(-0.05f, 0, -3.45f, 30) }.Index())
            m.At(gift).Stand(s => Present(s, i));
    });

    public static void Set(Stage stage)
    {
        stage.Begin("the-party");
        stage.People.Father.BodyMaterial.Texture = Wardrobe.FatherParty;
        stage.Set.Props.Tablet.Shown = stage.Set.Props.Magazine.Shown = stage.Set.Props.Briefcase.Shown = false;
        SceneSound.ChangeMusic(Music.Party);
        Decorations.AddTo(stage.Slot.AddChild("Decorations"));

        var chosen = BabyCustomizationUpgradeInfo.SavedChoice(BodyPartCatagory_.Gender);
        // A saved 0 means a boy and 1 a girl. With any other value an even toss decides.
        var isGirl = chosen is 0 or 1 ? chosen == 1 : Game.Dice.Chance(0.5f);
        var (colour, shot) = (isGirl ? Pink : Blue, Pose.Looking(new(-1.9f, 1.4f, -6.05f), new(-1.9f, 1.12f, -2.5f)));
        var confetti = Effects.Confetti(stage.Mark(new(-1.9f, 1.2f, -3.7f)), colour, colour.Lighter(0.5f), White, Mustard);
        Character[] children =
            [stage.Show(stage.People.Leo, new(-3.3f, 0, -3.85f, 155)), stage.Show(stage.People.Eva, new(-0.65f, 0, -3.9f, 205))];
        confetti.Add(new WhenShown(() => Array.ForEach(children, child => child.Animator.Play("PartyDance"))));
        foreach (var guest in children.Concat([stage.People.Father, stage.People.Mother])) guest.Face.IsDelighted = true;

        var canvas = stage.Slot.Canvas("Party", CanvasOrder.Dialog);
        // Low, over the table, so that the whole family's faces stay in sight while the news is read.
        var panel = canvas.Area("Reveal", At.Bottom(0, 66, 0, CardHeight)).Hidden();
        // Captions go by index: 0 or 1 for the news, 2 for the thanks, 3 for the celebrate button
        // and 4 for the home button.
        var card = RevealCard(panel, stage.Captions[isGirl ? 1 : 0], stage.Captions[2], colour);
        var party = stage.Slot.Add(new GenderRevelParty
        {
            Scenes = Stage.AtHome,
            Camera = stage.Camera(shot, 52),
            CameraPos = stage.Mark(shot),
            FatherPos = stage.Mark(new(-2.5f, 0, -3.62f, 170)),
            MotherPos = stage.Mark(new(-1.35f, 0, -3.62f, 222)),
            GenderRevelPanel = panel,
            MoveDownObj = card,
            ConffetiBlast = confetti,
            HomeButton = canvas.PillButton(stage.Captions[4], At.BottomRight(30, 30, 290, 68), Theme.Teal, Icons.Home)
                .On(Shortcut.Main).WithKey("Enter"),
        });
        // This button sits on the canvas and not in the panel, so the panel's fade leaves it
        // alone.
        party.HomeButton.Node.Hide();
        var celebrate = card.PillButton(stage.Captions[3], At.Bottom(0, 20, 260, 60), Theme.Teal).WithKey("Enter");
        celebrate.Node.Hide();
        panel.Add(new WhenShown(() => party.After(2, celebrate.Node.Show)));
        // The card slides up as it goes, so it fades at once rather than pass over the faces.
        var fading = panel.Add<UiGroup>();
        celebrate.Does(party.ClosePanel, Shortcut.Main).Does(celebrate.Node.Hide).Does(() => fading.FadeTo(0, FadeSeconds));
    }

    /// <summary>
    /// The card's top starts 84 below the window's edge: the panel's centre is 66 + 125 = 191 up,
    /// the card's centre lies 400 lower at -209, and its top is 125 above that.
    /// </summary>
    static Node RevealCard(Node panel, string news, string thanks, Colour colour)
    {
        // It rises from below the view.
        var card = panel.Card("Card", At.Centre(0, -400, 680, CardHeight), radius: 40);
        card.Patch(At.Fill(10), colour.Lighter(0.8f), 32);
        card.Heading(news, At.Row(16, 88), 70, colour.Darker(0.12f));
        card.Text(thanks, At.Row(104, 56, 110), 22);
        foreach (var at in new[] { At.Left(34, 65, 70, 70), At.Right(34, 65, 70, 70) })
            card.Picture(Icons.Heart, at, colour).Node.Add(new Lively { Pulse = 0.1f });
        card.Add(new SoundCue(Sounds.Completion));
        return card;
    }

    /// <summary>
    /// Five balloons rise on strings from one weight. Yaw steps of 137 degrees keep them from
    /// lining up, and each string ends 0.16 higher than the last, from 1.35 to 1.99.
    /// </summary>
    static void Balloons(Sculptor m, int first)
    {
        for (var i = 0; i < 5; i++)
        {
            var top = Rotations.Yaw(i * 137).Turn(new(0, 1.35f + i * 0.16f, 0.24f));
            m.In(Finish.Plaster).Tube(0.003f, White, new(0, 0.05f, 0), top);
            // The balloon's lower end reaches 0.02 below the string's top, so the two meet. With
            // first at -1 the colours run pink, blue, white, blue, pink; at 1 they run white,
            // blue, pink, white, pink.
            m.In(Finish.Glazed).Egg(top + Vector3.UnitY * 0.17f, new(0.16f, 0.19f, 0.16f),
                (i + first + 2) % 3 == 0 ? White : i % 2 == 0 ? Pink : Blue);
        }
        m.Drum(default, 0.06f, 0.07f, Mustard);
    }

    static void Present(Sculptor m, int kind)
    {
        var size = 0.36f - kind * 0.06f;
        m.Slab(default, new(size), 0.02f, Bright(kind + 1));
        foreach (var side in Both.Sides)
        {
            // Sides of -1 and 1 turn the ribbon by 0 and 90 degrees. It is a little taller and
            // deeper than the box, so it shows on the faces that it crosses.
            m.Turned(0, 45 + side * 45).Slab(default, new(0.05f, size + 0.004f, size + 0.008f), 0.02f, White);
            m.Egg(new(side * 0.05f, size + 0.03f, 0), new(0.055f, 0.035f, 0.03f), White);
        }
    }
}
