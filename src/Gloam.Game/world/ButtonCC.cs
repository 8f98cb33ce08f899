using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The cheat-code button, shown at scene start once all ten books have been found.</summary>
public sealed class ButtonCC : Behaviour
{
    public GameObject Button = null!;

    protected override void Start()
    {
        switch (Preferences.GetInt(BookCollecting0.CheatCodeKey))
        {
            case 0: Button.SetActive(false); break;
            case 1: Button.SetActive(true); break;
        }
    }
}
