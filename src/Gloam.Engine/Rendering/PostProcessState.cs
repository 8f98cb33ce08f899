using System.Numerics;

namespace Gloam.Engine;

/// <summary>The full-screen effects in force this frame, merged from the enabled volumes.</summary>
internal struct PostProcessState
{
    public Vector4 gamma;
    public float occlusion;
    /// <summary>0..1: how much of the previous frame a moving view keeps.</summary>
    public float blur;

    public readonly bool gammaActive => gamma != new Vector4(1f, 1f, 1f, 0f);

    public readonly bool active => gammaActive || occlusion > 0f || blur > 0f;

    internal static PostProcessState Resolve()
    {
        var s = new PostProcessState { gamma = new Vector4(1f, 1f, 1f, 0f) };
        var volumes = RenderWorld.volumes;
        for (int i = 0; i < volumes.Count; i++)
        {
            var p = volumes[i].profile;
            if (p == null) continue;
            if (p.TryGetSettings<ColorGrading>(out var cg) && cg.enabled.value) s.gamma = cg.gamma.effective;
            if (p.TryGetSettings<AmbientOcclusion>(out var ao) && ao.enabled.value) s.occlusion = Math.Clamp(ao.intensity.effective, 0f, 4f);
            if (p.TryGetSettings<MotionBlur>(out var mb) && mb.enabled.value) s.blur = Math.Clamp(mb.shutterAngle.effective / 360f, 0f, 1f);
        }
        return s;
    }
}
