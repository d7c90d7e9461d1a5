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

    /// <summary>A canvas with the scene's <see cref="FadeManager"/>.</summary>
    public static Node AddManager(Scene scene, CanvasOrder order, bool startsDark)
    {
        var canvas = scene.Canvas("Fades", order);
        var cover = canvas.Picture(null, At.Fill(), Theme.Night).Node.Add(new UiGroup { Alpha = startsDark ? 1 : 0 });
        return canvas.Add(new FadeManager { fadeCanvasGroup = cover }).Node;
    }

    static Node Curtain(Node canvas, string name)
    {
        var curtain = canvas.AddChild(name).Hidden();
        return curtain.Add(new ScreenFade { Cover = curtain.Add(new Picture { Tint = Theme.Night }) }).Node;
    }
}
