using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Shows one of the game's own panels, two seconds after an advertisement failed to load or show. One per
/// run: it outlives scene loads, and a manager in a later scene removes itself.
/// </summary>
public sealed class FallbackAdManager : Behaviour
{
    public static FallbackAdManager Instance { get; private set; } = null!;

    internal GameObject CameraADS = null!;
    internal GameObject?[]? fallbackAdObjects;

    protected override void Awake()
    {
        if (Instance != null && Instance && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    public void ShowRandomFallbackAd() => StartCoroutine(ShowAfterDelay());

    IEnumerator ShowAfterDelay()
    {
        yield return new WaitForSeconds(2f);
        CameraADS.SetActive(true);
        if (fallbackAdObjects == null || fallbackAdObjects.Length == 0)
        {
            Log.Warning("[FallbackAdManager] No fallback ad objects assigned");
            yield break;
        }
        var panel = fallbackAdObjects[Dice.Range(0, fallbackAdObjects.Length)];
        if (panel == null || !panel) yield break;
        panel.SetActive(true);
        Log.Info("{0}", "[FallbackAdManager] Showing fallback ad: " + panel.name);
    }

    public void EnableCameraADS() => CameraADS.SetActive(true);

    public void DisableCameraADS() => CameraADS.SetActive(false);
}
