namespace Gravina;

public enum BabyBodyPanelsType { Gender, Eyes, Hairs, SkinTon }

/// <summary>Marks the panel of options that belongs to a tab.</summary>
public sealed class BabyBodySubPanels : Component
{
    public required BabyBodyPanelsType babyBodyPanelsType { get; init; }
}

/// <summary>A tab of the body shop.</summary>
public sealed class MainBodyPartsBtn : ShopTab
{
    public required IReadOnlyList<BabyBodySubPanels> SubPanelMenus { get; init; }

    public required BabyBodyPanelsType MyTypePanel { get; init; }

    protected override void ShowPanels()
    {
        foreach (var panel in SubPanelMenus)
        {
            panel.Node.Shown = panel.babyBodyPanelsType == MyTypePanel;
            if (panel.Node.Shown) GameEvents.Report("babycuts", "mainbtn", BtnName);
        }
    }
}
