namespace Gloam.Engine;

/// <summary>
/// The components that get one kind of frame hook. Removal leaves a hole that is compacted after the
/// pass, so components may switch each other on and off while the list is being walked.
/// </summary>
internal sealed class HookList
{
    readonly int kind;
    Component?[] items = new Component?[64];
    int count;
    int holes;

    public HookList(int kind) => this.kind = kind;

    public int Count => count;

    public void Add(Component c)
    {
        if (c.hookSlots[kind] >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        c.hookSlots[kind] = count;
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        int slot = c.hookSlots[kind];
        if (slot < 0) return;
        items[slot] = null;
        c.hookSlots[kind] = -1;
        holes++;
    }

    public Component? this[int i] => items[i];

    public void Compact()
    {
        if (holes == 0) return;
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var c = items[r];
            if (c == null) continue;
            items[w] = c;
            c.hookSlots[kind] = w;
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++)
            if (items[i] is { } c) c.hookSlots[kind] = -1;
        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }
}
