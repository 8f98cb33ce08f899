using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The finale's set-up, the first time its object comes on: the way blockers go, one ambush of
/// several is placed at random, and the creature waits at the front yard. The player is not moved.</summary>
public sealed class StartEnd : PlaceRebuild
{
    public Transform? teleportPosition;
    public GameObject[] OnObjects = [];

    protected override void OnEnable()
    {
        if (RebuildOnce()) Rebuild();
    }

    protected override void SwitchOn() => ActivateRandomOnObject();

    public void ActivateRandomOnObject() => ActivateOne(OnObjects);
}
