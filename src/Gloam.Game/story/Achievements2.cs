using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("WELCOME_HOME"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements2 : Behaviour
{
    readonly string _achievementName = "WELCOME_HOME";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other) { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
