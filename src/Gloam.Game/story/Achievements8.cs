using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("LASER_TRAP"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements8 : Behaviour
{
    readonly string _achievementName = "LASER_TRAP";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnTriggerEnter(Collider other) { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
