/*
 * Moves objects and components through their life: awake, enabled, started, disabled, destroyed.
 * Flags on each component (awoken, enableNotified, started, destroyed) record how far it has come
 * and keep a hook from running twice when hooks re-enter this code. Enable and Disable keep the
 * hook lists in step with those flags, and EngineLoop walks the lists. Starts and destroys are
 * queued: RunPendingStarts drains the first before each hook pass, FlushDestroys the second at the
 * end of the frame. While a scene is being built, deferDepth holds hooks back until ActivateScene.
 */
namespace Gloam.Engine;

/// <summary>
/// Creation, enabling, disabling and destruction of objects and components, and the frame-hook lists.
/// </summary>
internal static class Lifecycle
{
    /// <summary>
    /// Points an IndexedSet at the index a component keeps for one hook kind; the key is the
    /// FrameHook value, so LateUpdate uses slot 2.
    /// </summary>
    internal struct HookSlot : ISetSlot<Component>
    {
        public static ref int Of(Component item, int key) => ref item.hookSlots[key];
    }

    /// <summary>The components that get each kind of frame hook, in the order they were enabled.</summary>
    internal static readonly IndexedSet<Component, HookSlot>[] hookLists =
        Enumerable.Range(0, HookInfo.Count).Select(k => new IndexedSet<Component, HookSlot>(true, k, 64)).ToArray();

    /// <summary>
    /// May hold a component twice if it was disabled and enabled again before its start; the
    /// started flag makes the second entry a no-op.
    /// </summary>
    static readonly List<Component> pendingStart = new();
    static readonly List<EngineObject> pendingDestroy = new();
    static readonly List<(EngineObject obj, double due)> delayedDestroy = new();
    /// <summary>
    /// Shared buffers, to save allocations. Their contents must be copied out before any hook runs,
    /// because a hook can re-enter and refill them.
    /// </summary>
    static readonly List<GameObject> scratchObjects = new();
    static readonly List<Component> scratchComponents = new();

    /// <summary>While above zero, new objects and components get no hooks (a scene is being built).</summary>
    internal static int deferDepth;

    /// <summary>The scene that new objects join; the active scene unless one is being built.</summary>
    internal static Scene? buildTarget;

    /// <summary>
    /// Reset leaves this alone, so creation numbers keep rising from one host to the next.
    /// </summary>
    static long creationCounter;

    /// <summary>
    /// Runs no hooks. Clearing a hook list also sets its members' slots back to -1.
    /// </summary>
    internal static void Reset()
    {
        foreach (var l in hookLists) l.Clear();
        pendingStart.Clear();
        pendingDestroy.Clear();
        delayedDestroy.Clear();
        deferDepth = 0;
        buildTarget = null;
    }

    internal static void Register(GameObject go)
    {
        go.creationOrder = ++creationCounter;
        var scene = buildTarget ?? SceneManager.GetActiveScene();
        go.ownerScene = scene;
        scene.roots.Add(go);
        Registry.Add(go);
        // An object made during a build, or in a scene that is not loaded, starts inactive;
        // ActivateScene works out its real state later.
        go.activeInHierarchyFlag = deferDepth == 0 && scene.isLoaded;
    }

    internal static Component AddComponent(GameObject go, Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        c.SetOwner(go);
        go.components.Add(c);
        // On an inactive object the component is only attached; its Awake and OnEnable come from
        // ActivateObjects when the object first becomes active.
        if (deferDepth == 0 && go.activeInHierarchyFlag)
        {
            RunAwake(c);
            Enable(c);
        }
        return c;
    }

    internal static void SetActive(GameObject go, bool value)
    {
        if (go.destroyed || go.activeSelfFlag == value) return;
        go.activeSelfFlag = value;
        HierarchyChanged(go);
    }

    /// <summary>Recomputes active-in-hierarchy below an object after its flag or its parent changed.</summary>
    internal static void HierarchyChanged(GameObject go)
    {
        // During a build only the object's own flag is kept, since ActivateScene recomputes the
        // whole tree.
        if (deferDepth > 0 || go.ownerScene is { isLoaded: false }) return;
        var parent = go.transform.parent;
        bool parentActive = parent == null || parent.gameObject.activeInHierarchyFlag;
        bool now = go.activeSelfFlag && parentActive;
        if (now == go.activeInHierarchyFlag) return;

        var changed = new List<GameObject>();
        // All flags below the object are updated before the first hook runs, so hooks see the tree
        // in its new state.
        CollectChanges(go, parentActive, changed);
        if (now) ActivateObjects(changed);
        else DeactivateObjects(changed);
    }

    static void CollectChanges(GameObject go, bool parentActive, List<GameObject> changed)
    {
        bool now = go.activeSelfFlag && parentActive;
        // An unchanged object ends the descent, as nothing below it can change either: when a
        // parent is switched on, a child whose own flag is off stays off with its whole subtree.
        if (now == go.activeInHierarchyFlag) return;
        go.activeInHierarchyFlag = now;
        changed.Add(go);
        foreach (var child in go.transform.children) CollectChanges(child.gameObject, now, changed);
    }

    /// <summary>Creation hooks of every component first, then every enable hook.</summary>
    internal static void ActivateObjects(List<GameObject> objects)
    {
        scratchComponents.Clear();
        foreach (var go in objects)
            foreach (var c in go.components) scratchComponents.Add(c);
        var list = scratchComponents.ToArray();
        // An earlier Awake in this loop may have switched the object off again. The component then
        // stays unawoken, Enable skips it, and its Awake waits for the next activation.
        foreach (var c in list)
            if (!c.awoken && c.gameObject.activeInHierarchyFlag) RunAwake(c);
        foreach (var c in list) Enable(c);
    }

    static void DeactivateObjects(List<GameObject> objects)
    {
        foreach (var go in objects)
        {
            // The array copy lets an OnDisable hook add or remove components without breaking the
            // loop.
            foreach (var c in go.components.ToArray()) Disable(c);
            Routines.ObjectDeactivated(go);
            Modules.ObjectDeactivated(go);
        }
    }

    internal static void EnabledChanged(Behaviour b)
    {
        if (deferDepth > 0 || b.destroyed) return;
        if (b.enabled) Enable(b);
        else Disable(b);
    }

    static void RunAwake(Component c)
    {
        // Set before the call, so an Awake that switches its own object off and on does not run
        // again.
        c.awoken = true;
        Safe.Call(c, static x => x.CallAwake(), "Awake");
    }

    internal static void Enable(Component c)
    {
        if (c.enableNotified || !c.awoken || !c.activeAndEnabled) return;
        c.enableNotified = true;
        // Listed before OnEnable runs, so an OnEnable that disables the component finds entries to
        // remove. One enabled during a pass lands past the count RunHooks took at the start, so
        // its first call comes in the next pass, after its Start.
        for (int k = 0; k < HookInfo.Count; k++)
            if (c.hooks.has[k]) hookLists[k].Add(c);
        if (!c.started) pendingStart.Add(c);
        Safe.Call(c, static x => x.CallOnEnable(), "OnEnable");
    }

    internal static void Disable(Component c)
    {
        if (!c.enableNotified) return;
        c.enableNotified = false;
        // Leaves a hole rather than shifting the list, since this may run while RunHooks is
        // walking it.
        for (int k = 0; k < HookInfo.Count; k++) hookLists[k].Remove(c);
        Safe.Call(c, static x => x.CallOnDisable(), "OnDisable");
    }

    /// <summary>Start hooks of components that became enabled since the last pass.</summary>
    internal static void RunPendingStarts()
    {
        if (pendingStart.Count == 0) return;
        int guard = 0;
        // A Start can enable further components, which are started in the next round. After 64
        // rounds the rest wait for the next call, so an endless chain of spawns cannot hang the
        // frame.
        while (pendingStart.Count > 0 && guard++ < 64)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var c in batch)
            {
                if (c.started || c.destroyed) continue;
                if (!c.enableNotified) continue; // started when it is next enabled
                c.started = true;
                Safe.Call(c, static x => x.CallStart(), "Start");
            }
        }
    }

    /// <summary>Brings a freshly built scene to life: all creation hooks, then enable hooks; starts follow.</summary>
    internal static void ActivateScene(Scene scene)
    {
        scratchObjects.Clear();
        foreach (var root in scene.roots.ToArray()) Flatten(root, true, scratchObjects);
        // Objects marked to survive while the scene was being built come to life with it.
        foreach (var root in SceneManager.survivors.roots.ToArray())
            if (!root.activeInHierarchyFlag && root.activeSelfFlag) Flatten(root, true, scratchObjects);
        var list = new List<GameObject>(scratchObjects);
        ActivateObjects(list);
    }

    static void Flatten(GameObject go, bool parentActive, List<GameObject> into)
    {
        bool now = go.activeSelfFlag && parentActive;
        // Inactive objects are visited too, so their flags are written, but only active ones are
        // collected for hooks.
        go.activeInHierarchyFlag = now;
        if (now) into.Add(go);
        foreach (var c in go.transform.children) Flatten(c.gameObject, now, into);
    }

    internal static void MoveToScene(GameObject go, Scene scene)
    {
        // Changes ownership only; the caller moves the root between the scenes' root lists.
        go.ownerScene = scene;
        foreach (var c in go.transform.children) MoveToScene(c.gameObject, scene);
    }

    internal static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go == null) return;
        // Marking a child or a component keeps its whole tree, because scenes are torn down by
        // root.
        var root = go.transform.root.gameObject;
        var keep = SceneManager.survivorScene;
        if (root.ownerScene == keep) return;
        root.ownerScene?.roots.Remove(root);
        keep.roots.Add(root);
        MoveToScene(root, keep);
        root.survivesLoad = true;
    }

    internal static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.destroyed || obj.destroyPending) return;
        if (obj is Transform) { Log.Error("A transform cannot be destroyed; destroy its object instead."); return; }
        // The object stays usable and compares unequal to null until FlushDestroys; the flag keeps
        // a second call from queuing it again.
        obj.destroyPending = true;
        pendingDestroy.Add(obj);
    }

    internal static void DestroyDelayed(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        if (delay <= 0f) { Destroy(obj); return; }
        // The due time is fixed now: a delay of 2 asked for at time 10 falls due at 12.
        delayedDestroy.Add((obj, Time.timeAsDouble + delay));
    }

    internal static void RunDelayedDestroys()
    {
        if (delayedDestroy.Count == 0) return;
        double now = Time.timeAsDouble;
        // Walked backwards so that RemoveAt shifts only entries already visited.
        for (int i = delayedDestroy.Count - 1; i >= 0; i--)
        {
            if (delayedDestroy[i].due > now) continue;
            var o = delayedDestroy[i].obj;
            delayedDestroy.RemoveAt(i);
            Destroy(o);
        }
    }

    /// <summary>End of frame: everything destroyed during the frame goes now.</summary>
    internal static void FlushDestroys()
    {
        int guard = 0;
        // Teardown hooks may destroy more objects, which go in the next round; whatever is left
        // after 16 rounds stays queued for the next flush.
        while (pendingDestroy.Count > 0 && guard++ < 16)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
        foreach (var l in hookLists) l.Compact();
        Registry.Compact();
    }

    internal static void DestroyNow(EngineObject o)
    {
        // A parent and its child can be in the same batch; tearing down the parent marks the child
        // destroyed, so its own entry ends here.
        if (o.destroyed) return;
        if (o is GameObject go) DestroyObject(go);
        else if (o is Component c) DestroyComponent(c);
    }

    static void DestroyComponent(Component c)
    {
        Disable(c);
        // A component that was never awake gets no OnDestroy. The destroyed flag is set last, so
        // during the hook the component does not yet equal null.
        if (c.awoken) Safe.Call(c, static x => x.CallOnDestroy(), "OnDestroy");
        c.gameObject.components.Remove(c);
        Scheduler.Drop(c);
        Routines.Drop(c);
        Modules.ComponentDestroyed(c);
        c.destroyed = true;
    }

    static void DestroyObject(GameObject go)
    {
        scratchObjects.Clear();
        Subtree(go, scratchObjects);
        var objects = scratchObjects.ToArray();
        // Disable hooks first for the whole tree, then teardown hooks, as one unit.
        foreach (var o in objects)
            foreach (var c in o.components.ToArray()) Disable(c);
        foreach (var o in objects)
        {
            foreach (var c in o.components.ToArray())
            {
                if (c.awoken) Safe.Call(c, static x => x.CallOnDestroy(), "OnDestroy");
                Scheduler.Drop(c);
                Routines.Drop(c);
                Modules.ComponentDestroyed(c);
                c.destroyed = true;
            }
        }
        // Only the top object is unlinked; its descendants go with it and keep their links to one
        // another.
        var parent = go.transform.parent;
        if (parent != null) parent.children.Remove(go.transform);
        else go.ownerScene?.roots.Remove(go);
        foreach (var o in objects)
        {
            o.activeInHierarchyFlag = false;
            o.destroyed = true;
            Registry.Remove(o);
        }
    }

    static void Subtree(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var c in go.transform.children) Subtree(c.gameObject, into);
    }

    /// <summary>Tears a whole scene down with disable and teardown hooks (scene change or quit).</summary>
    internal static void DestroyScene(Scene scene)
    {
        // Walks a copy because destroying a root removes it from scene.roots.
        foreach (var root in scene.roots.ToArray()) DestroyNow(root);
        scene.roots.Clear();
        foreach (var l in hookLists) l.Compact();
        Registry.Compact();
    }

    internal static void CallQuitHooks()
    {
        // Reaches disabled components and inactive objects too, provided Awake has run. Shutdown
        // calls this before it destroys the scenes, while the objects are still whole.
        foreach (var go in Registry.Snapshot())
            foreach (var c in go.components.ToArray())
                if (c.awoken && !c.destroyed) Safe.Call(c, static x => x.CallOnApplicationQuit(), "OnApplicationQuit");
    }
}
