namespace Gloam.Engine;

public static partial class Input
{
    /// <summary>Units per second a keyboard axis moves towards its target (and back to rest when let go).</summary>
    internal const float AxisSpeed = 3f;

    /// <summary>"Mouse X" and "Mouse Y" per pixel of movement; a frame's movement, not a speed, so not scaled by time.</summary>
    internal const float MouseSensitivity = 0.1f;

    const int Horizontal = 0, Vertical = 1, MouseX = 2, MouseY = 3;

    static readonly Dictionary<string, int> axisIndex = new(StringComparer.Ordinal)
    {
        ["Horizontal"] = Horizontal,
        ["Vertical"] = Vertical,
        ["Mouse X"] = MouseX,
        ["Mouse Y"] = MouseY,
    };

    static readonly KeyCode[][] positiveKeys =
    {
        new[] { KeyCode.D, KeyCode.RightArrow },
        new[] { KeyCode.W, KeyCode.UpArrow },
    };

    static readonly KeyCode[][] negativeKeys =
    {
        new[] { KeyCode.A, KeyCode.LeftArrow },
        new[] { KeyCode.S, KeyCode.DownArrow },
    };

    static readonly float[] axisRaw = new float[4];
    static readonly float[] axisSmooth = new float[4];

    static readonly Dictionary<string, KeyCode[]> buttons = new(StringComparer.Ordinal)
    {
        ["Interact"] = new[] { KeyCode.E },
        ["Jump"] = new[] { KeyCode.Space },
        ["Fire1"] = new[] { KeyCode.Mouse0 },
        ["Fire2"] = new[] { KeyCode.Mouse1 },
        ["Fire3"] = new[] { KeyCode.LeftAlt },
        ["Reload"] = new[] { KeyCode.R },
        ["Cancel"] = new[] { KeyCode.Escape },
        ["Submit"] = new[] { KeyCode.Return },
        ["F"] = new[] { KeyCode.F },
    };

    static readonly HashSet<string> unknownAxes = new(StringComparer.Ordinal);
    static readonly HashSet<string> unknownButtons = new(StringComparer.Ordinal);

    /// <summary>A named axis, smoothed: "Horizontal", "Vertical" (-1..1), "Mouse X", "Mouse Y".</summary>
    public static float GetAxis(string axisName) => Axis(axisName, axisSmooth);

    /// <summary>A named axis without smoothing: keyboard axes are -1, 0 or 1 at once.</summary>
    public static float GetAxisRaw(string axisName) => Axis(axisName, axisRaw);

    /// <summary>A named button held: "Interact", "Jump", "Fire1", "Fire2", "Fire3", "Reload", "Cancel", "Submit", "F".</summary>
    public static bool GetButton(string buttonName) => Button(buttonName, held);

    public static bool GetButtonDown(string buttonName) => Button(buttonName, wentDown);

    public static bool GetButtonUp(string buttonName) => Button(buttonName, wentUp);

    static float Axis(string name, float[] table)
    {
        if (name != null && axisIndex.TryGetValue(name, out int i)) return table[i];
        ReportOnce(unknownAxes, name, "There is no input axis named '{0}'.");
        return 0f;
    }

    static bool Button(string name, bool[] table)
    {
        if (name != null && buttons.TryGetValue(name, out var keys))
        {
            foreach (var k in keys)
                if (table[(int)k]) return true;
            return false;
        }
        ReportOnce(unknownButtons, name, "There is no input button named '{0}'.");
        return false;
    }

    static void UpdateAxes(float dt)
    {
        for (int a = Horizontal; a <= Vertical; a++)
        {
            float target = (AnyHeld(positiveKeys[a]) ? 1f : 0f) - (AnyHeld(negativeKeys[a]) ? 1f : 0f);
            axisRaw[a] = target;
            axisSmooth[a] = Ease(axisSmooth[a], target, dt);
        }
        // The mouse axes are the frame's movement itself; smoothing would only add lag to the look.
        axisRaw[MouseX] = axisSmooth[MouseX] = pointerDelta.X * MouseSensitivity;
        axisRaw[MouseY] = axisSmooth[MouseY] = pointerDelta.Y * MouseSensitivity;
    }

    /// <summary>
    /// Moves a keyboard axis towards its target at <see cref="AxisSpeed"/> units a second, so a tap gives a
    /// short nudge and holding reaches full speed after a third of a second; letting go returns to rest at the
    /// same rate. Pressing the opposite way first drops to zero, so turning round does not drift on.
    /// </summary>
    static float Ease(float value, float target, float dt)
    {
        if (target != 0f && value != 0f && MathF.Sign(target) != MathF.Sign(value)) value = 0f;
        float step = AxisSpeed * dt;
        if (value < target) return MathF.Min(value + step, target);
        if (value > target) return MathF.Max(value - step, target);
        return value;
    }

    static bool AnyHeld(KeyCode[] keys)
    {
        foreach (var k in keys)
            if (held[(int)k]) return true;
        return false;
    }

    static void ResetAxes()
    {
        Array.Clear(axisRaw);
        Array.Clear(axisSmooth);
        unknownAxes.Clear();
        unknownButtons.Clear();
    }
}
