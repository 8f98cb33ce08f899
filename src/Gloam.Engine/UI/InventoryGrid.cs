using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A fixed number of slots drawn as a grid of cells from the top left of its rectangle, each with the
/// item's icon (or its name when it has none) and the count when more than one. Adding fills the stacks of
/// the same item first, in slot order, then empty slots.
/// </summary>
public sealed class InventoryGrid : Behaviour
{
    InventorySlot[] cells = new InventorySlot[8];

    public int columns = 4;

    /// <summary>Size of one cell in canvas units.</summary>
    public Vector2 cellSize = new(64f, 64f);

    public Vector2 spacing = new(6f, 6f);

    public Vector4 cellColor = new(0.08f, 0.08f, 0.1f, 0.85f);

    public Vector4 textColor = new(1f, 1f, 1f, 1f);

    public int countFontSize = 16;

    /// <summary>Changing it keeps the first slots; items in slots that fall away are gone.</summary>
    public int slotCount
    {
        get => cells.Length;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), "A grid cannot have fewer than 0 slots.");
            if (value != cells.Length) Array.Resize(ref cells, value);
        }
    }

    public IReadOnlyList<InventorySlot> slots => cells;

    /// <summary>Puts up to count of the item into the grid; returns how many did not fit.</summary>
    public int Add(InventoryItem item, int count)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), "Cannot add a negative count.");
        for (int i = 0; i < cells.Length && count > 0; i++)
        {
            var c = cells[i];
            if (c.isEmpty || c.item != item || c.count >= item.maxStack) continue;
            int put = Math.Min(count, item.maxStack - c.count);
            cells[i] = c with { count = c.count + put };
            count -= put;
        }
        for (int i = 0; i < cells.Length && count > 0; i++)
        {
            if (!cells[i].isEmpty) continue;
            int put = Math.Min(count, item.maxStack);
            cells[i] = new InventorySlot(item, put);
            count -= put;
        }
        return count;
    }

    /// <summary>How many of the item the grid holds in all its slots.</summary>
    public int CountOf(InventoryItem item)
    {
        int n = 0;
        foreach (var c in cells)
            if (!c.isEmpty && c.item == item) n += c.count;
        return n;
    }

    public void Clear() => Array.Clear(cells);

    /// <summary>Cell i's rectangle inside the grid's rectangle (both in the same units).</summary>
    internal Rect CellRect(Rect grid, int index)
    {
        int cols = Math.Max(1, columns);
        int col = index % cols;
        int row = index / cols;
        float x = grid.xMin + col * (cellSize.X + spacing.X);
        float y = grid.yMax - (row + 1) * cellSize.Y - row * spacing.Y;
        return new Rect(x, y, cellSize.X, cellSize.Y);
    }

    protected override void OnCloned(Component original) => cells = (InventorySlot[])cells.Clone();
}
