namespace Gloam.Engine;

/// <summary>The hooks a frame calls on every enabled component that overrides them. Each member is named after
/// its method, so the name a failure is logged under and the method looked up are the same word.</summary>
internal enum FrameHook
{
    Update,
    FixedUpdate,
    LateUpdate,
    OnGUI,
}
