namespace Gloam.Engine;

/// <summary>One cell of an inventory grid: an item and how many of it, or empty.</summary>
public readonly record struct InventorySlot(InventoryItem? item, int count)
{
    public bool isEmpty => item is null || count <= 0;
}
