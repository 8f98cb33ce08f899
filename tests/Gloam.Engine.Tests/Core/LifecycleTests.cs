/*
 * Checks the order and timing of component hooks, and how objects are found, copied, messaged and
 * destroyed. Tests build scenes from Probe components, which write id.Hook entries into the static
 * Probe.journal, then step a headless host and compare the entries. The journal is shared by the
 * tests, so they clear it before the part they watch. Creation and enable hooks run inside the
 * call that causes them, while Start and Update wait for a frame.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class LifecycleTests
{
    static Probe Make(string id, Transform? parent = null, bool active = true)
    {
        var go = new GameObject(id, parent);
        // Switching the object off before the component is added keeps the probe from getting its
        // creation hook.
        if (!active) go.SetActive(false);
        var p = go.AddComponent<Probe>();
        // The id is set after AddComponent. During a scene load the hooks wait until the build
        // callback is done, so the journal still shows this id.
        p.id = id;
        return p;
    }

    [Fact]
    public void Scene_load_runs_all_creation_hooks_then_enable_then_start_then_frames()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            var a = Make("a");
            Make("b", a.transform);
            Make("c");
        });
        // LoadScene has run both rounds when it returns: Awake for all three objects, then
        // OnEnable for all three.
        Assert.Equal(new[] { "a.Awake", "b.Awake", "c.Awake", "a.OnEnable", "b.OnEnable", "c.OnEnable" }, Probe.journal);
        Probe.journal.Clear();
        host.Step();
        // Every Start comes before the first Update, and not object by object.
        Assert.Equal(new[] { "a.Start", "b.Start", "c.Start", "a.Update", "b.Update", "c.Update" }, Probe.journal);
    }

    [Fact]
    public void Inactive_objects_get_no_hooks_until_activated_then_creation_and_enable_inside_the_call()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? late = null;
        host.LoadScene(() => late = Make("late", active: false));
        host.Step();
        Assert.Empty(Probe.journal);
        late!.gameObject.SetActive(true);
        // Both hooks ran inside SetActive; Start is still missing and comes with the next frame.
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, Probe.journal);
        Probe.journal.Clear();
        host.Step();
        Assert.Equal(new[] { "late.Start", "late.Update" }, Probe.journal);
    }

    [Fact]
    public void Parent_changes_drive_enable_and_disable_of_the_whole_subtree()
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
        // The child that was already off gets no OnDisable, as it was not active before.
        Assert.Equal(new[] { "root.OnDisable", "child.OnDisable" }, Probe.journal);
        Assert.False(child!.gameObject.activeInHierarchy);
        // The child's own flag stays true; only its state in the hierarchy follows the parent.
        // That is why switching the root on again brings back this child but not the other one.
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
        // The journal is not cleared between the two moves, so it holds the disable of the first
        // and the enable of the second.
        Assert.Equal(new[] { "child.OnDisable", "child.OnEnable" }, Probe.journal);
    }

    [Fact]
    public void Disabled_component_gets_no_frames_but_start_waits_for_its_first_enable()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? p = null;
        host.LoadScene(() =>
        {
            p = Make("p");
            // Disabled while the scene is still being built, so OnEnable does not come with the
            // load; Awake does not depend on the flag.
            p.enabled = false;
        });
        host.Step(3);
        Assert.Equal(new[] { "p.Awake" }, Probe.journal);
        p!.enabled = true;
        host.Step();
        // Start did not run in the three disabled frames. It comes once, in the first frame after
        // enabling and before Update.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update" }, Probe.journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_twice_is_harmless()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? p = null;
        host.LoadScene(() => p = Make("p"));
        host.Step();
        var go = p!.gameObject;
        EngineObject.Destroy(go);
        EngineObject.Destroy(go);
        // Until the frame ends the object is still whole, so code after Destroy can go on using
        // it.
        Assert.True(go != null);
        Assert.False(go.isDestroyed);
        host.Step();
        // The variable still holds its reference; the engine's own comparison and bool conversion
        // are what report a destroyed object as null.
        Assert.True(go == null);
        Assert.True(p == null);
        Assert.False(go);
        // Two Destroy calls must give one OnDestroy, not two.
        Assert.Single(Probe.journal, "p.OnDestroy");
        Assert.Null(GameObject.Find("p"));
    }

    [Fact]
    public void Instantiate_copies_the_tree_remaps_inner_references_and_runs_hooks_inside_the_call()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        // An empty scene is loaded first, and the template is then built outside any load
        // callback.
        host.LoadScene(() => { });
        var template = new GameObject("Crate");
        var child = new GameObject("Lid", template.transform);
        var link = template.AddComponent<Linker>();
        link.target = child;
        link.outside = template; // the template itself maps to the copy
        var p = child.AddComponent<Probe>();
        p.id = "lid";
        // Drops what building the template wrote, so that the entries below come from the copy
        // alone.
        Probe.journal.Clear();

        var copy = EngineObject.Instantiate(template);
        Assert.Equal("Crate(Clone)", copy.name);
        Assert.Equal(new[] { "lid.Awake", "lid.OnEnable" }, Probe.journal);
        var copiedLink = copy.GetComponent<Linker>()!;
        // References into the template's own tree must point to the matching objects of the copy,
        // or the copy would act on the template.
        Assert.Same(copy.transform.GetChild(0).gameObject, copiedLink.target);
        Assert.Same(copy, copiedLink.outside);
        // The list is a new one, so changes to the copy's list don't reach the template's.
        Assert.NotSame(link.list, copiedLink.list);
        host.Step();
        // The copy has had its creation hooks already; Start waits for the frame, as it does for
        // other new components.
        Assert.Contains("lid.Start", Probe.journal);
    }

    sealed class Linker : Behaviour
    {
        /// <summary>
        /// Public fields for Instantiate to copy: two references and a list.
        /// </summary>
        public GameObject? target;
        public GameObject? outside;
        public List<GameObject> list = new();
    }

    [Fact]
    public void Lookups_see_only_active_objects_and_enabled_components_where_they_should()
    {
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            // The hidden object is made first with the same tag, so FindWithTag has to pass it
            // over to reach "Shown".
            new GameObject("Hidden") { tag = "Player" }.SetActive(false);
            var shown = new GameObject("Shown") { tag = "Player" };
            shown.AddComponent<Probe>().enabled = false;
            new GameObject("Second").AddComponent<Probe>().id = "second";
        });
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Equal("Shown", GameObject.FindWithTag("Player")!.name);
        // The probe on "Shown" comes first but is disabled, so the single lookup goes on to
        // "second".
        Assert.Equal("second", EngineObject.FindObjectOfType<Probe>()!.id);
        // The array lookup counts the disabled probe too, unlike the single one above.
        Assert.Equal(2, EngineObject.FindObjectsOfType<Probe>().Length);
    }

    [Fact]
    public void Messages_reach_every_component_and_up_the_hierarchy_without_requiring_a_receiver()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        Probe? leaf = null;
        host.LoadScene(() =>
        {
            var top = Make("top");
            // This object has no probe, so a message going up must pass through it to reach "top".
            var mid = new GameObject("mid", top.transform);
            leaf = Make("leaf", mid.transform);
            leaf.gameObject.AddComponent<Probe>().id = "leaf2";
        });
        Probe.journal.Clear();
        leaf!.gameObject.SendMessage("Ping");
        leaf.gameObject.SendMessageUpwards("PingWith", "x");
        leaf.gameObject.SendMessage("NobodyHasThis", 3);
        // Both probes on the leaf answer before the message goes up. The name that nobody has adds
        // no entry and throws nothing.
        Assert.Equal(new[] { "leaf.Ping", "leaf2.Ping", "leaf.Ping:x", "leaf2.Ping:x", "top.Ping:x" }, Probe.journal);
    }

    [Fact]
    public void Messages_skip_engine_methods_while_scene_bindings_may_call_them()
    {
        using var host = new HeadlessHost();
        GameObject? go = null;
        host.LoadScene(() =>
        {
            go = new GameObject("speaker");
            var probe = go.AddComponent<Probe>();
            probe.id = "speaker";
            var source = go.AddComponent<AudioSource>();
            // With playOnAwake off, only a call to Play can start the source, so isPlaying shows
            // whether the call arrived.
            source.playOnAwake = false;
            source.clip = new AudioClip("beep", new float[4410]);
        });
        var src = go!.GetComponent<AudioSource>()!;
        go.SendMessage("Play");
        // Play is a method of the engine's own AudioSource, so a message by that name is not
        // delivered to it.
        Assert.False(src.isPlaying);
        var list = new EventList();
        list.AddBinding(src, "Play");
        list.AddBinding(go.GetComponent<Probe>()!, "PingWith", "bound");
        Probe.journal.Clear();
        list.Invoke();
        // A binding names its target and method directly, so it does reach Play, and the source is
        // playing when Invoke returns.
        Assert.True(src.isPlaying);
        // The argument stored with the binding is passed on, though Invoke itself is given none.
        Assert.Equal(new[] { "speaker.Ping:bound" }, Probe.journal);
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        Probe.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            // Made before "good", so the throwing Update comes up first and the frame has to get
            // past it.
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
    public void Survivors_outlive_a_scene_change_and_others_are_torn_down()
    {
        Probe.journal.Clear();
        SceneManager.Register("LifeA", () =>
        {
            var keep = Make("keep");
            // Marks the object to outlive the scene that made it; "gone" is left unmarked for
            // comparison.
            EngineObject.DontDestroyOnLoad(keep.gameObject);
            Make("gone");
        });
        SceneManager.Register("LifeB", () => Make("fresh"));
        using var host = new HeadlessHost();
        host.LoadScene("LifeA");
        host.Step();
        SceneManager.LoadScene("LifeB");
        // Cleared after LoadScene and before the step, so the OnDestroy found below must have come
        // with the frame, not with the call.
        Probe.journal.Clear();
        host.Step();
        Assert.Contains("gone.OnDestroy", Probe.journal);
        // The survivor isn't switched off and on for the change; it gets no OnDisable at all.
        Assert.DoesNotContain("keep.OnDisable", Probe.journal);
        Assert.NotNull(GameObject.Find("keep"));
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Null(GameObject.Find("gone"));
    }
}
