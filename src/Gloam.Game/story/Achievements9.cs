using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("LEAVE"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements9 : Behaviour
{
    readonly string _achievementName = "LEAVE";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other) { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
