using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The continue offer after the capture: the game pauses and offers an advertisement to watch to go on,
/// or giving up, which starts the bad ending. Closing the advertisement continues, reward or not.
/// </summary>
public sealed class RewardedAd : Behaviour
{
    IRewardedAd? rewardedVideoAd;
    public GameObject UIQ = null!;
    public GameObject BAD_END = null!;
    public GameObject CS = null!;
    public bool MobileControls;
    public Button ShowAd = null!;
    public Button Back = null!;

    protected override void Start() => AdSettings.StartService();

    protected override void OnEnable()
    {
        if (!AdSettings.adsOn) return;
        ShowAd.onClick.AddListener(ShowRewardedAd);
        Back.onClick.AddListener(Button_Bad_End);
        Time.timeScale = 0f;
        UIQ.SetActive(true);
        if (MobileControls) CS.SetActive(false);
    }

    public void ShowRewardedAd() => rewardedVideoAd = RewardedListener.Request(_ => Continue());

    void Continue()
    {
        UIQ.SetActive(false);
        Time.timeScale = 1f;
        RemoveListeners();
        if (!MobileControls) CS.SetActive(true);
    }

    public void Button_Bad_End()
    {
        Time.timeScale = 1f;
        UIQ.SetActive(false);
        CS.SetActive(false);
        BAD_END.SetActive(true);
        RemoveListeners();
    }

    void RemoveListeners()
    {
        ShowAd.onClick.RemoveListener(ShowRewardedAd);
        Back.onClick.RemoveListener(Button_Bad_End);
    }

    /// <summary>The latest advertisement asked for, if any.</summary>
    internal IRewardedAd? current => rewardedVideoAd;
}
