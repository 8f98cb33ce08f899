namespace Gloam.Engine;

public sealed class LightSource : Behaviour
{
    public System.Numerics.Vector4 color = new(1f, 1f, 1f, 1f);
    public float intensity = 1f;
    public float range = 10f;
}
