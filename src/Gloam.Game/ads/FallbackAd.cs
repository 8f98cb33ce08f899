using Gloam.Engine;

namespace Gloam.Game;

/// <summary>One of the game's own advertisement panels: the game stands still while it shows.</summary>
public sealed class FallbackAd : Behaviour
{
    protected override void OnEnable() => Time.timeScale = 0f;

    public void CloseFallbackAd()
    {
        FallbackAdManager.Instance.DisableCameraADS();
        Time.timeScale = 1f;
        gameObject.SetActive(false);
    }
}
