/*
 * Checks that the names of engine hooks are right in the failure log and in the table of contact
 * hooks. The first test throws from frame hooks and reads the log; the second asks ContactHooks
 * which hooks a component's type overrides.
 */
using Gloam.Engine.Backends.Headless;
using Gloam.Engine.Tests.Animation;

namespace Gloam.Engine.Tests.Core;

public class HookNamesTests
{
    /// <summary>
    /// Each message names its own hook, so a failure logged under another hook's name can't match.
    /// </summary>
    sealed class FailsInEveryFrameHook : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("thrown in Update");

        protected override void FixedUpdate() => throw new InvalidOperationException("thrown in FixedUpdate");

        protected override void LateUpdate() => throw new InvalidOperationException("thrown in LateUpdate");

        protected override void OnGUI() => throw new InvalidOperationException("thrown in OnGUI");
    }

    [Fact]
    public void A_failing_frame_hook_is_logged_under_the_name_of_the_hook_that_failed()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        host.LoadScene(() => new GameObject("Bad").AddComponent<FailsInEveryFrameHook>());
        host.Step(2);
        // The hook name comes twice in the line: first from the engine's own text, then from the
        // exception. Finding four lines also shows that a throw in one hook does not keep the
        // others from running.
        foreach (var hook in new[] { "Update", "FixedUpdate", "LateUpdate", "OnGUI" })
            Assert.Contains($"{hook} of FailsInEveryFrameHook on 'Bad' failed: System.InvalidOperationException: thrown in {hook}", log.text);
    }

    /// <summary>
    /// The bodies are empty because only the overriding counts; the hooks are not called here.
    /// </summary>
    sealed class StaysAndHits : Behaviour
    {
        protected override void OnTriggerStay(Collider other) { }

        protected override void OnCollisionExit(Collision collision) { }

        protected override void OnControllerColliderHit(ControllerColliderHit hit) { }
    }

    sealed class WrongArgument : Behaviour
    {
        // Same name, another signature: not a contact hook.
        void OnTriggerEnter(Collision collision) { }
    }

    [Fact]
    public void A_component_listens_to_exactly_the_contact_hooks_its_type_overrides()
    {
        var go = new GameObject("Listener");
        Assert.Equal(ContactHook.OnTriggerStay | ContactHook.OnCollisionExit | ContactHook.OnControllerColliderHit,
            ContactHooks.Of(go.AddComponent<StaysAndHits>()));
        // No bit is set, since the method takes a Collision and overrides nothing.
        Assert.Equal((ContactHook)0, ContactHooks.Of(go.AddComponent<WrongArgument>()));
        // The comparison is in order, so moving an entry in contactHooks fails here as much as a
        // wrong name.
        Assert.Equal(new[] { "OnTriggerEnter", "OnTriggerStay", "OnTriggerExit", "OnCollisionEnter", "OnCollisionStay", "OnCollisionExit", "OnControllerColliderHit" },
            HookNames.contactHooks.Select(HookNames.Of));
    }
}
