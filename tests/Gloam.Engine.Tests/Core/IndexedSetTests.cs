/*
 * Checks a set that stores each element's index inside the element itself, through a slot type.
 * FirstSlot hands out a reference to the field for a given key, so one Item can sit in two sets at
 * once. Walk prints the slots in order, with "_" for a hole.
 */
namespace Gloam.Engine.Tests.Core;

public class IndexedSetTests
{
    sealed class Item(string name)
    {
        public readonly string name = name;
        /// <summary>
        /// An index of -1 means not in the set. New items must start there, as 0 is a real
        /// position.
        /// </summary>
        public int first = -1, second = -1;

        public override string ToString() => name;
    }

    struct FirstSlot : ISetSlot<Item>
    {
        public static ref int Of(Item item, int key) => ref key == 0 ? ref item.first : ref item.second;
    }

    static string Walk(IndexedSet<Item, FirstSlot> set)
    {
        var names = new List<string>();
        for (int i = 0; i < set.Count; i++) names.Add(set[i]?.name ?? "_");
        return string.Join(" ", names);
    }

    static Item[] Items(int n) => Enumerable.Range(0, n).Select(i => new Item(((char)('a' + i)).ToString())).ToArray();

    [Theory]
    [InlineData(true, "a _ c d", "a c d")]
    [InlineData(false, "a d c", "a d c")]
    public void Removal_leaves_a_hole_in_order_or_moves_the_last_in(bool keepOrder, string afterRemove, string afterCompact)
    {
        // Four items go into a capacity of 2, so the set also has to grow.
        var set = new IndexedSet<Item, FirstSlot>(keepOrder, capacity: 2);
        var it = Items(4);
        foreach (var x in it) Assert.True(set.Add(x));
        Assert.True(set.Remove(it[1]));
        // Removing b leaves a hole in the ordered set until Compact; the unordered one puts d, the
        // last, into slot 1 at once.
        Assert.Equal(afterRemove, Walk(set));
        Assert.Equal(3, set.liveCount);
        set.Compact();
        Assert.Equal(afterCompact, Walk(set));
        // Every element still finds itself after the moves.
        for (int i = 0; i < set.Count; i++) Assert.True(set.Contains(set[i]!));
        Assert.False(set.Contains(it[1]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_add_or_a_remove_of_an_absent_element_changes_nothing(bool keepOrder)
    {
        var set = new IndexedSet<Item, FirstSlot>(keepOrder);
        var it = Items(3);
        set.Add(it[0]);
        set.Add(it[1]);
        Assert.False(set.Add(it[0]));
        // This item was never added, while the later repeat covers one that was added and then
        // removed.
        Assert.False(set.Remove(it[2]));
        set.Remove(it[1]);
        Assert.False(set.Remove(it[1]));
        set.Compact();
        Assert.Equal("a", Walk(set));
    }

    [Fact]
    public void One_element_can_sit_in_two_sets_that_keep_their_indices_apart()
    {
        var a = new IndexedSet<Item, FirstSlot>(true, key: 0);
        var b = new IndexedSet<Item, FirstSlot>(true, key: 1);
        var it = Items(3);
        a.Add(it[0]);
        a.Add(it[1]);
        b.Add(it[1]);
        Assert.Equal(1, it[1].first);
        Assert.Equal(0, it[1].second);
        Assert.False(b.Contains(it[0]));
        b.Clear();
        // Clear resets just the field of its own key, so the item keeps its index in set a.
        Assert.Equal(-1, it[1].second);
        Assert.True(a.Contains(it[1]));
    }
}
