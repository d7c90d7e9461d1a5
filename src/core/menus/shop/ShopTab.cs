namespace Mavrelle.Core;

/// <summary>A tab of a shop, on its button's object. The tabs of one shop share a parent.</summary>
public abstract class ShopTab : Component
{
    static readonly Vector2 RestingSize = new(90, 53), ChosenSize = new(131, 99);

    public required Picture bg { get; init; }

    public required Colour BgColour { get; init; }

    /// <summary>Its name in the analytics.</summary>
    public required string BtnName { get; init; }

    public void CheckForMenu()
    {
        Log.Info("CheckForMenu");
        foreach (var tab in Node.Parent!.AllBelow<ShopTab>()) tab.SetToDefault();
        (bg.Tint, Node.Require<Panel>().Size) = (BgColour, ChosenSize);
        ShowPanels();
    }

    public void SetToDefault() => (bg.Tint, Node.Require<Panel>().Size) = (Colour.White, RestingSize);

    protected abstract void ShowPanels();

    protected override void OnStarted() => Node.Require<Button>().Clicked.Add(CheckForMenu);
}
