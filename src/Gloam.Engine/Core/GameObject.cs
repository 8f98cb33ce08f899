namespace Gloam.Engine;

/// <summary>An object in a scene: a name, tag, layer, active flag, a transform and ordered components.</summary>
public sealed partial class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal Scene? ownerScene;
    internal int registryIndex = -1;
    internal bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    internal bool survivesLoad;
    internal long creationOrder;
    int layerValue;

    public Transform transform { get; }

    public string tag { get; set; } = "Untagged";

    public int layer
    {
        get => layerValue;
        set
        {
            if (value < 0 || value > 31) throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0..31.");
            layerValue = value;
        }
    }

    public bool activeSelf => activeSelfFlag;

    public bool activeInHierarchy => activeInHierarchyFlag;

    public Scene scene => ownerScene ?? SceneManager.GetActiveScene();

    public GameObject() : this("New Game Object") { }

    public GameObject(string name)
    {
        this.name = name;
        transform = new Transform();
        transform.AttachTo(this);
        components.Add(transform);
        Lifecycle.Register(this);
    }

    public GameObject(string name, Transform? parent) : this(name)
    {
        if (parent != null) transform.SetParent(parent, false);
    }

    /// <summary>Switches the object's own active flag. Activating an already active object fires nothing.</summary>
    public void SetActive(bool value) => Lifecycle.SetActive(this, value);

    public bool CompareTag(string t) => tag == t;

    public T AddComponent<T>() where T : Component, new() => (T)Lifecycle.AddComponent(this, new T());

    public Component AddComponent(Type type) => Lifecycle.AddComponent(this, (Component)Activator.CreateInstance(type)!);

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) into.Add(t);
    }

    /// <summary>Depth first over this object and its descendants; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result.ToArray();
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchyFlag) return;
        GetComponents(into);
        foreach (var child in transform.children) child.gameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>This object first, then up the parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls the named method on every component of this object; no receiver is required.</summary>
    public void SendMessage(string methodName, object? value = null) => Messages.Send(this, methodName, value, false);

    /// <summary>Calls the named method on this object and every ancestor; no receiver is required.</summary>
    public void SendMessageUpwards(string methodName, object? value = null) => Messages.Send(this, methodName, value, true);

    /// <summary>Calls the named method on this object and all active descendants.</summary>
    public void BroadcastMessage(string methodName, object? value = null) => Messages.Broadcast(this, methodName, value);

    /// <summary>The active object with exactly this name, or null.</summary>
    public static GameObject? Find(string name) => Registry.FindByName(name);

    /// <summary>The first active object with this tag, or null.</summary>
    public static GameObject? FindWithTag(string tag) => Registry.FindByTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => Registry.FindByTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Registry.FindAllByTag(tag);
}
