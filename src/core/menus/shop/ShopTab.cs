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
        ShopManager.SetButtonToDefault(Node.Parent!.AllBelow<ShopTab>());
        (bg.Tint, Node.Require<Panel>().Size) = (BgColour, ChosenSize);
        ShowPanels();
    }

    internal void SetToDefault() => (bg.Tint, Node.Require<Panel>().Size) = (Colour.White, RestingSize);

    protected abstract void ShowPanels();

    protected override void OnStarted() => Node.Require<Button>().Clicked.Add(CheckForMenu);
}

public static class ShopManager
{
    /// <summary>Puts the tabs of a shop back to rest, so that the pressed one can stand out.</summary>
    public static void SetButtonToDefault(IEnumerable<ShopTab> MainMenuBtn)
    {
        foreach (var tab in MainMenuBtn) tab.SetToDefault();
    }
}
