namespace Gloam.Engine;

/// <summary>
/// One advertisement, asked for by unit: load it, show it once it is ready. Every event comes on the main
/// loop: after a load, loaded or load failed; after a show, display failed, or displayed and later closed.
/// </summary>
public interface IAdObject
{
    event Action<AdInfo>? Loaded;
    event Action<AdError>? LoadFailed;
    event Action<AdInfo>? Displayed;
    event Action<AdInfo, AdError>? DisplayFailed;
    event Action<AdInfo>? Clicked;
    event Action<AdInfo>? Closed;
    event Action<AdInfo>? AdInfoChanged;

    void Load();

    bool IsAdReady();

    void ShowAd();
}
