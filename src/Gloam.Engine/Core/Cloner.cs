/*
 * Copies a GameObject with its components and children, in passes that depend on each other.
 * CopyTree builds the new hierarchy and records each source object with its copy in a map; Remap
 * then redirects references through that map. After the OnCloned hooks come parent and pose, and
 * activation is last. Source and copy hold their components in the same order, so an index in one
 * finds the counterpart in the other.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Deep copies of object trees. References inside the copied tree point at the copies.</summary>
internal static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldCache = new();

    /// <summary>
    /// Returns the counterpart of what was passed in: for a component, its whole GameObject is
    /// copied and the matching component handed back.
    /// </summary>
    internal static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace) where T : EngineObject
    {
        if (original is null || original.destroyed) throw new ArgumentException("The object to copy is null or destroyed.", nameof(original));
        GameObject sourceRoot = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("Only objects and components can be copied.", nameof(original)),
        };

        var map = new Dictionary<GameObject, GameObject>();
        GameObject copy;
        Lifecycle.deferDepth++;
        try
        {
            copy = CopyTree(sourceRoot, map);
            copy.name = sourceRoot.name + "(Clone)";
            // Needs the finished map, since a field may refer to an object that CopyTree reached
            // after the field's owner.
            foreach (var (src, dst) in map)
                for (int i = 0; i < src.components.Count; i++)
                    Remap(dst.components[i], map);
            // Runs after all remapping, so a hook sees its final references.
            foreach (var (src, dst) in map)
                for (int i = 1; i < src.components.Count; i++)
                    dst.components[i].CallOnCloned(src.components[i]);

            var t = copy.transform;
            if (parent != null) t.SetParent(parent, worldSpace);
            if (position.HasValue) t.position = position.Value;
            if (rotation.HasValue) t.rotation = rotation.Value;
            // The copy was built without a parent from the source's local pose. For a source at
            // local x 1 under a plain parent at x 10 that gives x 1, so the world pose, x 11, is
            // taken over here.
            if (parent != null && !position.HasValue && worldSpace)
            {
                t.position = sourceRoot.transform.position;
                t.rotation = sourceRoot.transform.rotation;
            }
        }
        finally
        {
            Lifecycle.deferDepth--;
        }

        if (copy.ownerScene is { isLoaded: true })
        {
            var p = copy.transform.parent;
            bool parentActive = p == null || p.gameObject.activeInHierarchy;
            var activated = new List<GameObject>();
            Collect(copy, parentActive, activated);
            Lifecycle.ActivateObjects(activated);
        }

        if (original is GameObject) return (T)(EngineObject)copy;
        var oc = (Component)(EngineObject)original;
        int index = sourceRoot.components.IndexOf(oc);
        return (T)(EngineObject)copy.components[index];
    }

    /// <summary>
    /// Sets the active flag on the whole subtree, inactive objects too, and lists the active ones
    /// with parents before children.
    /// </summary>
    static void Collect(GameObject go, bool parentActive, List<GameObject> into)
    {
        bool now = go.activeSelfFlag && parentActive;
        go.activeInHierarchyFlag = now;
        if (now) into.Add(go);
        foreach (var c in go.transform.children) Collect(c.gameObject, now, into);
    }

    static GameObject CopyTree(GameObject src, Dictionary<GameObject, GameObject> map)
    {
        var dst = new GameObject(src.name)
        {
            tag = src.tag,
            layer = src.layer,
        };
        dst.activeSelfFlag = src.activeSelfFlag;
        dst.transform.CopyLocalFrom(src.transform);
        map[src] = dst;
        // Starts at 1 because the transform is handled above. CloneRaw is shallow, so arrays and
        // lists stay shared with the source until Remap replaces them.
        for (int i = 1; i < src.components.Count; i++)
        {
            var c = src.components[i].CloneRaw();
            c.SetOwner(dst);
            dst.components.Add(c);
        }
        foreach (var child in src.transform.children)
        {
            var cc = CopyTree(child.gameObject, map);
            cc.transform.SetParent(dst.transform, false);
            cc.transform.CopyLocalFrom(child.transform);
        }
        return dst;
    }

    static FieldInfo[] FieldsOf(Type t) => fieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        // Reflection leaves out private fields of base types, so each level is read by itself.
        // Stopping at Component and Behaviour keeps engine state such as the owner out of
        // remapping.
        for (var x = type; x != null && x != typeof(Component) && x != typeof(Behaviour); x = x.BaseType)
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (Remappable(f.FieldType)) list.Add(f);
        return list.ToArray();
    });

    /// <summary>
    /// Goes by the declared type: a field declared as object, or a dictionary, keeps the reference
    /// it was copied with.
    /// </summary>
    static bool Remappable(Type t) =>
        typeof(EngineObject).IsAssignableFrom(t)
        || (t.IsArray && typeof(EngineObject).IsAssignableFrom(t.GetElementType()))
        || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && typeof(EngineObject).IsAssignableFrom(t.GetGenericArguments()[0]));

    static void Remap(Component c, Dictionary<GameObject, GameObject> map)
    {
        if (c is Transform) return;
        foreach (var f in FieldsOf(c.GetType()))
        {
            var v = f.GetValue(c);
            switch (v)
            {
                case null:
                    break;
                case EngineObject eo:
                    f.SetValue(c, MapOne(eo, map));
                    break;
                case Array arr:
                    {
                        // Both components still hold the same array, so writing in place would
                        // change the source.
                        var copy = (Array)arr.Clone();
                        for (int i = 0; i < copy.Length; i++)
                            if (copy.GetValue(i) is EngineObject e) copy.SetValue(MapOne(e, map), i);
                        f.SetValue(c, copy);
                        break;
                    }
                case IList list:
                    {
                        var copy = (IList)Activator.CreateInstance(v.GetType())!;
                        foreach (var item in list) copy.Add(item is EngineObject e ? MapOne(e, map) : item);
                        f.SetValue(c, copy);
                        break;
                    }
            }
        }
    }

    /// <summary>
    /// References to objects outside the copied tree come back unchanged, so the copy shares them
    /// with the source.
    /// </summary>
    static EngineObject MapOne(EngineObject eo, Dictionary<GameObject, GameObject> map)
    {
        if (eo is GameObject g) return map.TryGetValue(g, out var ng) ? ng : g;
        if (eo is Component comp && !comp.destroyed && map.TryGetValue(comp.gameObject, out var owner))
        {
            int i = comp.gameObject.components.IndexOf(comp);
            if (i >= 0 && i < owner.components.Count) return owner.components[i];
        }
        return eo;
    }
}
