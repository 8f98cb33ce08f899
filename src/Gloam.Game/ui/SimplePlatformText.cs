using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The press-to-continue prompt, in both languages at once.</summary>
public sealed class SimplePlatformText : Behaviour
{
    public const string Prompt = "Click anywhere to continue\nНажмите в любое место, чтобы продолжить";

    public Text uiText = null!;

    protected override void Start() => uiText.text = Prompt;
}
