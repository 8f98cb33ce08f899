using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A key that flips every listed object, each to the opposite of its own state.</summary>
public sealed class ObjectController : Behaviour
{
    public List<GameObject?> objectsToToggle = new();
    public KeyCode toggleKey = KeyCode.E;

    protected override void Update()
    {
        if (!Input.GetKeyDown(toggleKey)) return;
        for (int i = 0; i < objectsToToggle.Count; i++)
        {
            var o = objectsToToggle[i];
            if (o) o.SetActive(!o.activeSelf);
        }
    }
}
