using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("WEAPON"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements6 : Behaviour
{
    readonly string _achievementName = "WEAPON";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnDisable() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
