using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Pieces every cutscene has: its camera, which also hears for the player while it plays, and the
/// black cover that fades the scene in and out.</summary>
internal static class CutsceneKit
{
    public static Camera Eye(Transform parent, string name, Vector3 at, float fieldOfView, bool active = true)
    {
        var eye = Groups.Add(parent, name, at, active);
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = fieldOfView;
        eye.AddComponent<AudioListener>();
        return camera;
    }

    /// <summary>The cover at <paramref name="path"/> clears by <paramref name="clearBy"/> and is black again
    /// from <paramref name="darkFrom"/> to <paramref name="darkBy"/>.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string path, float clearBy, float darkFrom, float darkBy) =>
        clip.SetFloatCurve<Image>(path, static i => i.color.W, static (i, a) => i.color.W = a,
            new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(clearBy, 0f), new Keyframe(darkFrom, 0f), new Keyframe(darkBy, 1f)));
}
