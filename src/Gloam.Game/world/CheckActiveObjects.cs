using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Holds a gate open exactly while three objects are all on (the cube pads' lamps).</summary>
public sealed class CheckActiveObjects : Behaviour
{
    public GameObject object1 = null!;
    public GameObject object2 = null!;
    public GameObject object3 = null!;
    public Animator door = null!;
    public bool animationObject;

    protected override void Update() =>
        door.SetBool("Gateopen", object1.activeSelf && object2.activeSelf && object3.activeSelf);
}
