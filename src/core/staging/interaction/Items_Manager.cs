namespace Mavrelle.Core;

public enum ItemType { None, AlarmClock, ElectricKettle, ServingTray, Mobile }

/// <param name="Parent">Where in the hand an item of this type is held.</param>
public sealed record Item(ItemType itemType, Node Parent);

/// <summary>Something that goes into the hand when it is picked, and may unlock a door.</summary>
public sealed class Item_Behaviour : Pickable
{
    public ItemType _itemType { get; init; }
}

public sealed class Items_Manager : Component
{
    public List<Item> All_items { get; init; } = [];

    public Dictionary<ItemType, Item> GetAny_item { get; } = [];

    protected override void OnStarted()
    {
        foreach (var item in All_items) GetAny_item.Add(item.itemType, item);
    }
}
