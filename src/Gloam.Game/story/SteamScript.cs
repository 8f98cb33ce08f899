using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The hook of the achievement service. No such service runs in this build, so it does nothing.</summary>
public sealed class SteamScript : Behaviour
{
    protected override void Start() { }

    protected override void Update() { }
}
