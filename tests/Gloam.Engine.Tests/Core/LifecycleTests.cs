using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class LifecycleTests
{
    static Probe Make(string id, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(id, parent);
        if (!active) go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.id = id;
        return p;
    }

    [Fact]
    public void SceneLoadRunsAllCreationHooksThenEnableThenStartThenFrames()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            var a = Make("a");
            Make("b", a.transform);
            Make("c");
        });
        Assert.Equal(new[] { "a.Awake", "b.Awake", "c.Awake", "a.OnEnable", "b.OnEnable", "c.OnEnable" }, Probe.journal);
        Probe.journal.Clear();
        host.Step();
        Assert.Equal(new[] { "a.Start", "b.Start", "c.Start", "a.Update", "b.Update", "c.Update" }, Probe.journal);
    }

    [Fact]
    public void InactiveObjectsGetNoHooksUntilActivatedThenCreationAndEnableInsideTheCall()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? late = null;
        host.LoadScene(() => late = Make("late", active: false));
        host.Step();
        Assert.Empty(Probe.journal);
        late!.gameObject.SetActive(true);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, Probe.journal);
        Probe.journal.Clear();
        host.Step();
        Assert.Equal(new[] { "late.Start", "late.Update" }, Probe.journal);
    }

    [Fact]
    public void ParentChangesDriveEnableAndDisableOfTheWholeSubtree()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? root = null, child = null, offChild = null;
        host.LoadScene(() =>
        {
            root = Make("root");
            child = Make("child", root.transform);
            offChild = Make("off", root.transform, active: false);
        });
        host.Step();
        Probe.journal.Clear();

        root!.gameObject.SetActive(false);
        Assert.Equal(new[] { "root.OnDisable", "child.OnDisable" }, Probe.journal);
        Assert.False(child!.gameObject.activeInHierarchy);
        Assert.True(child.gameObject.activeSelf);

        Probe.journal.Clear();
        root.gameObject.SetActive(true);
        root.gameObject.SetActive(true); // already active: nothing more
        Assert.Equal(new[] { "root.OnEnable", "child.OnEnable" }, Probe.journal);
        Assert.False(offChild!.gameObject.activeInHierarchy);

        // Reparenting under an inactive object disables; moving out enables again.
        var parked = new GameObject("parked");
        parked.SetActive(false);
        Probe.journal.Clear();
        child.transform.SetParent(parked.transform);
        Assert.Equal(new[] { "child.OnDisable" }, Probe.journal);
        child.transform.SetParent(null);
        Assert.Equal(new[] { "child.OnDisable", "child.OnEnable" }, Probe.journal);
    }

    [Fact]
    public void DisabledComponentGetsNoFramesButStartWaitsForItsFirstEnable()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? p = null;
        host.LoadScene(() =>
        {
            p = Make("p");
            p.enabled = false;
        });
        host.Step(3);
        Assert.Equal(new[] { "p.Awake" }, Probe.journal);
        p!.enabled = true;
        host.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update" }, Probe.journal);
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameAndTwiceIsHarmless()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? p = null;
        host.LoadScene(() => p = Make("p"));
        host.Step();
        var go = p!.gameObject;
        EngineObject.Destroy(go);
        EngineObject.Destroy(go);
        Assert.True(go != null);
        Assert.False(go.isDestroyed);
        host.Step();
        Assert.True(go == null);
        Assert.True(p == null);
        Assert.False(go);
        Assert.Single(Probe.journal, "p.OnDestroy");
        Assert.Null(GameObject.Find("p"));
    }

    [Fact]
    public void InstantiateCopiesTheTreeRemapsInnerReferencesAndRunsHooksInsideTheCall()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() => { });
        var template = new GameObject("Crate");
        var child = new GameObject("Lid", template.transform);
        var link = template.AddComponent<Linker>();
        link.target = child;
        link.outside = template; // the template itself maps to the copy
        var p = child.AddComponent<Probe>();
        p.id = "lid";
        Probe.journal.Clear();

        var copy = EngineObject.Instantiate(template);
        Assert.Equal("Crate(Clone)", copy.name);
        Assert.Equal(new[] { "lid.Awake", "lid.OnEnable" }, Probe.journal);
        var copiedLink = copy.GetComponent<Linker>()!;
        Assert.Same(copy.transform.GetChild(0).gameObject, copiedLink.target);
        Assert.Same(copy, copiedLink.outside);
        Assert.NotSame(link.list, copiedLink.list);
        host.Step();
        Assert.Contains("lid.Start", Probe.journal);
    }

    sealed class Linker : Behaviour
    {
        public GameObject? target;
        public GameObject? outside;
        public List<GameObject> list = new();
    }

    [Fact]
    public void LookupsSeeOnlyActiveObjectsAndEnabledComponentsWhereTheyShould()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            new GameObject("Hidden") { tag = "Player" }.SetActive(false);
            var shown = new GameObject("Shown") { tag = "Player" };
            shown.AddComponent<Probe>().enabled = false;
            new GameObject("Second").AddComponent<Probe>().id = "second";
        });
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Equal("Shown", GameObject.FindWithTag("Player")!.name);
        Assert.Equal("second", EngineObject.FindObjectOfType<Probe>()!.id);
        Assert.Equal(2, EngineObject.FindObjectsOfType<Probe>().Length);
    }

    [Fact]
    public void MessagesReachEveryComponentAndUpTheHierarchyWithoutRequiringAReceiver()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? leaf = null;
        host.LoadScene(() =>
        {
            var top = Make("top");
            var mid = new GameObject("mid", top.transform);
            leaf = Make("leaf", mid.transform);
            leaf.gameObject.AddComponent<Probe>().id = "leaf2";
        });
        Probe.journal.Clear();
        leaf!.gameObject.SendMessage("Ping");
        leaf.gameObject.SendMessageUpwards("PingWith", "x");
        leaf.gameObject.SendMessage("NobodyHasThis", 3);
        Assert.Equal(new[] { "leaf.Ping", "leaf2.Ping", "leaf.Ping:x", "leaf2.Ping:x", "top.Ping:x" }, Probe.journal);
    }

    [Fact]
    public void MessagesSkipEngineMethodsWhileSceneBindingsMayCallThem()
    {
        using var host = new HeadlessHost();
        GameObject? go = null;
        host.LoadScene(() =>
        {
            go = new GameObject("speaker");
            var probe = go.AddComponent<Probe>();
            probe.id = "speaker";
            var source = go.AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = new AudioClip("beep", new float[4410]);
        });
        var src = go!.GetComponent<AudioSource>()!;
        go.SendMessage("Play");
        Assert.False(src.isPlaying);
        var list = new EventList();
        list.AddBinding(src, "Play");
        list.AddBinding(go.GetComponent<Probe>()!, "PingWith", "bound");
        Probe.journal.Clear();
        list.Invoke();
        Assert.True(src.isPlaying);
        Assert.Equal(new[] { "speaker.Ping:bound" }, Probe.journal);
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndTheFrameGoesOn()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            new GameObject("bad").AddComponent<Thrower>();
            Make("good");
        });
        host.Step(2);
        Assert.Contains("good.Update", Probe.journal);
    }

    sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void SurvivorsOutliveASceneChangeAndOthersAreTornDown()
    {
        Probe.journal.Clear();
        SceneManager.Register("LifeA", () =>
        {
            var keep = Make("keep");
            EngineObject.DontDestroyOnLoad(keep.gameObject);
            Make("gone");
        });
        SceneManager.Register("LifeB", () => Make("fresh"));
        using var host = new HeadlessHost();
        host.LoadScene("LifeA");
        host.Step();
        SceneManager.LoadScene("LifeB");
        Probe.journal.Clear();
        host.Step();
        Assert.Contains("gone.OnDestroy", Probe.journal);
        Assert.DoesNotContain("keep.OnDisable", Probe.journal);
        Assert.NotNull(GameObject.Find("keep"));
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Null(GameObject.Find("gone"));
    }
}
