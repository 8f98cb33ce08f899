/*
 * Checks that an object which comes to life in the middle of a frame gets Start before any
 * per-frame hook. Two routes are covered: waking an inactive object and cloning a live one, both
 * done from a spawner's Update. Recorders append their hooks to a shared static journal, and the
 * test then filters it by id to read each newcomer's history.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class StartOrderTests
{
    /// <summary>Writes every per-frame hook it gets, so the order a newcomer sees can be read back.</summary>
    sealed class Recorder : Behaviour
    {
        public static readonly List<string> journal = new();
        public string id = "";

        void Note(string what) => journal.Add($"{id}.{what}");

        protected override void Start() => Note("Start");

        protected override void Update() => Note("Update");

        protected override void FixedUpdate() => Note("FixedUpdate");

        protected override void LateUpdate() => Note("LateUpdate");

        protected override void OnGUI() => Note("OnGUI");
    }

    /// <summary>Brings the others to life from inside its own frame hook, once.</summary>
    sealed class Spawner : Behaviour
    {
        public GameObject? sleeper;
        public Recorder? template;
        bool done;

        /// <summary>
        /// Runs its body once, since a second pass would clone the template again and add a second
        /// set of "copy" entries.
        /// </summary>
        protected override void Update()
        {
            if (done) return;
            done = true;
            sleeper!.SetActive(true);
            var copy = Instantiate(template!);
            // The id is set after Instantiate returns, so a Start run during cloning would not be
            // logged under "copy" and the test would fail.
            copy.id = "copy";
        }
    }

    [Fact]
    public void Objects_brought_to_life_inside_a_frame_hook_start_before_any_other_hook_they_receive()
    {
        // The journal is static, so entries from an earlier run in the same process would spoil
        // the order.
        Recorder.journal.Clear();
        using var host = new HeadlessHost();
        host.LoadScene(() =>
        {
            var sleeper = new GameObject("sleeper");
            sleeper.AddComponent<Recorder>().id = "sleeper";
            // Put to sleep before the first frame, so its Start is still owed when the spawner
            // wakes it.
            sleeper.SetActive(false);
            var template = new GameObject("template");
            var rec = template.AddComponent<Recorder>();
            rec.id = "template";
            var spawner = new GameObject("spawner").AddComponent<Spawner>();
            spawner.sleeper = sleeper;
            spawner.template = rec;
        });
        for (int i = 0; i < 3; i++) host.Step();

        foreach (var id in new[] { "sleeper", "copy" })
        {
            var seen = Recorder.journal.Where(e => e.StartsWith(id + ".", StringComparison.Ordinal)).ToList();
            // The first entry must be Start, which also rules out an early FixedUpdate, LateUpdate
            // or OnGUI. An empty history yields null and fails here too.
            Assert.Equal(id + ".Start", seen.FirstOrDefault());
            Assert.Single(seen, id + ".Start");
            Assert.Contains(id + ".LateUpdate", seen);
            Assert.Contains(id + ".OnGUI", seen);
        }
    }
}
