/*
 * Builds the shop for the baby's gender, eyes, hair and skin from the shelves in the growth
 * tables. Every shelf becomes a panel of option buttons and a tab, and the panels are made first
 * because each tab holds them all. The slide brings the card in while it fades the HUD. An option
 * is known by its category and its place on the shelf, and those two values choose its picture,
 * its name and what its button carries.
 */
using Gravina;
using Hud = Gravina.UI_Handler;

namespace Mavrelle.Content;

/// <summary>The baby's looks. It slides in from the right and leaves the baby in view.</summary>
sealed record BodyShop(Node Root, Animator Slide, MainBodyPartsBtn FirstTab)
{
    const float Width = 436, Travel = 500;
    const int Columns = 3;

    /// <summary>
    /// Indexed by the value of the shelf's category, so the order here has to follow that enum.
    /// </summary>
    static readonly (Sprite Icon, Colour Colour)[] Tabs =
        [(Icons.Heart, Theme.Rose), (GrowthIcons.Eye, Theme.Sky), (GrowthIcons.Curl, Theme.Gold),
            (GrowthIcons.Smile, Theme.Lilac)];

    /// <param name="hud">Fades away meanwhile.</param>
    public static BodyShop Build(Node canvas, Node hud, BodySkinsDataHolder looks)
    {
        // The animator sits on this outer node, which is left showing, while the node inside it
        // starts hidden and does the moving.
        var holder = canvas.AddChild("Body shop");
        var root = holder.AddChild("Sliding").Hidden();
        var card = root.Card("Card", At.TopRight(Theme.Margin, GrowthHud.ColumnTop, Width, 512), Theme.Cream);
        card.Heading(GrowthWords.All.Looks, At.Row(12, 38, 24), align: Anchor.Left);
        card.RoundButton("Close looks", Icons.Cross, At.TopRight(10, 10, 44, 44), Theme.Paper)
            .Does(() => Hud.Instance.CloseShop_(), Shortcut.Main | Shortcut.Back).WithKey("Esc");

        var shelves = GrowthTables.All.Shop;
        BabyBodySubPanels[] panels = [.. shelves.Select(shelf => Shelf(card, shelf, looks))];
        var strip = card.Area("Tabs", At.Row(58, 100));
        MainBodyPartsBtn[] tabs = [.. shelves.Select(shelf => Tab(strip, shelf, panels))];
        // The chosen tab is the widest, and the others make room for it.
        strip.Add(new EachFrame(() => strip.LineUp(4)));
        var behind = hud.Add<UiGroup>();
        // At share 0 the card is 500 to the right and the HUD is opaque and usable. At 0.25 the
        // card is 375 away and the HUD is at 0.75 and already deaf to input, which keeps presses
        // from reaching it during the slide.
        var slide = holder.Sliding(Hud.ShopIn, Hud.ShopOut, share =>
            (root.LocalPosition, behind.Alpha, behind.Interactable) = (new(Travel * (1 - share), 0, 0), 1 - share, share == 0));
        // The first shelf supplies the opening tab, so the tables need at least one.
        return new(root, slide, tabs[0]);
    }

    static MainBodyPartsBtn Tab(Node strip, GrowthTables.Shelf shelf, BabyBodySubPanels[] panels)
    {
        var (icon, colour) = Tabs[(int)shelf.Category];
        var button = strip.Pressable(shelf.Name, At.Centre(0, 0), new Button());
        var ground = button.Face!.Node.Patch(At.Fill(), Colour.White, 18);
        ground.Node.Picture(icon, At.Centre(0, 9, 26, 26), Theme.Ink);
        ground.Node.Heading(shelf.Name, At.Centre(0, -14, 84, 20), 15);
        // The category is cast straight to BabyBodyPanelsType here and in Shelf, so the two enums
        // have to number their members alike.
        return button.Node.Add(new MainBodyPartsBtn
        {
            bg = ground,
            BgColour = colour.Lighter(0.35f),
            BtnName = $"{shelf.Category}",
            MyTypePanel = (BabyBodyPanelsType)shelf.Category,
            SubPanelMenus = panels,
        });
    }

    static BabyBodySubPanels Shelf(Node card, GrowthTables.Shelf shelf, BodySkinsDataHolder looks)
    {
        // The inset of 170 clears the heading and the strip of tabs, which ends at 158. The 342
        // left over holds two rows of options, which end at 320.
        var panel = card.Area($"{shelf.Name} options", At.Fill(0, 170, 0, 0));
        foreach (var (index, option) in shelf.Options.Index())
        {
            // Counts the buttons in this option's own row, so that a short last row is centred.
            // With five options, index 4 finds 5 - 3 = 2 in its row, and the pair sits at -69 and
            // 69, while a full row sits at -138, 0 and 138.
            var inRow = Math.Min(shelf.Options.Length - index / Columns * Columns, Columns);
            var at = At.Top((index % Columns - (inRow - 1) / 2f) * 138, index / Columns * 166, 130, 154);
            var button = panel.Pressable($"{option.Name} {shelf.Name}", at, new Button());
            var top = button.Raised(Theme.Paper, 20);
            top.Picture(PictureOf(shelf.Category, index, looks), At.Top(0, 4, 84, 84));
            top.Heading(option.Name, At.Row(88, 24), 17);
            // The place on the shelf goes into both the index and the button name, so reordering
            // options in the tables changes what each button stands for.
            button.Node.Add(new SubBtns
            {
                BodyPartCatagory = shelf.Category,
                MyIndex = index,
                ButtonName = $"Baby{shelf.Category}{index}",
                EventType = $"{shelf.Category}".ToLowerInvariant(),
                UnlockInCoin = option.Price,
                Badge = top.PriceTag(At.Bottom(0, 9, 116, 27)),
                Tick = top.Emblem(Icons.Tick, At.TopRight(4, 4, 30, 30), Theme.Teal).Node.Parent!,
            });
        }
        return panel.Add(new BabyBodySubPanels { babyBodyPanelsType = (BabyBodyPanelsType)shelf.Category });
    }

    /// <summary>
    /// Eyes and hair cast the place on the shelf to their enum, so the options must be listed in
    /// enum order. A look missing from the holder throws here, while the shop is being built. Any
    /// category not named is treated as skin.
    /// </summary>
    static Sprite PictureOf(BodyPartCatagory_ category, int index, BodySkinsDataHolder looks) => category switch
    {
        BodyPartCatagory_.Gender => LookPictures.Genders[index],
        BodyPartCatagory_.Eyes => looks.GetEyeInfo((EyeType)index)!.Icon,
        BodyPartCatagory_.hairs => looks.GetHairInfo((HairType)index)!.Icon,
        _ => LookPictures.Skins[index],
    };
}
