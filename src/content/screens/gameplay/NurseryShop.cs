/*
 * Builds the shop in which the player fits out the baby room, from tabs and items read as authored
 * data. Build sets up the camera and its effects first, then the hidden menu, then the item
 * panels, and last the tabs, since each tab is handed the whole set of panels. A tab's place in
 * the data, cast to PanelsType, ties together its panel, its colour and its camera viewpoint, so
 * reordering the tabs means reordering those too. Opening and closing move a single slider node
 * that carries the tray and all that hangs on it.
 */
namespace Mavrelle.Content;

/// <summary>The baby-room shop: a tray of tabs and items that slides up under a camera flying round the room.</summary>
static class NurseryShop
{
    const float Width = 1060, Height = 182, Floor = 68, TabGap = 6, ItemPitch = 146, ItemGap = 10;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay above
    /// Pictures, which reads it.
    /// </summary>
    static readonly Catalogue Wares = AuthoredData.Read<Catalogue>("nursery-shop");

    /// <summary>
    /// Indexed by tab place, so a seventh tab would run past the end. The confetti uses the same
    /// colours.
    /// </summary>
    static readonly Colour[] TabColours = [Theme.Sky, Theme.Rose, Theme.Gold, Theme.Teal, Theme.Lilac, Theme.Coral];

    /// <summary>
    /// Handed as it is to the CameraManager. The wall entry is also the pose in which the camera
    /// starts.
    /// </summary>
    static readonly Dictionary<PanelsType, Pose> Viewpoints = new()
    {
        [PanelsType.BabyRoomWall] = Pose.Looking(new(-5.1f, 1.6f, -5), new(-8, 0.75f, -1.8f)),
        [PanelsType.BabyRoomCradles] = Pose.Looking(new(-6.7f, 1.5f, -4.1f), new(-7.5f, 0.4f, -1.4f)),
        [PanelsType.BabyRoomShelf] = Pose.Looking(new(-5.6f, 1.5f, -4.3f), new(-8.3f, 0.6f, -1.9f)),
        [PanelsType.BabyRoomCarpet] = Pose.Looking(new(-5.2f, 2.3f, -5), new(-6.55f, -0.3f, -3.45f)),
        [PanelsType.BabyRoomCloset] = Pose.Looking(new(-8.2f, 1.45f, -3), new(-4.9f, 0.4f, -4)),
        [PanelsType.BabyRoomChairs] = Pose.Looking(new(-6.1f, 1.3f, -3), new(-8.5f, 0.1f, -4.2f)),
    };

    /// <summary>
    /// Keyed by the item record, which compares by value, so two identical items in the data would
    /// throw here. Index 0 has no picture and is left out. Wallpapers are looked up by the index
    /// itself and things by one less: index 3 gives Papers[3] but Items[2].
    /// </summary>
    static readonly Dictionary<Item, Sprite> Pictures =
        Wares.Tabs.SelectMany(tab => tab.Items).Where(item => item.Index > 0).ToDictionary(
        item => item,
        item => item.Type == BabySubRoomType.Texture
            ? new Sprite(Nursery.Papers[item.Index]!)
            : Rasteriser.Snapshot(Nursery.Things[item.Category].Items[item.Index - 1], Theme.Sand));

    public static ShopMenu Build(Scene scene, BabyRoomManager room, Node playPanel)
    {
        AddCamera(scene, room);
        var menu = scene.Canvas("Baby-room shop", CanvasOrder.Shop).Hidden();
        menu.Add<Control>();
        menu.Add<UiGroup>();
        var ribbon = menu.Card("Title", At.Top(0, Theme.Margin, 280, 58), Theme.Rose);
        ribbon.Heading(Wares.Title, At.Fill(), 28, Colour.White);

        var slider = menu.AddChild("Slider");
        var tray = slider.Card("Tray", At.Bottom(0, Floor, Width, Height), Theme.Cream);
        SubPanelMenus[] panels = [.. Wares.Tabs.Select((tab, i) => Panel(tray, tab, (PanelsType)i))];
        var strip = tray.Area("Tabs", At.Top(0, -103, Width, 99));
        MainButton[] tabs = [.. Wares.Tabs.Select((tab, i) => Tab(strip, tab, (PanelsType)i, panels))];
        // Repeated each frame, so a tab that changes width pushes its neighbours along.
        strip.Add(new EachFrame(() => strip.LineUp(TabGap)));
        var close = tray.PillButton(Wares.Done, At.TopRight(0, -76, 180, 60), Theme.Teal, Icons.Tick)
            .On(Shortcut.Main | Shortcut.Back).WithKey("Enter");

        // The level's own controls would show through.
        var hud = playPanel.Add<UiGroup>();
        // Written every frame from the state of the ribbon, so another write to this group's alpha
        // would not last.
        room.Node.Add(new EachFrame(() => hud.Alpha = ribbon.IsActive ? 0 : 1));
        // A share of 0 puts the slider 364 below its place, 0.5 puts it 182 below and 1 brings it
        // home. The tabs reach 68 + 182 + 103 = 353 above the bottom edge, so the travel of twice
        // the height takes them out of view as well.
        var slide = menu.Sliding(ShopMenu.Opening, ShopMenu.Closing, share =>
            slider.LocalPosition = new(0, -2 * Height * (1 - share), 0));
        return new(menu, slide, ribbon, close, tabs[0]);
    }

    static void AddCamera(Scene scene, BabyRoomManager room)
    {
        var root = scene.Add("Shop camera");
        var camera = root.AddCamera("Camera", CameraRank.Shop, Viewpoints[PanelsType.BabyRoomWall], 55);
        root.Add(new CameraManager { BabyRoomCamera = camera, Viewpoints = Viewpoints, MoveSpeed = 0.8f, RotateSpeed = 0.8f });
        room.Confetti = Effects.Confetti(root.AddChild("Confetti", new(BabyRoom.Plan.Centre + Vector3.UnitY * 0.6f)), TabColours);

        // The shop can be opened in town or at the clinic, when the house is not there.
        var standIn = root.AddChild("Stand-in room").Hidden();
        BabyRoom.Room.AddTo(standIn);
        Corridor.Room.AddTo(standIn);
        // Checked each frame, because the house may load or unload while the shop camera exists.
        // Without the scene check, two copies of the room could show at once.
        root.Add(new EachFrame(() => standIn.Shown = camera.Shown && !Game.Scenes.IsLoaded(SceneNames.House)));
    }

    static MainButton Tab(Node strip, Shelf tab, PanelsType type, SubPanelMenus[] panels)
    {
        var button = strip.Pressable(tab.Name, At.Bottom(0, 0, 0, 0), new Button());
        button.Face!.Node.Shadow(18);
        var ground = button.Face.Node.Patch(At.Fill(), Colour.White, 18);
        ground.Node.Heading(tab.Name, At.Bottom(0, 12, 88, 28), 18);
        // The second item stands for the tab, so a tab needs at least two items and the second
        // needs an index above 0, or the lookup throws.
        var picture = ground.Node.Picture(Pictures[tab.Items[1]], At.Top(0, 6, 54, 54)).Node;
        button.Node.Add(new EachFrame(() => picture.Shown = panels[(int)type].Node.Shown));
        return button.Node.Add(new MainButton
        {
            bg = ground,
            BgColour = TabColours[(int)type].Lighter(0.4f),
            BtnName = $"{type}",
            MyTypePanel = type,
            SubPanelMenus = panels,
        });
    }

    static SubPanelMenus Panel(Node tray, Shelf tab, PanelsType type)
    {
        var panel = tray.AddChild($"{tab.Name} items");

        // A tab that holds two kinds of thing closes its items up to fit them on the tray.
        var pitch = MathF.Min(ItemPitch, (Width - 2 * ItemGap) / tab.Items.Length);
        // The tray offers 1060 - 20 = 1040, so up to seven items keep the pitch of 146 and a width
        // of 136. Eight get a pitch of 130 and a width of 120.
        var width = pitch - ItemGap;
        foreach (var (place, item) in tab.Items.Index())
        {
            // Places are counted from the middle of the row: five items at the full pitch land at
            // -292, -146, 0, 146 and 292.
            var button = panel.Pressable($"{item.Category} {item.Index}",
                At.Centre((place - (tab.Items.Length - 1) / 2f) * pitch, 2, width, 160), new Button());
            var top = button.Raised(Theme.Paper, 20);
            // Index 0 is the empty choice, marked IsNull below. It gets a cross because Pictures
            // holds no entry for it.
            if (item.Index == 0) top.Picture(Icons.Cross, At.Top(0, 30, 44, 44), Theme.SoftInk);
            else top.Picture(Pictures[item], At.Top(0, 7, 88, 88));
            top.Heading(item.Name, At.Row(96, 22), 16);
            // The button name joins category and index, so that pair should be unique across the
            // shop. Tick is the parent of the emblem's icon, so that the disc shows and hides
            // together with the mark on it.
            button.Node.Add(new SubButtonBabyRoom
            {
                BabySubRoomCatagory = item.Category,
                BabySubRoomType = item.Type,
                MyIndex = item.Index,
                IsNull = item.Index == 0,
                ButtonName = $"Room{item.Category}{item.Index}",
                EventType = $"{item.Category}".ToLowerInvariant(),
                UnlockInCoin = item.Price,
                Badge = top.PriceTag(At.Bottom(0, 9, width - 16, 27)),
                Tick = top.Emblem(Icons.Tick, At.TopRight(4, 4, 30, 30), Theme.Teal).Node.Parent!,
            });
        }
        return panel.Add(new SubPanelMenus { SubPanelType = type });
    }

    sealed record Catalogue(string Title, string Done, Shelf[] Tabs);

    sealed record Shelf(string Name, Item[] Items);

    sealed record Item(BabySubRoomCatagory Category, int Index, string Name, int Price)
    {
        /// <summary>
        /// Worked out from the category, so the data cannot contradict it. It decides both where
        /// the picture comes from and what the button is told it holds.
        /// </summary>
        public BabySubRoomType Type =>
            Category == BabySubRoomCatagory.BabyRoomWalls ? BabySubRoomType.Texture : BabySubRoomType.Prop;
    }
}
