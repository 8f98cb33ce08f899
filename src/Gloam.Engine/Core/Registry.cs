namespace Gloam.Engine;

/// <summary>Every live object in creation order, for the lookups by name, tag and type.</summary>
internal static class Registry
{
    static GameObject?[] items = new GameObject?[1024];
    static int count;
    static int holes;

    internal static void Reset()
    {
        Array.Clear(items, 0, count);
        count = 0;
        holes = 0;
    }

    internal static void Add(GameObject go)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        go.registryIndex = count;
        items[count++] = go;
    }

    internal static void Remove(GameObject go)
    {
        if (go.registryIndex < 0) return;
        items[go.registryIndex] = null;
        go.registryIndex = -1;
        holes++;
    }

    internal static void Compact()
    {
        if (holes == 0) return;
        int w = 0;
        for (int r = 0; r < count; r++)
        {
            var g = items[r];
            if (g == null) continue;
            items[w] = g;
            g.registryIndex = w;
            w++;
        }
        Array.Clear(items, w, count - w);
        count = w;
        holes = 0;
    }

    internal static int Count => count;

    internal static GameObject[] Snapshot()
    {
        var list = new List<GameObject>(count);
        for (int i = 0; i < count; i++)
            if (items[i] is { destroyed: false } g) list.Add(g);
        return list.ToArray();
    }

    internal static GameObject? FindByName(string name)
    {
        for (int i = 0; i < count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.name == name) return g;
        return null;
    }

    internal static GameObject? FindByTag(string tag)
    {
        for (int i = 0; i < count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.tag == tag) return g;
        return null;
    }

    internal static GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < count; i++)
            if (items[i] is { activeInHierarchyFlag: true, destroyed: false } g && g.tag == tag) list.Add(g);
        return list.ToArray();
    }

    internal static T? FindFirst<T>(bool includeInactive) where T : class
    {
        for (int i = 0; i < count; i++)
        {
            var g = items[i];
            if (g == null || g.destroyed || (!includeInactive && !g.activeInHierarchyFlag)) continue;
            foreach (var c in g.components)
            {
                if (c is not T t || c.destroyed) continue;
                if (!includeInactive && !c.enabledSelf) continue;
                return t;
            }
        }
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        for (int i = 0; i < count; i++)
        {
            var g = items[i];
            if (g == null || g.destroyed || (!includeInactive && !g.activeInHierarchyFlag)) continue;
            foreach (var c in g.components)
                if (c is T t && !c.destroyed) list.Add(t);
        }
        return list.ToArray();
    }
}
