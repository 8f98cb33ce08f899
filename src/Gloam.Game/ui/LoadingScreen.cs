using System.Collections;
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The launch screen: the privacy consent until it has been accepted once, then the online services' start
/// and analytics, then a prompt; the first press after the prompt loads the target scene with a bar.
/// </summary>
public sealed class LoadingScreen : Behaviour
{
    public const string ConsentKey = "PPApply14";

    public Slider loadingSlider = null!;
    public Text loadingText = null!;
    public GameObject PressSpace = null!;
    public GameObject Slider = null!;
    public GameObject Text = null!;
    public GameObject PPPanel = null!;
    public string sceneToLoad = "";
    public bool click = true;
    public bool StartLoad = true;

    protected override void Start()
    {
        PressSpace.SetActive(false);
        StartLoad = false;
        if (Preferences.HasKey(ConsentKey)) StartCoroutine(StartServices());
        else PPPanel.SetActive(true);
    }

    /// <summary>The consent panel's accept button: every press starts the services once more.</summary>
    public void Button_Apply() => StartCoroutine(StartServices());

    IEnumerator StartServices()
    {
        var start = OnlineServices.StartAsync();
        // Every ending leads on alike: success, fault or cancellation.
        while (!start.IsCompleted) yield return null;
        _ = start.Exception;
        OnlineServices.StartDataCollection();
        StartLoad = true;
        PressSpace.SetActive(true);
        PPPanel.SetActive(false);
        Preferences.SetInt(ConsentKey, 1);
        Preferences.Save();
    }

    protected override void Update()
    {
        if (!click || !StartLoad || !PressedAnything()) return;
        click = false;
        StartCoroutine(LoadTarget());
        Slider.SetActive(true);
        Text.SetActive(true);
        PressSpace.SetActive(false);
    }

    static bool PressedAnything()
    {
        if (Input.anyKeyDown) return true;
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).phase == TouchPhase.Began) return true;
        return false;
    }

    IEnumerator LoadTarget()
    {
        var load = SceneManager.LoadSceneAsync(sceneToLoad);
        if (load == null) yield break;
        int shown = -1;
        while (!load.isDone)
        {
            float p = Math.Clamp(load.progress / 0.9f, 0f, 1f);
            loadingSlider.value = p;
            int percent = UiNumbers.Nearest(p * 100f);
            // A new text only when the number moves.
            if (percent != shown)
            {
                shown = percent;
                loadingText.text = string.Format(CultureInfo.InvariantCulture, "{0}%", percent);
            }
            yield return null;
        }
    }
}
