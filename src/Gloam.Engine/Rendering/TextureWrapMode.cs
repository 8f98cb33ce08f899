/*
 * Names two wrap choices; Repeat is zero, so unset fields hold it.
 */
namespace Gloam.Engine;

public enum TextureWrapMode
{
    Repeat,
    Clamp,
}
