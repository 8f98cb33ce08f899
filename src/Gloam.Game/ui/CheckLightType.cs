using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Lists the components of its object in the log, in their order.</summary>
public sealed class CheckLightType : Behaviour
{
    protected override void Start()
    {
        foreach (var c in GetComponents<Component>()) Log.Info("{0}", c.GetType().FullName);
    }
}
