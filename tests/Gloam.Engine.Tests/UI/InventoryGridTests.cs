/*
 * Checks how InventoryGrid spreads added items over its slots and where it places its cells. The
 * adding cases are written as short strings, which the test parses into calls of Add and compares
 * with the slots written out the same way. The grid is put on a game object directly, without
 * loading a scene.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.UI;

public class InventoryGridTests
{
    /// <summary>
    /// The number is the largest stack, so five rounds share a slot while two keys need two.
    /// </summary>
    static readonly InventoryItem Ammo = new("Патроны", 5);
    static readonly InventoryItem Key = new("Ключ", 1);

    /// <summary>Adds like "ammo:3 key:1", the counts that did not fit, and the slots afterwards ("-" for empty).</summary>
    [Theory]
    [InlineData(3, "ammo:12", "0", "ammo 5|ammo 5|ammo 2")]
    [InlineData(3, "ammo:17", "2", "ammo 5|ammo 5|ammo 5")]
    [InlineData(3, "ammo:3 ammo:4", "0 0", "ammo 5|ammo 2|-")]
    [InlineData(3, "ammo:3 key:1 ammo:9", "0 0 2", "ammo 5|key 1|ammo 5")]
    [InlineData(2, "key:1 key:1 key:1", "0 0 1", "key 1|key 1")]
    [InlineData(2, "ammo:0", "0", "-|-")]
    [InlineData(0, "ammo:4", "4", "")]
    public void Adding_fills_stacks_of_the_same_item_first_then_empty_slots(int slots, string adds, string leftovers, string expected)
    {
        using var host = new HeadlessHost();
        var grid = new GameObject("Grid").AddComponent<InventoryGrid>();
        grid.slotCount = slots;

        // Select is lazy: nothing is added until ToArray runs in the first assertion, so the slots
        // have to be read after it.
        var left = adds.Split(' ').Select(a =>
        {
            var parts = a.Split(':');
            // Add returns the count that found no room. In "ammo:3 key:1 ammo:9" the last add puts
            // 2 on the first stack and 5 in the third slot, and returns 2.
            return grid.Add(parts[0] == "ammo" ? Ammo : Key, int.Parse(parts[1])).ToString();
        });

        Assert.Equal(leftovers, string.Join(' ', left.ToArray()));
        Assert.Equal(expected, string.Join('|', grid.slots.Select(s => s.isEmpty ? "-" : (s.item == Ammo ? "ammo " : "key ") + s.count)));
    }

    [Fact]
    public void Items_alike_in_every_field_stack_together_and_bad_counts_are_refused()
    {
        using var host = new HeadlessHost();
        var grid = new GameObject("Grid").AddComponent<InventoryGrid>();
        grid.slotCount = 2;

        // Two separate objects with equal fields count as the same item, so 2 + 2 share the first
        // slot and Ammo finds all four.
        grid.Add(new InventoryItem("Патроны", 5), 2);
        grid.Add(new InventoryItem("Патроны", 5), 2);
        Assert.Equal(4, grid.CountOf(Ammo));
        Assert.True(grid.slots[1].isEmpty);

        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Add(Ammo, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new InventoryItem("Пусто", 0));
        Assert.Throws<ArgumentNullException>(() => grid.Add(null!, 1));
    }

    [Fact]
    public void Cells_run_from_the_top_left_of_the_grid_row_by_row()
    {
        using var host = new HeadlessHost();
        var grid = new GameObject("Grid").AddComponent<InventoryGrid>();
        grid.columns = 2;
        grid.cellSize = new System.Numerics.Vector2(10, 10);
        grid.spacing = new System.Numerics.Vector2(2, 2);
        var area = new Rect(0, 0, 22, 22);

        // Two cells of 10 and a gap of 2 fill the 22 exactly. Since y grows upwards, the top row
        // lies at 22 - 10 = 12, and index 2 wraps to the row at 0.
        Assert.Equal(new Rect(0, 12, 10, 10), grid.CellRect(area, 0));
        Assert.Equal(new Rect(12, 12, 10, 10), grid.CellRect(area, 1));
        Assert.Equal(new Rect(0, 0, 10, 10), grid.CellRect(area, 2));
    }
}
