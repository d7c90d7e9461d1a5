namespace Mavrelle.Kit;

/// <summary>Once the player has begun to play, an app-open advert that loads late no longer shows itself.</summary>
public sealed class AvoidAppOpen : Component
{
    const float GraceSeconds = 1;

    static readonly PerGame<bool> flag = new(() => true);

    float timer;

    /// <summary>The player has touched the screen in this run, past the first second.</summary>
    public static bool HasBeenTouched => !flag.Value;

    protected override void OnCreated() => Node.Shown = flag.Value;

    protected override void OnUpdate()
    {
        timer += Game.Clock.RealDelta;
        if (timer <= GraceSeconds || !flag.Value || !Game.Input.Pointer.IsDown) return;
        flag.Value = false;
        Node.Hide();
        AdsManager.Instance.SetAppOpenAutoShow(false);
    }
}
