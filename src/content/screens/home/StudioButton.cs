/*
 * Builds a locked and an open button on the same corner, a note for each, and the StudioButtonOn
 * that switches between them. The buttons belong to the panel, but the notes and the rules hang on
 * the pop-ups canvas, so that they do not depend on the panel being shown. AddTo makes all the
 * parts first, then the component, and only then binds the clicks to its methods. AddToReward adds
 * what a reward panel needs on top of that.
 */
namespace Mavrelle.Content;

/// <summary>
/// The studio's button in the top right corner of a panel, with its countdown, its announcement and its two notes.
/// </summary>
static class StudioButton
{
    const float Side = 84, AnnounceDelay = 1;

    static readonly Sprite Lens =
        Icons.Draw("M3.5 8h4L9 5.5h6L16.5 8h4v10.5h-17z", cuts: Icons.Circle(12, 13, 3.4f), width: 1.8f);

    /// <summary>Leaving for the studio takes the level's reward along.</summary>
    public static void AddToReward(Node panel, Node popUps)
    {
        var studio = AddTo(panel, popUps);
        // Every showing of the panel sets the button up again, with a delay of one second for the
        // announcement.
        panel.Add(new WhenShown(() => studio.SetbuttonOnLevelComplete(AnnounceDelay)));
        // Require needs the panel to have its UIMoneyMuliplierScreen already, so add that before
        // calling this.
        studio.Leaving.Bind(panel.Require<UIMoneyMuliplierScreen>().Skip);
    }

    /// <param name="popUps">A canvas that is never hidden, so that the countdown goes on.</param>
    public static StudioButtonOn AddTo(Node panel, Node popUps)
    {
        var words = StudioWords.All;
        var place = panel.Area("Studio corner", At.TopRight(Theme.Margin + 4, Theme.Margin, Side, Side));
        var locked = place.RoundButton("Locked studio", Lens, At.Centre(Side, Side), Theme.Sand);
        // Same centre and size as the locked button. It starts hidden, so the corner begins as
        // locked.
        var open = place.RoundButton(words.Name, Lens, At.Centre(Side, Side), Theme.Lilac);
        open.Node.Hidden().Add<PopIn>();
        place.Badge(words.Name, At.Bottom(0, -24, 92, 28), Theme.Paper);
        var (lockedNote, lockedText) = Note(popUps, "Locked studio note");
        var (openNote, openText) = Note(popUps, "Studio note");
        var (cross, announcement) = (openNote.CloseButton(), AddAnnouncement(place));
        var watch = lockedNote.Card.PillButton(words.VisitNow, At.Bottom(0, 30, 280, 62), Theme.Gold, Icons.Advert);
        lockedText.Text = words.Locked;

        // The timer is added to this node, while the dial it fills is drawn on the locked button's
        // face.
        var root = popUps.AddChild("Studio rules");
        var studio = root.Add(new StudioButtonOn
        {
            PanalText_UnLock = openText,
            PanalText_Lock = lockedText,
            BabyButton_IconLocked = locked.Node,
            BabyIconButtonUnLocked = open.Node,
            BabyButton_IconUnLocked_PanelParent = announcement,
            BabyNotePanelUnlocked = openNote.Root,
            NotePanel_BabyIconButton_Locked = lockedNote.Root,
            HandTutoril = AddHand(open.Node),
            CrossButton = cross.Node,
            WatchAdButton = watch.Node.Hidden(),
            timer = root.Add(Countdown(locked.Face!.Node)),
        });
        // Bound here and not where the buttons are made, because the methods belong to the
        // component just created.
        open.Does(studio.activate);
        cross.Does(studio.Deactivate);
        // The main shortcut visits the studio from this note. In the locked note it only closes.
        openNote.Card.PillButton(words.Visit, At.Bottom(0, 30, 280, 62), Theme.Teal, Lens).Does(studio.WatchBaby, Shortcut.Main);
        locked.Does(studio.NotePanel_StudioButtonOff_Activate);
        lockedNote.CloseButton().Does(studio.NotePanel_StudioButtonOff_deactivate, Shortcut.Main);
        watch.Does(studio.WatchAd);
        return studio;
    }

    /// <summary>
    /// Both notes share this title, lens and size. The text starts empty: the locked one is filled
    /// in AddTo, the other is left to StudioButtonOn.
    /// </summary>
    static (Modal Note, Label Text) Note(Node popUps, string name)
    {
        var note = Modal.Build(popUps, name, 540, 340);
        note.Title(StudioWords.All.Name, Theme.Lilac);
        note.Card.Emblem(Lens, At.Top(0, 62, 84, 84), Theme.Rose);
        return (note, note.Card.Text("", At.Row(156, 76, 44)));
    }

    /// <summary>
    /// Draws the lock and a hidden dial over the face, and returns the timer without adding it to a
    /// node. The caller does that, so the timer can live apart from its pictures.
    /// </summary>
    static Core.Timer Countdown(Node face)
    {
        face.Emblem(Icons.Lock, At.TopLeft(-8, -8, 32, 32), Theme.SoftInk);
        var dial = face.Picture(UiShapes.Disc, At.Centre(0, 3, Side, Side), Theme.Paper).Node.Hidden();
        var ring = dial.Picture(UiShapes.ThickRing, At.Fill(3), Theme.Lilac);
        ring.FillKind = FillKind.Radial;
        return new()
        {
            uiFill = ring,
            uiText = dial.Heading("", At.Fill(12), 18),
            TimerObj = dial,
            Duration = StudioWords.All.SecondsBetweenVisits,
        };
    }

    /// <summary>
    /// Starts 84 + 40 = 124 below the corner's top. The name badge ends at 84 + 24 = 108, which
    /// leaves 16 between them.
    /// </summary>
    static Node AddAnnouncement(Node place)
    {
        var bubble = place.Card("Announcement", At.TopRight(-4, Side + 40, 236, 52), Theme.Lilac).Hidden();
        bubble.Heading(StudioWords.All.Announcement, At.Fill(12, 0, 12, 0), 20, Colour.White);
        return bubble.Add<PopIn>().Node;
    }

    /// <summary>
    /// A child of the open button, so it cannot be seen while that button is hidden. Its right edge
    /// is 64 - 56 = 8 from the button before it is turned.
    /// </summary>
    static Node AddHand(Node button)
    {
        var hand = button.Picture(Icons.Hand, At.Left(-64, -6, 56, 56)).Node.Hidden();
        hand.LocalAngles = new(0, 0, -80);
        return hand.Add(new Lively { Bob = new(7, 0), Period = 0.9f }).Node;
    }
}
