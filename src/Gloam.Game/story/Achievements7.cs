using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("LABORATORY"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements7 : Behaviour
{
    readonly string _achievementName = "LABORATORY";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other) { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
