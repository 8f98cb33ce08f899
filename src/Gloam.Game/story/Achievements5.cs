using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("MONSTER"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements5 : Behaviour
{
    readonly string _achievementName = "MONSTER";
    public GameObject? Zombie;

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void Update() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
