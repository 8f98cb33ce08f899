namespace Gloam.Engine;

/// <summary>
/// Named axes and buttons that on-screen controls can stand in for. In <see cref="VirtualInputMode.Hardware"/>
/// mode every answer comes from <see cref="Input"/>; in <see cref="VirtualInputMode.Virtual"/> mode only
/// registered controls answer, and a name without one reads as 0 or not pressed (a phone has no keyboard
/// to fall back on, so Space must not jump there).
/// </summary>
public static class VirtualInput
{
    static readonly Dictionary<string, VirtualAxis> axes = new(StringComparer.Ordinal);
    static readonly Dictionary<string, VirtualButton> buttons = new(StringComparer.Ordinal);
    // Kept beside the map so the per-frame pass walks a list, not a dictionary enumerator.
    static readonly List<VirtualButton> buttonList = new();

    public static VirtualInputMode mode { get; set; }

    public static bool AxisExists(string name) => axes.ContainsKey(name);

    public static bool ButtonExists(string name) => buttons.ContainsKey(name);

    /// <summary>Adds a control; a second one under a name already taken is refused with an error.</summary>
    public static void RegisterAxis(VirtualAxis axis)
    {
        ArgumentNullException.ThrowIfNull(axis);
        if (!axes.TryAdd(axis.name, axis)) Log.Error("A virtual axis named '{0}' is already registered.", axis.name);
    }

    public static void RegisterButton(VirtualButton button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (buttons.TryAdd(button.name, button)) buttonList.Add(button);
        else Log.Error("A virtual button named '{0}' is already registered.", button.name);
    }

    public static void UnregisterAxis(string name) => axes.Remove(name);

    public static void UnregisterButton(string name)
    {
        if (buttons.Remove(name, out var b)) buttonList.Remove(b);
    }

    public static float GetAxis(string name) =>
        mode != VirtualInputMode.Virtual ? Input.GetAxis(name) : Find(name, axes)?.GetValue() ?? 0f;

    public static float GetAxisRaw(string name) =>
        mode != VirtualInputMode.Virtual ? Input.GetAxisRaw(name) : Find(name, axes)?.GetValueRaw() ?? 0f;

    public static bool GetButton(string name) =>
        mode != VirtualInputMode.Virtual ? Input.GetButton(name) : Find(name, buttons)?.GetButton() ?? false;

    public static bool GetButtonDown(string name) =>
        mode != VirtualInputMode.Virtual ? Input.GetButtonDown(name) : Find(name, buttons)?.GetButtonDown() ?? false;

    public static bool GetButtonUp(string name) =>
        mode != VirtualInputMode.Virtual ? Input.GetButtonUp(name) : Find(name, buttons)?.GetButtonUp() ?? false;

    static T? Find<T>(string name, Dictionary<string, T> map) where T : class =>
        name != null && map.TryGetValue(name, out var c) ? c : null;

    /// <summary>Samples the virtual buttons; part of <see cref="Input.BeginFrame"/>.</summary>
    internal static void BeginFrame()
    {
        for (int i = 0; i < buttonList.Count; i++) buttonList[i].BeginFrame();
    }

    internal static void Reset()
    {
        axes.Clear();
        buttons.Clear();
        buttonList.Clear();
        mode = VirtualInputMode.Hardware;
    }
}
