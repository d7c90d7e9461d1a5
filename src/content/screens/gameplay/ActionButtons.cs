using static Mavrelle.Content.GameplayScreens;

namespace Mavrelle.Content;

/// <summary>The buttons that appear when the player looks at something that can be used. All start hidden.</summary>
sealed record ActionButtons(Node Root, Node Pick, Node Open, Node Close, Node Unlock, Label LockedPrompt, Label PickPrompt)
{
    public static ActionButtons Build(Node play)
    {
        var (root, words) = (play.AddChild("Actions"), ScreenWords.All.Hud);
        return new(
            root,
            Add(root, words.Pick, Icons.Hand, Theme.Coral, () => Handler.Pick_Button_Pressed()),
            Add(root, words.Open, Icons.Door, Theme.Teal, () => Handler.Open_Button_Pressed()),
            Add(root, words.Close, Icons.Door, Theme.Lilac, () => Handler.Close_Button_Pressed()),
            Add(root, words.Unlock, Icons.Lock, Theme.Gold, () => Handler.Hold_button_Pressed()),
            Prompt(root),
            Prompt(root));
    }

    // Beside the cross-hair, where the player is already looking, and with a ring round it that says "this one". It keeps
    // to the left, as what is held keeps to the right, and clear of the lessons over the stick.
    static Node Add(Node root, string word, Sprite icon, Colour colour, Action action)
    {
        var offer = root.AddChild(word).Hidden();
        offer.Picture(UiShapes.ThickRing, At.Centre(36, 36), Theme.Paper).Node.Add(new Lively { Pulse = 0.1f, Period = 0.9f });
        offer.PillButton(word, At.Centre(-165, -125, 176, 66), colour, icon)
            .Does(action, Shortcut.Main).WithKey("E").Node.Add<PopIn>();
        return offer;
    }

    static Label Prompt(Node root)
    {
        var pill = root.Patch(At.Centre(0, -70, 400, 44), Theme.Glass).Node.Hidden();
        return pill.Add(new Label { Size = 19, IsBold = true });
    }
}
