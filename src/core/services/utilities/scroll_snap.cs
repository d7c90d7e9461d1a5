namespace Mavrelle.Core;

/// <summary>Makes a scroll view of two pages or more come to rest on one, with a row of dots that shows which.</summary>
public sealed class scroll_snap : Component
{
    const float FlickSeconds = 0.5f, FlickReach = 0.03f, SnapShare = 0.1f;
    const int FramesBeforeSnapping = 10;

    float mouse_down_time, on_down_value, last_value;
    bool is_mouse_down;
    int frames_to_10;

    /// <summary>The children of its content are the pages.</summary>
    public required ScrollView sr { get; init; }

    public required Node dots_p { get; init; }

    /// <summary>Has a <see cref="Picture"/>.</summary>
    public required Template Dot { get; init; }

    public required Sprite in_sp { get; init; }

    public required Sprite out_sp { get; init; }

    /// <summary>A press on a control of this layer starts no drag.</summary>
    public required int UILayer { get; init; }

    public int start_index { get; init; }

    /// <summary>A backdrop that is kept where the view is.</summary>
    public Node? BG_Wall { get; init; }

    /// <summary>The current page.</summary>
    public int in_drag { get; private set; }

    int LastPage => sr.Content.Node.Children.Count - 1;

    float PagePosition => (float)in_drag / LastPage;

    // From 0 at the first page to 1 at the last, whichever way the view runs.
    float Value { get => sr.Offset / sr.MostOffset; set => sr.JumpTo(value * sr.MostOffset); }

    public void next() => TurnTo(in_drag + 1);

    public void back() => TurnTo(in_drag - 1);

    public void TurnTo(int page) => check_dots_sp(in_drag = Math.Clamp(page, 0, LastPage));

    public void check_dots_sp(int i)
    {
        foreach (var (index, dot) in dots_p.Children.Index()) dot.Require<Picture>().Sprite = index == i ? in_sp : out_sp;
    }

    protected override void OnStarted()
    {
        for (var page = 0; page <= LastPage; page++)
        {
            var dot = Dot.Spawn(dots_p);
            dot.Require<Panel>().Anchor = new((float)page / LastPage, 0.5f);
        }
        TurnTo(start_index <= LastPage ? start_index : 0);
        Value = PagePosition;
    }

    protected override void OnUpdate()
    {
        BG_Wall?.Position = sr.Node.Position;
        var pointer = Game.Input.Pointer;
        if (pointer.WentDown && Game.Ui.ControlAt(pointer.Position)?.Node.Layer != UILayer)
            (is_mouse_down, on_down_value, mouse_down_time) = (true, Value, 0);

        if (is_mouse_down)
        {
            (mouse_down_time, last_value) = (mouse_down_time + Game.Clock.Delta, Value);
            if (!pointer.IsDown) pointer_up();
        }
        if (!is_mouse_down && frames_to_10 > FramesBeforeSnapping) Value = float.Lerp(Value, PagePosition, SnapShare);
        if (frames_to_10 <= FramesBeforeSnapping) frames_to_10++;
    }

    void pointer_up()
    {
        is_mouse_down = false;
        var (nearest, moved) = ((int)MathF.Round(last_value * LastPage), last_value - on_down_value);
        var isFlick = nearest == in_drag && mouse_down_time <= FlickSeconds && MathF.Abs(moved) > FlickReach;
        TurnTo(isFlick ? in_drag + MathF.Sign(moved) : nearest);
    }
}
