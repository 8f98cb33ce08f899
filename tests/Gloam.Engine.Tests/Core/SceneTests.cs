/*
 * Covers how scenes replace one another: a plain load, a load spread over frames, and what
 * outlives the change. Scenes are registered by name with a builder, which either creates its
 * objects in one go or returns an enumerable that is advanced in slices. The tests step a headless
 * host by hand and look objects up by name to see which scene is live. Small behaviours count
 * frames or request a load from inside Update.
 */
using System.Collections;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class SceneTests
{
    sealed class Marker : Behaviour
    {
        public int frames;

        protected override void Update() => frames++;
    }

    /// <summary>
    /// Each yield ends a slice, so the loader can spread the objects over several frames.
    /// </summary>
    static IEnumerable Slices(int count)
    {
        for (int i = 0; i < count; i++)
        {
            new GameObject("slice" + i).AddComponent<Marker>();
            yield return null;
        }
    }

    [Fact]
    public void A_synchronous_load_takes_effect_at_the_end_of_the_frame()
    {
        SceneManager.Register("SyncA", () => new GameObject("inA"));
        SceneManager.Register("SyncB", () => new GameObject("inB"));
        using var host = new HeadlessHost();
        host.LoadScene("SyncA");
        bool sawOldAfterCall = false;
        host.LoadScene(() =>
        {
            // The callback runs right after the load request, still inside Update, and finding the
            // caller then proves that the old scene hasn't been torn down yet.
            new GameObject("caller").AddComponent<Caller>().after = () => sawOldAfterCall = GameObject.Find("caller") != null;
        });
        host.Step();
        Assert.True(sawOldAfterCall);
        Assert.Equal("SyncB", SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("caller"));
    }

    sealed class Caller : Behaviour
    {
        public Action? after;
        bool done;

        protected override void Update()
        {
            // Without this guard a further Update would request the load again.
            if (done) return;
            done = true;
            SceneManager.LoadScene("SyncB");
            after?.Invoke();
        }
    }

    [Fact]
    public void An_asynchronous_load_builds_in_slices_holds_at_ninety_percent_and_keeps_the_old_scene_running()
    {
        SceneManager.Register("Sliced", () => Slices(6));
        using var host = new HeadlessHost();
        Marker? old = null;
        host.LoadScene(() => old = new GameObject("old").AddComponent<Marker>());
        var op = SceneManager.LoadSceneAsync("Sliced")!;
        // Holding activation back parks the finished load at 0.9, so the waiting state can be
        // examined.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            host.Step();
            seen.Add(op.progress);
        }
        Assert.True(seen.Distinct().Count() > 3, "progress should move across frames");
        Assert.Equal(0.9f, op.progress);
        Assert.False(op.isDone);
        // One update per step shows that the old scene missed no frame during the load.
        Assert.Equal(20, old!.frames);
        // Objects already built for the waiting scene stay hidden from lookup until it is
        // activated.
        Assert.Null(GameObject.Find("slice0"));
        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.NotNull(GameObject.Find("slice5"));
        // The variable still holds its reference; the engine's own equality makes a destroyed
        // object compare equal to null.
        Assert.True(old == null);
    }

    [Fact]
    public void Survivors_keep_their_routines_and_delayed_calls_and_global_state_survives()
    {
        SceneManager.Register("Next", () => new GameObject("next"));
        using var host = new HeadlessHost(frameDelta: 0.1f);
        Keeper? k = null;
        host.LoadScene(() =>
        {
            k = new GameObject("keeper").AddComponent<Keeper>();
            EngineObject.DontDestroyOnLoad(k.gameObject);
        });
        host.Step();
        k!.Invoke("Mark", 0.3f);
        k.StartCoroutine(k.Count());
        Time.timeScale = 0.5f;
        float t0 = Time.time;
        SceneManager.LoadScene("Next");
        // Eight frames of 0.1 s at half speed give 0.4 s of game time, enough for the 0.3 s call
        // to come due after the change of scene.
        host.Step(8);
        Assert.Equal(0.5f, Time.timeScale);
        Assert.True(Time.time > t0);
        Assert.True(k.marked);
        Assert.True(k.counted > 3);
    }

    sealed class Keeper : Behaviour
    {
        public bool marked;
        public int counted;

        public void Mark() => marked = true;

        /// <summary>
        /// Endless on purpose: the count keeps rising for as long as the routine survives.
        /// </summary>
        public IEnumerator Count()
        {
            while (true)
            {
                counted++;
                yield return null;
            }
        }
    }
}
