using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("BAD_END"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements3 : Behaviour
{
    readonly string _achievementName = "BAD_END";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnEnable() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
