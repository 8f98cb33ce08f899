using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A button that reports the key it stands for.</summary>
public sealed class ButtonPress : Behaviour
{
    public Button actionButton = null!;

    protected override void Start() => actionButton.onClick.AddListener(OnButtonPress);

    public void OnButtonPress() => Log.Info("Клавиша {0} нажата", "E");
}
