using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("GAME_OVER"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements10 : Behaviour
{
    readonly string _achievementName = "GAME_OVER";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnEnable() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
