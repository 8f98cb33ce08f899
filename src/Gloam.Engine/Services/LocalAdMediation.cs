/*
 * Simulates an advertisement service with a frame-counted queue. Calls that have an answer don't
 * raise their events directly: they queue a closure through Later, and Tick, which has to run once
 * a frame, raises those that have come due. Each Ad keeps a reference to the service that made it
 * and shares its queue, frame counter, outcome and presenter. An ad's usual path is Load, which
 * makes it ready, then ShowAd, which uses that readiness up and ends in a close, so another show
 * needs another load. Nothing here checks that Initialize came first.
 */
namespace Gloam.Engine;

/// <summary>
/// The advertisement service as this build has it: nothing reaches the network. Advertisements are the
/// game's own, put on the screen by <see cref="presenter"/>; loads take <see cref="loadFrames"/> frames and
/// end as <see cref="outcome"/> says. Every call and every event is logged, and every event is raised on
/// the main loop, from the frame's service pass.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    const string Tag = "Ads (local):";

    /// <summary>
    /// Kept in the order of adding, not sorted by due frame, so entries due on the same frame are
    /// raised in the order they were asked for.
    /// </summary>
    readonly List<(int due, Action raise)> queue = new();
    int frame;
    int created;

    public AdOutcome outcome = AdOutcome.Succeed;

    /// <summary>Frames from a load to its answer.</summary>
    public int loadFrames = 20;

    /// <summary>Puts an advertisement on the screen; without one, a shown advertisement closes by itself
    /// after <see cref="unattendedFrames"/> frames, watched to its end.</summary>
    public IAdPresenter? presenter;

    public int unattendedFrames = 30;

    public int initializations { get; private set; }

    public int validations { get; private set; }

    public int advertisementsRequested => created;

    public event Action<AdSdkConfiguration>? SdkInitializationCompleted;
    public event Action<AdError>? SdkInitializationFailed;

    public void ValidateIntegration()
    {
        validations++;
        Log.Info("{0} integration checked: local advertisements, nothing goes over the network.", Tag);
    }

    public void Initialize(string applicationKey)
    {
        initializations++;
        var config = new AdSdkConfiguration(applicationKey ?? "", testMode: true);
        Log.Info("{0} initialise with key {1}.", Tag, config);
        // Each call queues an answer of its own, so a repeated start is answered again; a null,
        // empty or blank key is answered with a failure.
        if (string.IsNullOrWhiteSpace(applicationKey))
            Later(1, () => SdkInitializationFailed?.Invoke(new AdError(-1, "no application key")));
        else
            Later(1, () => SdkInitializationCompleted?.Invoke(config));
    }

    public IInterstitialAd CreateInterstitial(string adUnitIdentifier) => new Ad(this, adUnitIdentifier, rewarded: false);

    public IRewardedAd CreateRewarded(string adUnitIdentifier) => new Ad(this, adUnitIdentifier, rewarded: true);

    /// <summary>
    /// The floor of one frame keeps an event from being raised inside the call that caused it, even
    /// with a wait of 0. Asked at frame 10, a wait of 20 is due at frame 30.
    /// </summary>
    void Later(int frames, Action raise) => queue.Add((frame + Math.Max(1, frames), raise));

    /// <summary>Raises what is due; once a frame.</summary>
    internal void Tick()
    {
        frame++;
        for (int i = 0; i < queue.Count; i++)
        {
            if (queue[i].due > frame) continue;
            var raise = queue[i].raise;
            // The entry goes before it runs, and the index steps back, so the scan stays right
            // when a handler adds entries. Those are due at the next frame or later, so this pass
            // skips them.
            queue.RemoveAt(i--);
            raise();
        }
    }

    sealed class Ad : IInterstitialAd, IRewardedAd
    {
        readonly LocalAdMediation owner;
        readonly AdInfo info;
        readonly bool rewarded;
        bool ready;
        bool showing;
        bool destroyed;

        public event Action<AdInfo>? Loaded;
        public event Action<AdError>? LoadFailed;
        public event Action<AdInfo>? Displayed;
        public event Action<AdInfo, AdError>? DisplayFailed;
        public event Action<AdInfo>? Clicked;
        public event Action<AdInfo>? Closed;
        public event Action<AdInfo>? AdInfoChanged;
        public event Action<AdInfo, AdReward>? Rewarded;

        public Ad(LocalAdMediation owner, string unit, bool rewarded)
        {
            this.owner = owner;
            this.rewarded = rewarded;
            // One counter serves both kinds: the first ad is house-1 and the next house-2,
            // whichever kind it is.
            int n = ++owner.created;
            info = new AdInfo(unit ?? "", rewarded ? "REWARDED" : "INTER", "House", "house-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Info("{0} {1} advertisement object made for unit {2}.", Tag, rewarded ? "rewarded" : "interstitial", info.adUnitIdentifier);
        }

        /// <summary>
        /// The flag is tested when the entry comes due, not when it is queued, so Destroy silences
        /// events already waiting without searching the queue.
        /// </summary>
        void Raise(int frames, Action raise) => owner.Later(frames, () =>
        {
            if (!destroyed) raise();
        });

        public void Load()
        {
            Log.Info("{0} load {1}.", Tag, info);
            // Read at the call, so changing the outcome during the wait affects only later loads.
            var outcome = owner.outcome;
            Raise(owner.loadFrames, () =>
            {
                if (outcome == AdOutcome.FailToLoad)
                {
                    Log.Info("{0} no advertisement to load for {1}.", Tag, info.adUnitIdentifier);
                    LoadFailed?.Invoke(new AdError(204, "no fill"));
                    return;
                }
                ready = true;
                Log.Info("{0} loaded {1}.", Tag, info);
                Loaded?.Invoke(info);
            });
        }

        public bool IsAdReady() => ready && !showing && !destroyed;

        public void ShowAd()
        {
            Log.Info("{0} show {1}.", Tag, info);
            // This path leaves ready untouched: a loaded ad that failed to display can be shown
            // again once the outcome changes, without a new load.
            if (!IsAdReady() || owner.outcome == AdOutcome.FailToDisplay)
            {
                var error = new AdError(-23, IsAdReady() ? "the advertisement could not be shown" : "no advertisement ready");
                Raise(1, () =>
                {
                    Log.Info("{0} could not show {1}.", Tag, info);
                    DisplayFailed?.Invoke(info, error);
                });
                return;
            }
            ready = false;
            showing = true;
            Raise(1, () =>
            {
                Displayed?.Invoke(info);
                // A shown advertisement reports its final details, as a mediated one does.
                AdInfoChanged?.Invoke(info);
                // The presenter is looked up when the ad appears, not when ShowAd is called.
                // Without one, a show asked at frame 100 with a 30-frame wait is displayed at 101,
                // reaches OnClosed at 131 and raises Closed at 132.
                if (owner.presenter != null) owner.presenter.Present(info, rewarded, OnClicked, OnClosed);
                else Raise(owner.unattendedFrames, () => OnClosed(true));
            });
        }

        void OnClicked()
        {
            Log.Info("{0} clicked {1}.", Tag, info);
            Raise(1, () => Clicked?.Invoke(info));
        }

        void OnClosed(bool watchedToEnd)
        {
            Raise(1, () =>
            {
                // Cleared before the handlers run, so if another load finished during the show,
                // they already find IsAdReady true.
                showing = false;
                if (rewarded && watchedToEnd)
                {
                    var reward = new AdReward("continue", 1);
                    Log.Info("{0} reward {1} for {2}.", Tag, reward, info);
                    Rewarded?.Invoke(info, reward);
                }
                Log.Info("{0} closed {1}.", Tag, info);
                Closed?.Invoke(info);
            });
        }

        public void Destroy()
        {
            if (destroyed) return;
            destroyed = true;
            Log.Info("{0} destroyed {1}.", Tag, info);
        }
    }
}
