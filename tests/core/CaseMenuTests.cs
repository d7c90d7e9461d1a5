/*
 * Builds a small menu scene out of plain nodes, then drives it by clicking buttons by name or by
 * calling the menu's own methods. Each test calls Start first, because the static Menu refers to
 * the menu which that scene creates. The tests then read the marks on the buttons, the warnings,
 * the open panel, the saved level and, after a load, the name of the active scene. The gameplay
 * scene is an empty recipe, since only the arrival in it is checked.
 */
using Mavrelle.Content;
using Mavrelle.Core;

namespace Mavrelle.Tests;

/// <summary>
/// The menu's other front-end: four cases, of which the third is to come and the last is a link, with three levels each.
/// </summary>
public sealed class CaseMenuTests : IDisposable
{
    const string Store = "https://example.com/store";

    readonly KitGame kit = new();

    static UI_Handler_MainMenu Menu => UI_Handler_MainMenu.Instance;

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// One letter stands for each button's visible mark, as Looks writes them. With case 1 and
    /// level 1 reached, "USLU" is a passed case, the selected one, the one still to come and the
    /// link, while "UUU USL" leaves the first case's levels all open and locks only the last level
    /// of the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "SLLU", "SLL LLL")]
    [InlineData(1, 1, "USLU", "UUU USL")]
    public void SavedProgressDecidesWhatIsOpen(int reachedCase, int level, string cases, string levels)
    {
        Start(reachedCase, level);
        Assert.Equal(cases, Looks(Menu.LevelSelection_Buttons));
        Assert.Equal(levels, string.Join(' ', Menu.SubLevelSelection_Buttons.Select(group => Looks(group.Data))));
        Assert.Equal(reachedCase, StaticVariables.MainCase_ID);
    }

    [Theory]
    [InlineData("Case 1", "!! clear previous Levels to Unlock this Level")]
    [InlineData("Case 2", "!! Comming Soon")]
    [InlineData("Level 0.2", "!! clear previous Levels to Unlock this Level")]
    [InlineData("Case 3", "")]
    public void WhatIsLockedWarnsAndALinkOpensButNothingStarts(string button, string warning)
    {
        // Level 1 of case 0 is reached, so both the next case and level 0.2 are still locked.
        Start(0, 1);
        kit.Click(button);
        Assert.Equal(warning, Menu.Warning_Text!.Text);
        // An empty warning marks the link's row: only there must exactly one address have been
        // opened.
        Assert.Equal(warning == "" ? [new Uri(Store)] : [], kit.Run.Platform.OpenedLinks);
        // The unchanged panel and stored level show that the click began no load.
        Assert.Equal((UI_MainMenu_Enum.HomeScreen, 1), (Menu.Set_UI, StaticVariables.StoredLevel));
    }

    [Theory]
    [InlineData("Level 0.1", 1)]
    [InlineData("Case 0", 2)]
    public void AnOpenButtonLoadsItsLevelBehindOneBar(string button, int level)
    {
        // With level 2 stored, the whole first case is open: a level button loads its own level,
        // here 1, while the case button loads the stored one.
        Start(0, 2);
        // Kept in a local because its text is read after the gameplay scene has taken over from
        // the menu's.
        var menu = Menu;
        kit.Click(button);
        kit.Run.Seconds(1);
        Assert.Equal(0.2, menu.Loading_Bar.Fill, 0.01);
        kit.Run.Until(() => Game.Scenes.Active.Name == SceneNames.Gameplay);
        Assert.Equal(("Loading : 100 %", level),
            (menu.Loading_Progress_text.Text, Game.Prefs.GetInt(StaticVariables.Level_Id_String_Pref)));
    }

    [Fact]
    public void EachWayBackAndOnShowsOnePanel()
    {
        // The first entry presses nothing and so checks the panel that the menu starts on. The
        // later ones build on each other, so their order matters.
        Start(0, 0, UI_MainMenu_Enum.PrivacyPolicy);
        (Action Press, UI_MainMenu_Enum Panel)[] presses =
        [
            (() => { }, UI_MainMenu_Enum.PrivacyPolicy), (Menu.AcceptPrivacyPolicy, UI_MainMenu_Enum.HomeScreen),
            (Menu.HomePanel_TabToContinue, UI_MainMenu_Enum.Case_SelectionScreen),
            (Menu.LevelSelection_Back, UI_MainMenu_Enum.HomeScreen),
            (Menu.SublevelSelection_Back, UI_MainMenu_Enum.Case_SelectionScreen),
        ];
        foreach (var (press, panel) in presses)
        {
            press();
            // Single throws unless exactly one panel is shown, and its name can be compared
            // because Start names each panel's node after its enum value.
            Assert.Equal((panel, $"{panel}"), (Menu.Set_UI, Menu.UI_Panels.Values.Single(node => node.Shown).Name));
        }
    }

    [Fact]
    public void ThePagerGlidesToTheChosenPageAndStepsNoFurtherThanTheEnds()
    {
        // Page 2 is the last of three, so once the glide is over the view rests at its greatest
        // offset. There next leaves the index at 2, while back takes it to 1.
        Start(0, 0);
        Menu.SetScrollRect(2);
        kit.Run.Seconds(2);
        var pager = Menu.SnappingView!;
        Assert.Equal(2, pager.in_drag);
        Assert.Equal(pager.sr.MostOffset, pager.sr.Offset, 0.5);
        pager.next();
        Assert.Equal(2, pager.in_drag);
        pager.back();
        Assert.Equal(1, pager.in_drag);
    }

    [Fact]
    public void OnlyTheFirstTwoGroupsFollowTheCasesButNextHidesAllThree()
    {
        // Choosing case 2 hides the groups of cases 0 and 1 but leaves the third one shown. It
        // also raises the warning for a case to come, which is put away before the second half of
        // the test.
        Start(0, 1);
        var groups = Menu.SubLevel_Data_Holder!.Children;
        kit.Click("Case 2");
        Assert.Equal([false, false, true], groups.Select(group => group.Shown));
        Menu.Deactivate_Warning();
        Assert.False(Menu.Warning_Panel!.Shown);

        // The level is set before Next, which loads the gameplay scene; the counter saved by then
        // must hold that level.
        Menu.setLevel(2);
        Menu.LevelSelection_Next();
        Assert.Equal([false, false, false], groups.Select(group => group.Shown));
        kit.Run.Until(() => Game.Scenes.Active.Name == SceneNames.Gameplay);
        Assert.Equal(2, Game.Prefs.GetInt(StaticVariables.LevelCounterKey));
    }

    /// <summary>
    /// Adds a letter for every mark shown, in the order S, U, L. A button with two marks adds two
    /// letters and one without marks adds none, so the string also shows up buttons whose marks are
    /// not exclusive.
    /// </summary>
    static string Looks(IEnumerable<SelectionButton> buttons) => string.Concat(buttons.Select(button =>
        (button.Selected.Shown ? "S" : "") + (button.UnSelected.Shown ? "U" : "") + (button.Locked.Shown ? "L" : "")));

    void Start(int reachedCase, int level, UI_MainMenu_Enum startsAt = UI_MainMenu_Enum.HomeScreen) =>
        kit.StartIn(new(SceneNames.Home, scene =>
    {
        // Progress is saved before the menu is added below, so it is in place however early the
        // menu reads it.
        Game.Prefs.SetInt(StaticVariables.Case_Id_String_Pref, reachedCase);
        StaticVariables.StoreLevel(level);
        var canvas = scene.Canvas("Menu", CanvasOrder.Hud);
        var (groups, warning) = (canvas.AddChild("Groups"), canvas.Text("", At.Top(0, 0, 600, 40)));
        UI_MainMenu_Enum[] panels =
        [
            UI_MainMenu_Enum.HomeScreen, UI_MainMenu_Enum.Case_SelectionScreen, UI_MainMenu_Enum.LoadingScreen,
            UI_MainMenu_Enum.PrivacyPolicy,
        ];
        // Initialisers run from top to bottom, so the holder's children are the groups of cases 0
        // and 1 and then the bare third one, the order in which the test of the groups reads them.
        // AddChild returns the new child, and its Parent leads back to the holder itself.
        canvas.Add(new UI_Handler_MainMenu
        {
            Set_UI = startsAt,
            UI_Panels = panels.ToDictionary(panel => panel, panel => canvas.AddChild($"{panel}")),
            Loading_Bar = canvas.Bar(At.Bottom(0, 0, 400, 20), Theme.Teal),
            Loading_Progress_text = canvas.Text("", At.Bottom(0, 30, 400, 20)),
            BabyIdleData = SharedIdleData.Current,
            LastSlot = 2,
            LevelSelection_Buttons = [.. Enumerable.Range(0, 4).Select(index => Case(canvas, index))],
            SubLevelSelection_Buttons = [Group(groups, 0), Group(groups, 1)],
            // The third case has a group too, but no levels in it.
            SubLevel_Data_Holder = groups.AddChild("Group").Parent,
            Warning_Panel = warning.Node.Hidden(),
            Warning_Text = warning,
            SnappingView = Pager(canvas),
        });
    }), new SceneRecipe(SceneNames.Gameplay, _ => { }));

    static scroll_snap Pager(Node canvas)
    {
        var view = canvas.Scroller("Pages", At.TopLeft(0, 0, 200, 100), 600, horizontal: true);
        // Three pages give the indexes 0 to 2 that the pager test steps through.
        for (var i = 0; i < 3; i++) view.Content.Node.AddChild("Page");
        return canvas.Add(new scroll_snap
        {
            sr = view,
            dots_p = canvas.AddChild("Dots"),
            Dot = new("Dot", node => node.Add<Panel>().Node.Add<Picture>()),
            in_sp = UiShapes.Disc,
            out_sp = UiShapes.Ring,
            UILayer = 5,
        });
    }

    static LevelSelection_Handler Case(Node canvas, int index)
    {
        // The action looks Menu up when pressed, not when built, since the buttons are made before
        // the menu that will own them.
        var node = canvas.Pressable($"Case {index}", At.Centre(index * 100, 100, 80, 80), new Button())
            .Does(() => Menu.LevelSelection_SelectLevel(index)).Node;
        return new()
        {
            Case_Button = node,
            Selected = node.AddChild("Selected"),
            UnSelected = node.AddChild("Unselected"),
            Locked = node.AddChild("Locked"),
            Is_CommingSoon = index == 2,
            Is_Ad = index == 3,
            Ads_Link_Address_AND = Store,
        };
    }

    static SubLevelSelection_Class Group(Node groups, int owner)
    {
        var group = groups.AddChild("Group");
        return new([.. Enumerable.Range(0, 3).Select(index =>
        {
            // The name, such as "Level 0.2", is what the tests click by. A press is given two
            // actions: one selects the level and the other plays it.
            var node = group.Pressable($"Level {owner}.{index}", At.Centre(index * 100, owner * -100, 80, 80), new Button())
                .Does(() => Menu.SubLevelSelection_SelectLevel(index)).Does(() => Menu.PlaySublevel(index)).Node;
            return new SubLevelClassData
            {
                SubLevel_ID = index,
                Discription = node.Text("", At.Fill()),
                Selected = node.AddChild("Selected"),
                UnSelected = node.AddChild("UnSelected"),
                Locked = node.AddChild("Locked"),
            };
        })]);
    }
}
