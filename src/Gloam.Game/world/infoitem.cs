using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>A text that shows while the player is near and does nothing else ("no power", "the door is barred").</summary>
public sealed class infoitem : ReachSensor
{
    public GameObject openText = null!;

    protected override GameObject? prompt => openText;

    protected override void Start() => inReach = false;
}
