namespace Mavrelle.Content;

/// <summary>The covers that darken the screen. None of them takes a click.</summary>
public sealed record Fades(Node FadeEffect, Node FadeEffect_Idle)
{
    /// <summary>The scene starts dark, until the level's places have come in.</summary>
    public static Fades Build(Scene scene)
    {
        var canvas = AddManager(scene, CanvasOrder.Fades, startsDark: true);
        return new(Curtain(canvas, "Fade"), Curtain(canvas, "Growth fade"));
    }

    /// <summary>A canvas with the scene's <see cref="FadeManager"/>, and the mark that turns over its cover in a load.</summary>
    public static Node AddManager(Scene scene, CanvasOrder order, bool startsDark)
    {
        var canvas = scene.Canvas("Fades", order);
        var cover = canvas.Picture(null, At.Fill(), Theme.Night).Node.Add(new UiGroup { Alpha = startsDark ? 1 : 0 });
        AddLoadingMark(canvas, cover);
        return canvas.Add(new FadeManager { fadeCanvasGroup = cover }).Node;
    }

    static void AddLoadingMark(Node canvas, UiGroup cover)
    {
        var mark = canvas.AddChild("Loading mark");
        var spinner = mark.Picture(UiShapes.ThickRing, At.Centre(0, -40, 76, 76), Theme.Rose);
        (spinner.FillKind, spinner.Fill) = (FillKind.Radial, 0.7f);
        spinner.Node.Add(new Lively { Spin = -300 });
        mark.Picture(Icons.Heart, At.Centre(0, -40, 30, 30), Theme.Cream).Node.Add(new Lively { Pulse = 0.1f, Period = 0.8f });
        mark.Add(new LoadingMark { Cover = cover, Group = mark.Add<UiGroup>() });
    }

    static Node Curtain(Node canvas, string name)
    {
        var curtain = canvas.AddChild(name).Hidden();
        return curtain.Add(new ScreenFade { Cover = curtain.Add(new Picture { Tint = Theme.Night }) }).Node;
    }
}
