namespace Gloam.Engine;

/// <summary>One of the drawing lists (dynamic, lines, waiting to be batched, a batch's members). A renderer is in
/// at most one of them: adding it here takes it out of the list that held it.</summary>
internal sealed class RendererSet
{
    internal struct Slot : ISetSlot<Renderer>
    {
        public static ref int Of(Renderer item, int key) => ref item.slot;
    }

    readonly IndexedSet<Renderer, Slot> items = new(keepOrder: false);

    public int count => items.Count;

    public Renderer this[int i] => items[i]!;

    public void Add(Renderer r)
    {
        if (ReferenceEquals(r.set, this)) return;
        r.set?.Remove(r);
        items.Add(r);
        r.set = this;
    }

    public void Remove(Renderer r)
    {
        if (!ReferenceEquals(r.set, this)) return;
        items.Remove(r);
        r.set = null;
    }

    public void Clear()
    {
        for (int i = 0; i < items.Count; i++) items[i]!.set = null;
        items.Clear();
    }
}
