/*
 * A click clears the parent's direct children and leaves the exception object out of the sweep.
 * Start hooks ToggleChildren to the button on this same object.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Turns its button into a panel switch: every child of the parent goes off except one.</summary>
public sealed class ToggleChildrenWithException : Behaviour
{
    public GameObject? parentObject;
    public GameObject? exceptionObject;
    /// <summary>
    /// When false, the exception object keeps whatever state it had; the sweep still skips it.
    /// </summary>
    public bool enableExceptionObject = true;
    public Button? button;

    protected override void Start()
    {
        button = GetComponent<Button>();
        if (button == null)
        {
            Log.Error("Скрипт должен быть на кнопке!");
            return;
        }
        button.onClick.AddListener(ToggleChildren);
    }

    public void ToggleChildren()
    {
        if (!parentObject || !exceptionObject)
        {
            Log.Error("Не назначены родитель или объект-исключение!");
            return;
        }
        if (enableExceptionObject) exceptionObject.SetActive(true);
        var parent = parentObject.transform;
        // Switching a child off does not remove it from the parent, so the indices stay valid
        // throughout the loop.
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i).gameObject;
            if (child != exceptionObject) child.SetActive(false);
        }
    }
}
