using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Puts the local advertisement service's advertisements on the screen: the game's own poster, full
/// screen, with a close button once its countdown has run (in real time: the game may be paused under it).
/// A rewarded advertisement can be closed early; its reward comes only when the countdown has run out.
/// </summary>
public sealed class HouseAdPresenter : Behaviour, IAdPresenter
{
    public GameObject panel = null!;
    public Button poster = null!;
    public Button close = null!;
    public Text countdown = null!;

    /// <summary>Seconds before an interstitial can be closed, and before a rewarded one has earned its reward.</summary>
    public float interstitialSeconds = 5f;
    public float rewardedSeconds = 8f;

    /// <summary>A rewarded advertisement can be closed after this long, earned or not.</summary>
    public float rewardedCloseAfter = 2f;

    float shown;
    float length;
    bool rewardedShowing;
    Action? clicked;
    Action<bool>? closed;

    protected override void Start()
    {
        // A later scene's advertising layer removes itself; only the one that lives on shows advertisements.
        if (FallbackAdManager.Instance != GetComponent<FallbackAdManager>()) return;
        if (AdMediation.local is { } local) local.presenter = this;
        poster.onClick.AddListener(() => clicked?.Invoke());
        close.onClick.AddListener(Close);
        panel.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (AdMediation.local is { } local && ReferenceEquals(local.presenter, this)) local.presenter = null;
    }

    readonly Queue<(bool rewarded, Action clicked, Action<bool> closed)> waiting = new();

    public void Present(AdInfo info, bool rewarded, Action onClicked, Action<bool> onClosed)
    {
        // One on screen at a time: another waits for it to close.
        if (closed != null)
        {
            waiting.Enqueue((rewarded, onClicked, onClosed));
            return;
        }
        clicked = onClicked;
        closed = onClosed;
        rewardedShowing = rewarded;
        shown = 0f;
        length = rewarded ? rewardedSeconds : interstitialSeconds;
        panel.SetActive(true);
        Refresh();
    }

    protected override void Update()
    {
        if (!panel.activeSelf) return;
        shown += Time.unscaledDeltaTime;
        Refresh();
    }

    void Refresh()
    {
        float left = MathF.Max(0f, length - shown);
        countdown.text = left > 0f
            ? (rewardedShowing ? "Reward in " : "Close in ") + MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture)
            : rewardedShowing ? "Reward earned" : "";
        close.gameObject.SetActive(shown >= (rewardedShowing ? rewardedCloseAfter : length));
    }

    void Close()
    {
        var done = closed;
        closed = null;
        clicked = null;
        panel.SetActive(false);
        done?.Invoke(shown >= length);
        if (waiting.TryDequeue(out var next)) Present(null!, next.rewarded, next.clicked, next.closed);
    }
}
