using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>
/// Something attached to an object. The engine calls the overridable hooks below; a component only pays for
/// the frame hooks it overrides (the engine looks that up once per type).
/// </summary>
public abstract partial class Component : EngineObject
{
    GameObject? owner;
    internal bool awoken;
    internal bool started;
    internal bool enableNotified;
    internal int[] hookSlots = { -1, -1, -1, -1 };
    internal HookInfo hooks = null!;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => owner?.name ?? "";
        set { if (owner != null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    /// <summary>A field-by-field copy with fresh engine state, for Instantiate.</summary>
    internal Component CloneRaw()
    {
        var c = (Component)MemberwiseClone();
        c.owner = null;
        c.awoken = false;
        c.started = false;
        c.enableNotified = false;
        c.destroyed = false;
        c.destroyPending = false;
        c.hookSlots = new[] { -1, -1, -1, -1 };
        return c;
    }

    internal void SetOwner(GameObject go)
    {
        owner = go;
        hooks = HookInfo.For(GetType());
    }

    /// <summary>Whether this component wants its hooks now. Non-behaviour components are always enabled.</summary>
    internal virtual bool enabledSelf => true;

    internal bool activeAndEnabled => enabledSelf && owner != null && owner.activeInHierarchyFlag && !destroyed;

    public bool CompareTag(string t) => gameObject.tag == t;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public Component? GetComponent(Type type) => gameObject.GetComponent(type);

    public bool TryGetComponent<T>(out T? component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public void SendMessage(string methodName, object? value = null) => gameObject.SendMessage(methodName, value);

    public void SendMessageUpwards(string methodName, object? value = null) => gameObject.SendMessageUpwards(methodName, value);

    public void BroadcastMessage(string methodName, object? value = null) => gameObject.BroadcastMessage(methodName, value);

    // Hooks. Creation, enabling, start and teardown run on every component; the frame hooks only on
    // enabled components of active objects.

    /// <summary>Creation: once, when the object is first active (or at once for an active object).</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame or step.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void FixedUpdate() { }

    protected virtual void LateUpdate() { }

    /// <summary>Immediate-mode drawing pass, after the 3D view and the canvas.</summary>
    protected virtual void OnGUI() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Called on a copy made by Instantiate, before its creation hook; engine components drop
    /// runtime handles copied from the original here.</summary>
    protected virtual void OnCloned(Component original) { }

    // The loop calls the hooks through these.
    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    // Inlined into the loop's pass, which calls it thousands of times a frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Call(FrameHook hook)
    {
        switch (hook)
        {
            case FrameHook.Update: Update(); break;
            case FrameHook.FixedUpdate: FixedUpdate(); break;
            case FrameHook.LateUpdate: LateUpdate(); break;
            default: OnGUI(); break;
        }
    }

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal void CallOnApplicationQuit() => OnApplicationQuit();

    internal void CallOnCloned(Component original) => OnCloned(original);
}
