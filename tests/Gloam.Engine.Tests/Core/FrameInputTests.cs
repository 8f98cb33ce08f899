/*
 * Checks on which frames and in which hooks a key press is seen. Watcher notes each sighting as
 * hook@frame, and the tests press keys on the host's input, step, and read the notes.
 */
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Core;

public class FrameInputTests
{
    sealed class Watcher : Behaviour
    {
        public readonly List<string> seen = new();

        protected override void FixedUpdate()
        {
            if (Input.GetKeyDown(KeyCode.E)) seen.Add($"step@{Time.frameCount}");
        }

        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.E)) seen.Add($"update@{Time.frameCount}");
            if (Input.GetKey(KeyCode.E)) seen.Add($"held@{Time.frameCount}");
        }

        protected override void LateUpdate()
        {
            if (Input.GetKeyDown(KeyCode.E)) seen.Add($"late@{Time.frameCount}");
        }
    }

    [Fact]
    public void Went_down_is_seen_in_every_step_and_hook_of_its_frame_only_and_holding_is_no_new_press()
    {
        using var host = new HeadlessHost(frameDelta: 0.05f); // two or three fixed steps a frame
        Watcher? w = null;
        host.LoadScene(() => w = new GameObject("w").AddComponent<Watcher>());
        host.Step();
        host.input.Press(KeyCode.E);
        host.Step(3);
        // The frame of the first update sighting is the reference; the key-down sightings of the
        // other hooks must carry the same number.
        var frame = w!.seen.First(s => s.StartsWith("update")).Split('@')[1];
        Assert.All(w.seen.Where(s => !s.StartsWith("held")), s => Assert.EndsWith("@" + frame, s));
        // The fixed steps share one frame, so the first of them must not use up the key-down
        // state.
        Assert.True(w.seen.Count(s => s.StartsWith("step")) >= 2);
        Assert.Single(w.seen, s => s.StartsWith("update"));
        Assert.Single(w.seen, s => s.StartsWith("late"));
        // The key is not released, so three frames give three held sightings but one key-down in
        // Update.
        Assert.Equal(3, w.seen.Count(s => s.StartsWith("held")));
    }

    [Fact]
    public void Input_answers_at_time_scale_zero()
    {
        using var host = new HeadlessHost();
        Watcher? w = null;
        host.LoadScene(() => w = new GameObject("w").AddComponent<Watcher>());
        Time.timeScale = 0f;
        host.input.Tap(KeyCode.E);
        host.Step(2);
        Assert.Contains(w!.seen, s => s.StartsWith("update"));
        // At scale 0 no fixed step runs, so the tap has to show in Update.
        Assert.DoesNotContain(w.seen, s => s.StartsWith("step"));
    }
}
