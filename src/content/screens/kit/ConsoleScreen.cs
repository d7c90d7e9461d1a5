/*
 * Builds the log window, the button that toggles it, the row of test controls and the frame-time
 * readout, all under one hidden root. The advert test panel has a canvas of its own, and the
 * readout sits beside the window and not in it, so both can stay in sight once the window is
 * hidden. LogConsole is given the advert controls and two of their labels.
 */
using Mavrelle.Kit;

namespace Mavrelle.Content;

/// <summary>The testers' log console. Closed, it leaves a small button at the window's left edge.</summary>
public static class ConsoleScreen
{
    /// <summary>
    /// The rows take 17 × 21 = 357, from 60 to 417 down a window of 500. The controls begin at 436,
    /// so there is no room for another row.
    /// </summary>
    const int Rows = 17;
    const float RowHeight = 21, ButtonWidth = 170, ButtonGap = 14;

    static readonly Words Text = AuthoredData.Read<Words>("kit/console");
    static readonly Colour FrameTimeYellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Hidden until it is unlocked.</summary>
    public static Node Build(Node parent)
    {
        var root = parent.AddChild("Log console").Hidden();
        root.Add<PersistantConsoleDebugger>();
        var testPanel = TestScreens.Adverts(root.Canvas("Advert tests", CanvasOrder.Loading));
        var canvas = root.Canvas("Console", CanvasOrder.Debug);
        var opener = canvas.RoundButton("Open console", Icons.Info, At.Left(8, 90, 40, 40), Theme.Night);
        var window = canvas.Card("Window", At.Top(0, 24, 1140, 500), Theme.Night);
        // Control here is a type. The calls further down are to the local function of the same
        // name.
        window.Add<Control>();
        opener.Does(() => window.Shown = !window.Shown);
        window.Heading(Text.Title, At.TopLeft(26, 16, 400, 36), 22, Colour.White, Anchor.Left);
        window.RoundButton("Close console", Icons.Cross, At.TopRight(16, 14, 38, 38), Theme.Cream)
            .Does(window.Hide, Shortcut.Back);
        // AddLog runs once, while the screen is built. Only the Clear method of the view it
        // returns is tied to the button.
        window.PillButton(Text.Clear, At.TopRight(68, 14, 100, 38), Theme.Cream).Does(AddLog(window).Clear);

        // Each call to Control takes the next column, so the order of the calls is the order on
        // screen. The five controls start at 24, 208, 392, 576 and 760, and one more would still
        // fit.
        var column = 0;
        var (mode, banner, network) =
            (Control("Advert mode", Theme.Gold), Control("Banner", Theme.Gold), Control(Text.Network, Theme.Gold));
        var overlay = AddFrameTime(canvas);
        // Both actions run on a press: the panel opens and the window gets out of its way.
        Control(Text.AdvertTests, Theme.Teal).Does(testPanel.Show).Does(window.Hide);
        Control(Text.FrameTime, Theme.Teal).Does(() => overlay.Shown = !overlay.Shown);
        network.Does(window.Hide);
        root.Add(new LogConsole
        {
            AdsChangeBtn = mode,
            AdsStatusTxt = mode.Node.GetBelow<Label>()!,
            DisableBannerBtn = banner,
            DisableBannerTxt = banner.Node.GetBelow<Label>()!,
            MaxDebuugerBtn = network,
        });
        return root;

        Button Control(string text, Colour colour) =>
            window.PillButton(text, At.BottomLeft(24 + column++ * (ButtonWidth + ButtonGap), 20, ButtonWidth, 44), colour);
    }

    static LogView AddLog(Node window)
    {
        var area = window.Area("Log", At.Row(60, Rows * RowHeight, 26));
        // Clipping cuts a long message off at the edge of the log area.
        area.Require<Panel>().Clips = true;
        // The labels are made once and reused for whatever the log shows. Any level but Info and
        // Warning falls through to coral.
        return area.Add(new LogView
        {
            Rows = [.. Enumerable.Range(0, Rows).Select(row =>
                area.Text("", At.Row(row * RowHeight, RowHeight), 15, align: Anchor.Left))],
            ColourOf = level => level switch { LogLevel.Info => Theme.Cream, LogLevel.Warning => Theme.Gold, _ => Theme.Coral },
        });
    }

    static Node AddFrameTime(Node canvas)
    {
        var readout = canvas.Heading("", At.Row(0, UiCanvas.DesignSize.Y / 50), colour: FrameTimeYellow, align: Anchor.TopLeft);
        // Add returns the component, so Node is read back from it to give the caller something to
        // show and hide. It starts hidden.
        return readout.Node.Hidden().Add(new FPSDisplay { Readout = readout }).Node;
    }

    sealed record Words(string Title, string Clear, string Network, string AdvertTests, string FrameTime);
}
