namespace Gloam.Engine;

/// <summary>Where an element keeps its index in one kind of <see cref="IndexedSet{T, TSlot}"/>; the key tells
/// apart several sets of the same kind (the frame-hook lists, one per hook).</summary>
internal interface ISetSlot<T>
{
    static abstract ref int Of(T item, int key);
}
