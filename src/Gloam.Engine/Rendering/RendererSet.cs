namespace Gloam.Engine;

/// <summary>An unordered set of renderers with constant-time add and remove (each renderer knows its slot).</summary>
internal sealed class RendererSet
{
    Renderer?[] items = new Renderer?[16];

    public int count { get; private set; }

    public Renderer this[int i] => items[i]!;

    public void Add(Renderer r)
    {
        r.set?.Remove(r);
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        r.set = this;
        r.slot = count;
        items[count++] = r;
    }

    public void Remove(Renderer r)
    {
        if (!ReferenceEquals(r.set, this)) return;
        int i = r.slot;
        var last = items[--count]!;
        items[i] = last;
        last.slot = i;
        items[count] = null;
        r.set = null;
        r.slot = -1;
    }

    public void Clear()
    {
        for (int i = 0; i < count; i++)
        {
            items[i]!.set = null;
            items[i]!.slot = -1;
            items[i] = null;
        }
        count = 0;
    }
}
