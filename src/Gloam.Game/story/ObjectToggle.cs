using Gloam.Engine;
using static Gloam.Engine.KeyCode;

namespace Gloam.Game;

/// <summary>A cheat: every texture drawn eight mip levels down.</summary>
public sealed class ObjectToggle : SequenceCheat
{
    const int BlurredMipLevels = 8;

    public ObjectToggle() : base(P, I, X, Y, B, I, N, G, O) { }

    protected override void Apply() => QualitySettings.globalTextureMipmapLimit = BlurredMipLevels;
}
