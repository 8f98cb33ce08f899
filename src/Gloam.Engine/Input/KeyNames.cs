/*
 * Maps key names to KeyCode values through one dictionary, filled once by the static constructor
 * before the first lookup and only read afterwards. Printable keys get names computed from their
 * values, numbered groups from loops, and the rest from a fixed list.
 */
namespace Gloam.Engine;

/// <summary>
/// The names game code uses for keys: a letter is its letter, top-row digits are "0".."9", keypad digits
/// "[0]".."[9]", punctuation its own character, the rest lower-case words ("left shift", "page up", "mouse 0").
/// </summary>
internal static class KeyNames
{
    /// <summary>
    /// Ordinal comparison makes lookups case-sensitive: "Left Shift" does not match "left shift".
    /// </summary>
    static readonly Dictionary<string, KeyCode> byName = new(StringComparer.Ordinal);

    static KeyNames()
    {
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            // The range leaves out the space character (32) and DEL (127); value 97 gives "a".
            int v = (int)key;
            // Printable ASCII keys are named by their character.
            if (v >= 33 && v <= 126) Add(((char)v).ToString(), key);
        }
        // These loops rely on consecutive enum values within each group; "f15" is F1 + 14.
        for (int i = 0; i <= 9; i++) Add("[" + i + "]", KeyCode.Keypad0 + i);
        for (int i = 1; i <= 15; i++) Add("f" + i, KeyCode.F1 + (i - 1));
        for (int i = 0; i <= 6; i++) Add("mouse " + i, KeyCode.Mouse0 + i);

        Add("backspace", KeyCode.Backspace);
        Add("tab", KeyCode.Tab);
        Add("clear", KeyCode.Clear);
        Add("return", KeyCode.Return);
        Add("pause", KeyCode.Pause);
        Add("escape", KeyCode.Escape);
        Add("space", KeyCode.Space);
        Add("delete", KeyCode.Delete);
        // Brackets keep keypad names distinct from the plain punctuation added above.
        Add("[.]", KeyCode.KeypadPeriod);
        Add("[/]", KeyCode.KeypadDivide);
        Add("[*]", KeyCode.KeypadMultiply);
        Add("[-]", KeyCode.KeypadMinus);
        Add("[+]", KeyCode.KeypadPlus);
        // "enter" is the keypad key only; the main one is "return".
        Add("enter", KeyCode.KeypadEnter);
        Add("equals", KeyCode.KeypadEquals);
        Add("up", KeyCode.UpArrow);
        Add("down", KeyCode.DownArrow);
        Add("right", KeyCode.RightArrow);
        Add("left", KeyCode.LeftArrow);
        Add("insert", KeyCode.Insert);
        Add("home", KeyCode.Home);
        Add("end", KeyCode.End);
        Add("page up", KeyCode.PageUp);
        Add("page down", KeyCode.PageDown);
        Add("numlock", KeyCode.Numlock);
        Add("caps lock", KeyCode.CapsLock);
        Add("scroll lock", KeyCode.ScrollLock);
        Add("right shift", KeyCode.RightShift);
        Add("left shift", KeyCode.LeftShift);
        Add("right ctrl", KeyCode.RightControl);
        Add("left ctrl", KeyCode.LeftControl);
        Add("right alt", KeyCode.RightAlt);
        Add("left alt", KeyCode.LeftAlt);
        Add("print", KeyCode.Print);
        Add("menu", KeyCode.Menu);
    }

    /// <summary>
    /// A repeated name throws instead of replacing the first, which would make type initialisation
    /// fail.
    /// </summary>
    static void Add(string name, KeyCode key) => byName.Add(name, key);

    /// <summary>
    /// On a miss, key is the enum's default, so check the result first; a null name throws.
    /// </summary>
    public static bool TryGet(string name, out KeyCode key) => byName.TryGetValue(name, out key);
}
