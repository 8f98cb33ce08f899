using System.Globalization;
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The frame counter: current, lowest and highest frame rate, averaged over an interval.</summary>
public sealed class ShowFPS : Behaviour
{
    public GuiStyle? labelStyle;
    public float updateInterval = 0.5f;
    public float _currentFps;
    public float _minFps = float.MaxValue;
    public float _maxFps = -float.MaxValue;
    public float _accumulatedFrames;
    public float _timeLeft;
    public int _frames;

    string label = "";
    int shownCurrent = -1, shownMin = -1, shownMax = -1;

    protected override void Start()
    {
        _timeLeft = updateInterval;
        labelStyle ??= new GuiStyle { fontSize = 30, textColor = new Vector4(1f, 1f, 1f, 1f) };
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // A paused frame has no rate; it would turn the sum into NaN.
        if (dt <= 0f) return;
        _timeLeft -= dt;
        _accumulatedFrames += Time.timeScale / dt;
        _frames++;
        if (_timeLeft > 0f) return;
        _currentFps = _accumulatedFrames / _frames;
        _timeLeft = updateInterval;
        _accumulatedFrames = 0f;
        _frames = 0;
        if (_currentFps < _minFps) _minFps = _currentFps;
        if (_currentFps > _maxFps) _maxFps = _currentFps;
    }

    protected override void OnGUI()
    {
        var text = VisibleLabel();
        if (text != null) GuiLayout.Label(text, labelStyle);
    }

    /// <summary>What the counter draws in this interface pass: nothing in a frame of no game time.</summary>
    internal string? VisibleLabel()
    {
        if (Time.deltaTime == 0f) return null;
        int current = Whole(_currentFps), min = Whole(_minFps), max = Whole(_maxFps);
        // The text is remade only when a number moves, so the counter costs nothing between updates.
        if (current != shownCurrent || min != shownMin || max != shownMax || label.Length == 0)
        {
            shownCurrent = current;
            shownMin = min;
            shownMax = max;
            label = string.Format(CultureInfo.InvariantCulture, "FPS: {0}\nMIN: {1}\nMAX: {2}", current, min, max);
        }
        return label;
    }

    /// <summary>Truncated toward zero, saturating at the 32-bit limits.</summary>
    internal static int Whole(float v)
    {
        if (float.IsNaN(v)) return 0;
        if (v >= int.MaxValue) return int.MaxValue;
        if (v <= int.MinValue) return int.MinValue;
        return (int)v;
    }
}
