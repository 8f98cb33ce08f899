using System.Collections;

namespace Gloam.Engine;

/// <summary>Scenes are builders registered by name; loading one replaces every object that does not survive.</summary>
public static class SceneManager
{
    static readonly Dictionary<string, Func<IEnumerable>> builders = new(StringComparer.Ordinal);
    static Scene active = new("") { isLoaded = true };
    internal static Scene survivorScene = new("DontDestroyOnLoad") { isLoaded = true };
    static string? pendingLoad;
    static AsyncLoad? asyncLoad;

    sealed class AsyncLoad
    {
        public required string name;
        public required AsyncOperation op;
        public required Scene scene;
        public IEnumerator? steps;
        public int sliceCount;
        public bool built;
    }

    /// <summary>Raised after a scene's objects have had their creation and enable hooks.</summary>
    public static event Action<Scene>? sceneLoaded;

    /// <summary>Registers a builder that makes the scene's objects in one go.</summary>
    public static void Register(string name, Action build) => builders[name] = () => Once(build);

    /// <summary>Registers a builder that makes the scene in slices (each yield is one slice), so an
    /// asynchronous load spreads the work over frames.</summary>
    public static void Register(string name, Func<IEnumerable> buildInSlices) => builders[name] = buildInSlices;

    static IEnumerable Once(Action build)
    {
        build();
        yield break;
    }

    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    public static IReadOnlyCollection<string> registeredScenes => builders.Keys;

    public static Scene GetActiveScene() => active;

    public static int sceneCount => 1;

    /// <summary>Loads a scene at the end of the current frame; code after the call still runs on the old scene.</summary>
    public static void LoadScene(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error("Scene '{0}' couldn't be loaded because it has not been registered.", name);
            return;
        }
        pendingLoad = name;
    }

    /// <summary>Builds a scene over the coming frames while the old one runs on.</summary>
    public static AsyncOperation? LoadSceneAsync(string name)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error("Scene '{0}' couldn't be loaded because it has not been registered.", name);
            return null;
        }
        var op = new AsyncOperation();
        if (asyncLoad != null) Lifecycle.DestroyScene(asyncLoad.scene);
        asyncLoad = new AsyncLoad { name = name, op = op, scene = new Scene(name), steps = build().GetEnumerator() };
        return op;
    }

    internal static void Reset()
    {
        active = new Scene("") { isLoaded = true };
        survivorScene = new Scene("DontDestroyOnLoad") { isLoaded = true };
        pendingLoad = null;
        asyncLoad = null;
        sceneLoaded = null;
    }

    internal static Scene survivors => survivorScene;

    internal static bool hasPendingChange => pendingLoad != null || asyncLoad is { built: true, op.allowSceneActivation: true };

    /// <summary>Advances an asynchronous build by one slice (called once a frame).</summary>
    internal static void StepAsync()
    {
        var a = asyncLoad;
        if (a == null || a.built) return;
        Lifecycle.deferDepth++;
        var previousTarget = Lifecycle.buildTarget;
        Lifecycle.buildTarget = a.scene;
        bool more;
        try
        {
            more = a.steps!.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error("Building scene '{0}' failed: {1}", a.name, e);
            more = false;
        }
        finally
        {
            Lifecycle.buildTarget = previousTarget;
            Lifecycle.deferDepth--;
        }
        a.sliceCount++;
        if (more)
        {
            // Each slice moves the bar; it never reaches 0.9 before the build is done.
            a.op.progress = Math.Min(0.85f, a.op.progress + (0.85f - a.op.progress) * 0.35f + 0.01f);
        }
        else
        {
            a.built = true;
            a.op.progress = 0.9f;
        }
    }

    /// <summary>End of frame: switches scenes if a load is due.</summary>
    internal static void ApplyPending()
    {
        if (pendingLoad != null)
        {
            var name = pendingLoad;
            pendingLoad = null;
            if (asyncLoad != null) Lifecycle.DestroyScene(asyncLoad.scene);
            asyncLoad = null;
            var scene = new Scene(name);
            if (!BuildNow(scene, builders[name])) return;
            Switch(scene);
            return;
        }
        if (asyncLoad is { built: true } a && a.op.allowSceneActivation)
        {
            asyncLoad = null;
            Switch(a.scene);
            a.op.Complete();
        }
    }

    /// <summary>Builds and activates a scene at once (hosts and tests start this way).</summary>
    internal static void LoadNow(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new ArgumentException($"Scene '{name}' is not registered.", nameof(name));
        var scene = new Scene(name);
        MainThread.Within(() => { if (BuildNow(scene, build)) Switch(scene); });
    }

    internal static void LoadNow(string name, Action build)
    {
        var scene = new Scene(name);
        MainThread.Within(() => { if (BuildNow(scene, () => Once(build))) Switch(scene); });
    }

    static bool BuildNow(Scene scene, Func<IEnumerable> build)
    {
        Lifecycle.deferDepth++;
        var previousTarget = Lifecycle.buildTarget;
        Lifecycle.buildTarget = scene;
        try
        {
            foreach (var _ in build()) { }
            return true;
        }
        catch (Exception e)
        {
            Log.Error("Building scene '{0}' failed: {1}", scene.name, e);
            return false;
        }
        finally
        {
            Lifecycle.buildTarget = previousTarget;
            Lifecycle.deferDepth--;
        }
    }

    static void Switch(Scene next)
    {
        var old = active;
        old.isLoaded = false;
        Lifecycle.DestroyScene(old);
        Modules.SceneUnloaded(old);
        active = next;
        next.isLoaded = true;
        Modules.SceneBuilt(next);
        Lifecycle.ActivateScene(next);
        sceneLoaded?.Invoke(next);
    }
}
