namespace Gravina;

/// <summary>The egg stage's controls. The sperm is boosted while the button is held.</summary>
public sealed class UI_SpermMoveBtn : UI_PanelBase
{
    public required HoldButton Boost { get; init; }

    public override void Initialize() => Activate();

    protected override void OnUpdate() => Registry.IsSpermToBoost = Boost.IsPressed;
}
