using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the achievement points share: an identifier and the calls an achievement service would take. No
/// such service runs in this build, so every call does nothing and a point placed in the scene has no effect.
/// </summary>
public abstract class AchievementPoint : Behaviour
{
    readonly string _achievementName;

    protected AchievementPoint(string achievementName) => _achievementName = achievementName;

    public string achievementName => _achievementName;

    protected override void Start() { }

    public void RequestStats() { }

    public void SetAchievement(string name) { }

    public void StoreStats() { }
}
