using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Rows of a settings tab, down one column: a caption at the left and its widgets to the right. A choice
/// row has one button per level with the level's marker under it; a flip row has one button whose caption
/// reads "On" or "Off"; a slider row has a slider. Both settings panels are built from these rows.
/// </summary>
internal sealed class SettingsRows
{
    public const float CaptionWidth = 215f;
    public static readonly Vector2 ChoiceSize = new(104f, 38f);

    readonly Transform parent;
    readonly UiColumn column;
    readonly float x;
    readonly string prefix;

    /// <param name="prefix">Starts every object name, so two panels' rows keep apart.</param>
    public SettingsRows(Transform parent, float x = UiStyle.Padding, float top = UiStyle.Padding, string prefix = "")
    {
        this.parent = parent;
        this.x = x;
        this.prefix = prefix;
        column = new UiColumn(x, top, gap: 10f);
    }

    /// <summary>Object names follow the captions without their spaces: "ViewDistanceLow", "FullScreenButton".</summary>
    string Key(string text) => prefix + Word(text);

    static string Word(string text) => string.Concat(text.Split(' ').Select(w => w.Length == 0 ? w : char.ToUpperInvariant(w[0]) + w[1..]));

    UiSpot Row(string caption, out UiSpot widgets)
    {
        var at = column.Next(ChoiceSize.Y);
        Ui.Label(parent, Key(caption) + "Caption", caption, at, new Vector2(CaptionWidth, ChoiceSize.Y), UiStyle.BodySize - 2, TextAnchor.MiddleLeft);
        widgets = at.Moved(CaptionWidth, 0f);
        return at;
    }

    /// <summary>One button per level; returns the markers, in the order given.</summary>
    public GameObject[] Choice(string caption, Component target, params (string text, string method, string marker)[] levels)
    {
        Row(caption, out var at);
        var markers = new GameObject[levels.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            var (text, method, marker) = levels[i];
            var button = Ui.Button(parent, Key(caption) + Word(text), text, at.Moved(i * (ChoiceSize.X + 8f), 0f), ChoiceSize);
            button.onClick.AddBinding(target, method);
            markers[i] = Ui.Marker(button.transform, marker);
        }
        return markers;
    }

    /// <summary>One button flipping a setting; returns its caption, which the handler sets to "On" or "Off".</summary>
    public GameObject Flip(string caption, Component target, string method, string initial = SettingsPanel.Off)
    {
        Row(caption, out var at);
        var button = Ui.Button(parent, Key(caption) + "Button", initial, at, ChoiceSize);
        button.onClick.AddBinding(target, method);
        return button.transform.Find("Text")!.gameObject;
    }

    public Slider Slider(string caption, string name, float value, float min = 0f, float max = 1f)
    {
        Row(caption, out var at);
        var slider = Ui.Slider(parent, name, at.Moved(0f, -ChoiceSize.Y * 0.5f + 14f), new Vector2(ChoiceSize.X * 3f + 16f, 28f), min, max);
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A caption and a fixed text beside it (the key bindings).</summary>
    public void Fact(string caption, string text)
    {
        Row(caption, out var at);
        Ui.Label(parent, Key(caption) + "Value", text, at, new Vector2(320f, ChoiceSize.Y), UiStyle.BodySize - 2, TextAnchor.MiddleLeft)
            .color = UiStyle.TextDim;
    }

    /// <summary>Rows in a group of their own, continuing below these (the phone-only rows).</summary>
    public SettingsRows Group(string name, bool active, out GameObject group)
    {
        group = Ui.Group(parent, name, active);
        var rows = new SettingsRows(group.transform, x, column.depth, prefix);
        return rows;
    }

    public float depth => column.depth;

    public static (GameObject, GameObject) Pair(GameObject[] m) => (m[0], m[1]);

    public static (GameObject, GameObject, GameObject) Three(GameObject[] m) => (m[0], m[1], m[2]);

    public void Skip(float height) => column.Skip(height);
}
