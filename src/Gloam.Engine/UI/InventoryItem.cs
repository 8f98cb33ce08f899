namespace Gloam.Engine;

/// <summary>A kind of thing an inventory grid holds: its name, how many fit in one slot, and an optional icon.
/// Two items are the same kind when all three are equal.</summary>
public sealed record InventoryItem
{
    public InventoryItem(string name, int maxStack, Texture2D? icon = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (maxStack < 1) throw new ArgumentOutOfRangeException(nameof(maxStack), "An item stacks at least 1 per slot.");
        this.name = name;
        this.maxStack = maxStack;
        this.icon = icon;
    }

    public string name { get; }

    public int maxStack { get; }

    public Texture2D? icon { get; }
}
