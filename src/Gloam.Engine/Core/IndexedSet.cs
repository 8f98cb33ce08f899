namespace Gloam.Engine;

/// <summary>
/// A set whose elements remember their own index, so add, remove and membership cost the same however many
/// there are, and walking it allocates nothing. An ordered set keeps the order of adding: a removal leaves a
/// hole (a null when walking) until <see cref="Compact"/>, so elements may come and go while a pass walks it.
/// An unordered set moves its last element into the gap at once. Adding an element twice, or removing one
/// that is not in the set, changes nothing and answers false.
/// </summary>
internal sealed class IndexedSet<T, TSlot> where T : class where TSlot : struct, ISetSlot<T>
{
    readonly bool keepOrder;
    readonly int key;
    T?[] items;
    int count;
    int holes;

    public IndexedSet(bool keepOrder, int key = 0, int capacity = 16)
    {
        this.keepOrder = keepOrder;
        this.key = key;
        items = new T?[Math.Max(1, capacity)];
    }

    /// <summary>The length to walk, holes of an ordered set included.</summary>
    public int Count => count;

    /// <summary>The elements in the set, holes left out.</summary>
    public int liveCount => count - holes;

    /// <summary>The element at an index below <see cref="Count"/>; null at a hole.</summary>
    public T? this[int index] => items[index];

    public bool Contains(T item)
    {
        int slot = TSlot.Of(item, key);
        return (uint)slot < (uint)count && ReferenceEquals(items[slot], item);
    }

    public bool Add(T item)
    {
        if (Contains(item)) return false;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        TSlot.Of(item, key) = count;
        items[count++] = item;
        return true;
    }

    public bool Remove(T item)
    {
        if (!Contains(item)) return false;
        ref int slot = ref TSlot.Of(item, key);
        int i = slot;
        slot = -1;
        if (keepOrder)
        {
            items[i] = null;
            holes++;
            return true;
        }
        var last = items[--count]!;
        items[count] = null;
        if (i != count)
        {
            items[i] = last;
            TSlot.Of(last, key) = i;
        }
        return true;
    }

    /// <summary>Closes the holes of an ordered set, keeping the order.</summary>
    public void Compact()
    {
        if (holes == 0) return;
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var item = items[r];
            if (item == null) continue;
            items[w] = item;
            TSlot.Of(item, key) = w;
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++)
            if (items[i] is { } item) TSlot.Of(item, key) = -1;
        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }
}
