/*
 * An option in a category of the body shop, with a tick that marks the current choice. The
 * category remembers which option is ticked, so choosing another one can clear the old tick first.
 */
namespace Gravina;

/// <summary>An option of the body shop.</summary>
public sealed class SubBtns : ShopItem
{
    const float RestoreDelay = 0.8f;

    public required BodyPartCatagory_ BodyPartCatagory { get; init; }

    public bool IsActive => Category.Ticked == this;

    protected override string Placement => $"{BodyPartCatagory}";

    protected override string EventFamily => "babycuts";

    BodyPartCatagory Category => BabyBodyManager.Instance[BodyPartCatagory]!;

    protected override void OnStarted()
    {
        base.OnStarted();
        // The saved index arrives through BabyBodyManager.OnStarted, so the comparison waits to
        // give that load time to finish.
        After(RestoreDelay, () =>
        {
            if (Category.CurentActiveIndex == MyIndex) SaveCurrentBtn();
        });
    }

    protected override void Choose()
    {
        BabyBodyManager.Instance.UpdateBabyBody(BodyPartCatagory, MyIndex);
        SaveCurrentBtn();
    }

    void SaveCurrentBtn()
    {
        Category.Ticked?.SetTick(false);
        (Category.Ticked = this).SetTick(true);
    }

    void SetTick(bool on)
    {
        // Choosing the ticked option again switches it off and on in one call, so the shrinking
        // tween has to stop before the growing one starts.
        Tick.StopTweens();
        Tick.Show();
        Tick.ScaleTo(on ? 1 : 0, TickSeconds).Then(() => Tick.Shown = on);
    }
}
