/*
 * Checks the order of modules within one frame: the animator must enter its state, and run that
 * state's behaviours, before the navigation agent moves. The state behaviour finds the agent
 * through the animator's own game object, so both components must sit on the same one.
 */
using System.Numerics;
using Gloam.Engine.Tests.Navigation;

namespace Gloam.Engine.Tests.Core;

public class ModulesTests
{
    sealed class SendsAgentOff : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            animator.GetComponent<NavMeshAgent>()!.SetDestination(new Vector3(4, 0, 0));
    }

    [Fact]
    public void A_destination_set_by_a_state_behaviour_moves_the_agent_in_the_same_frame()
    {
        var controller = new AnimatorController();
        controller.AddState("Chase", new AnimationClip { length = 1f }).AddBehaviour<SendsAgentOff>();
        using var host = NavWorld.WithAgent(new[] { NavWorld.Floor(-5, -5, 5, 5) }, Vector3.Zero, out var agent,
            a => a.gameObject.AddComponent<Animator>().controller = controller);
        // One step is the whole point, since a second would hide an agent that starts a frame
        // late.
        host.Step();
        Assert.True(agent.hasPath);
        Assert.True(agent.transform.position.X > 0f, "the agent waited a frame for a destination set before it moved");
    }
}
