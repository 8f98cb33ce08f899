using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An achievement point ("GAME_OVER2"). No achievement service runs in this build, so it records nothing.</summary>
public sealed class Achievements12 : Behaviour
{
    readonly string _achievementName = "GAME_OVER2";

    public string achievementName => _achievementName;

    protected override void Start() { }

    protected override void OnEnable() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
