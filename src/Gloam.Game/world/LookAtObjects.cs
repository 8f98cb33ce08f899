using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A thing worth a look: pressing "Interact" near it writes its description into a label. Keyboard only.</summary>
public sealed class LookAtObjects : ReachSensor
{
    public Text textOB = null!;
    public string description = "Description";

    protected override void Start() => textOB.enabled = false;

    protected override void ReachEntered()
    {
        inReach = true;
        textOB.enabled = true;
    }

    protected override void ReachLeft()
    {
        inReach = false;
        textOB.enabled = false;
        textOB.text = "";
    }

    protected override void Update()
    {
        if (InteractPressed()) textOB.text = description;
    }
}
