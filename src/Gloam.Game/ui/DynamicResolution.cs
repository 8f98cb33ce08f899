/*
 * Steps a width and a height scale on button presses and hands the larger one to
 * Screen.renderScale. Update takes the input first, then records the frame's time, then rebuilds
 * the label, so the text shows scales already changed by that frame's press. Render sizes come
 * from Screen.renderScale, not from the two scale fields.
 */
using System.Globalization;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A render-scale tester: Fire1 lowers the scale, Fire2 raises it, and a label shows the scale, the
/// render size and the frame times.</summary>
public sealed class DynamicResolution : Behaviour
{
    public const uint kNumFrameTimings = 2;

    public Text screenText = null!;
    public FrameTiming[] frameTimings = new FrameTiming[3];
    public float maxResolutionWidthScale = 1f;
    public float maxResolutionHeightScale = 1f;
    public float minResolutionWidthScale = 0.5f;
    public float minResolutionHeightScale = 0.5f;
    public float scaleWidthIncrement = 0.1f;
    public float scaleHeightIncrement = 0.1f;
    public float m_widthScale = 1f;
    public float m_heightScale = 1f;
    public uint m_frameCount;
    public double m_gpuFrameTime;
    public double m_cpuFrameTime;

    // The last frames' times, newest first; the engine measures the processor side only.
    readonly FrameTiming[] history = new FrameTiming[3];

    protected override void Start() =>
        screenText.text = string.Format(CultureInfo.InvariantCulture, "Scale: {0:F3}x{1:F3}\nResolution: {2}x{3}\n",
            m_widthScale, m_heightScale, RenderWidth(), RenderHeight());

    protected override void Update()
    {
        // Compared after the input, so Screen.renderScale is written only when a scale really
        // moved; a press at a limit leaves it alone.
        float oldWidth = m_widthScale, oldHeight = m_heightScale;
        if (Input.GetButtonDown("Fire1"))
        {
            // The floor wins over a full step: with the defaults, 0.55 goes to 0.5, not 0.45.
            m_heightScale = Math.Max(minResolutionHeightScale, m_heightScale - scaleHeightIncrement);
            m_widthScale = Math.Max(minResolutionWidthScale, m_widthScale - scaleWidthIncrement);
        }
        if (Input.GetButtonDown("Fire2"))
        {
            m_heightScale = Math.Min(maxResolutionHeightScale, m_heightScale + scaleHeightIncrement);
            m_widthScale = Math.Min(maxResolutionWidthScale, m_widthScale + scaleWidthIncrement);
        }
        // One render scale serves both directions here.
        if (m_widthScale != oldWidth || m_heightScale != oldHeight) Screen.renderScale = Math.Max(m_widthScale, m_heightScale);

        DetermineResolution();
        screenText.text = string.Format(CultureInfo.InvariantCulture,
            "Scale: {0:F3}x{1:F3}\nResolution: {2}x{3}\nScaleFactor: {4:F3}x{5:F3}\nGPU: {6:F3} CPU: {7:F3}",
            m_widthScale, m_heightScale, RenderWidth(), RenderHeight(), Screen.renderScale, Screen.renderScale, m_gpuFrameTime, m_cpuFrameTime);
    }

    void DetermineResolution()
    {
        // Shifted from the oldest slot up, so no entry is overwritten before it has been copied.
        history[2] = history[1];
        history[1] = history[0];
        history[0] = new FrameTiming { cpuFrameTime = Time.unscaledDeltaTime * 1000.0 };
        ++m_frameCount;
        // The first two calls only fill the history, so both displayed times keep their initial
        // value until the third.
        if (m_frameCount <= kNumFrameTimings) return;
        // Takes the two newest entries; frameTimings needs room for at least two, or Array.Copy
        // throws.
        Array.Copy(history, frameTimings, (int)kNumFrameTimings);
        m_gpuFrameTime = frameTimings[0].gpuFrameTime;
        m_cpuFrameTime = frameTimings[0].cpuFrameTime;
    }

    /// <summary>
    /// Rounds up: a width of 1365 at scale 0.5 is 682.5 and gives 683.
    /// </summary>
    static int RenderWidth() => (int)Math.Ceiling(Screen.width * (double)Screen.renderScale);

    static int RenderHeight() => (int)Math.Ceiling(Screen.height * (double)Screen.renderScale);
}
