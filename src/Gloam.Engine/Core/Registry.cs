/*
 * Holds the game objects in an IndexedSet that keeps each one's position in the object's own
 * registryIndex field. The searches walk indexes from 0 up to Count, step over null entries and
 * objects marked destroyed, and cost time in proportion to Count. Array results are fresh copies,
 * so a caller can add or remove objects while walking them.
 */
namespace Gloam.Engine;

/// <summary>Every live object in creation order, for the lookups by name, tag and type.</summary>
internal static class Registry
{
    struct Slot : ISetSlot<GameObject>
    {
        /// <summary>
        /// Hands the set a reference into the object itself; the key is ignored, so an object has
        /// room for one position only.
        /// </summary>
        public static ref int Of(GameObject item, int key) => ref item.registryIndex;
    }

    static readonly IndexedSet<GameObject, Slot> items = new(true, capacity: 1024);

    internal static void Reset() => items.Clear();

    internal static void Add(GameObject go) => items.Add(go);

    internal static void Remove(GameObject go) => items.Remove(go);

    internal static void Compact() => items.Compact();

    internal static int Count => items.Count;

    internal static GameObject[] Snapshot()
    {
        // Sized by liveCount, while the loop runs to Count because entries in that range can be
        // null.
        var list = new List<GameObject>(items.liveCount);
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { destroyed: false } g) list.Add(g);
        return list.ToArray();
    }

    /// <summary>
    /// The first match by index wins when names repeat; inactive objects are passed over, and no
    /// match gives null.
    /// </summary>
    internal static GameObject? FindByName(string name)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.name == name) return g;
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.tag == tag) return g;
        return null;
    }

    internal static GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < items.Count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.tag == tag) list.Add(g);
        return list.ToArray();
    }

    internal static T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < items.Count; i++)
        {
            var g = items[i];
            if (g == null || g.destroyed || (!includeInactive && !g.activeInHierarchyFlag)) continue;
            foreach (var c in g.components)
            {
                if (c is not T t || c.destroyed) continue;
                // An active object can still carry a disabled component, so the component's own
                // flag is tested as well.
                if (!includeInactive && !c.enabledSelf) continue;
                return t;
            }
        }
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < items.Count; i++)
        {
            var g = items[i];
            if (g == null || g.destroyed || (!includeInactive && !g.activeInHierarchyFlag)) continue;
            foreach (var c in g.components)
                if (c is T t && !c.destroyed) list.Add(t);
        }
        return list.ToArray();
    }
}
