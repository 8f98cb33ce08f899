using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("BASEMENT"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements4 : Behaviour
{
    readonly string _achievementName = "BASEMENT";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other) { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
