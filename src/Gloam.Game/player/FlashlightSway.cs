using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Lets the light lag behind quick turns of the view and settle back when the view rests.</summary>
public sealed class FlashlightSway : Behaviour
{
    public float smooth;
    public float swayMultipler;

    protected override void Start()
    {
        if (PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile)
        {
            swayMultipler = -1f;
            smooth = 1f;
        }
        else
        {
            swayMultipler = -8f;
            smooth = 8f;
        }
    }

    protected override void Update()
    {
        float x = Input.GetAxisRaw("Mouse X");
        float y = Input.GetAxisRaw("Mouse Y");
        var target = Quat.AngleAxis(-(y * swayMultipler), Vec3.Right) * Quat.AngleAxis(x * swayMultipler, Vec3.Up);
        transform.localRotation = Quat.Slerp(transform.localRotation, target, smooth * Time.deltaTime);
    }
}
