using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A plain mouse look on a camera: pitches itself and yaws a body, with its sensitivity on a slider.</summary>
public sealed class SensMouseLook : Behaviour
{
    const string SensitivityKey = "currentSensitivity";

    public Slider slider = null!;
    public float mouseSensitivity = 100f;
    public Transform playerBody = null!;
    public float xRotation;

    protected override void Start()
    {
        mouseSensitivity = Preferences.GetFloat(SensitivityKey, 100f);
        slider.value = mouseSensitivity / 10f;
        Cursor.lockState = CursorLockMode.Locked;
    }

    protected override void Update()
    {
        Preferences.SetFloat(SensitivityKey, mouseSensitivity);
        float mouseX = Input.GetAxis("Mouse X") * mouseSensitivity * Time.deltaTime;
        float mouseY = Input.GetAxis("Mouse Y") * mouseSensitivity * Time.deltaTime;

        xRotation = GMath.Clamp(xRotation - mouseY, -90f, 90f);
        transform.localRotation = Quat.Euler(xRotation, 0f, 0f);
        playerBody.Rotate(Vec3.Up * mouseX);
    }

    /// <summary>Listener of the slider.</summary>
    public void AdjustSpeed(float value)
    {
        mouseSensitivity = value * 10f;
        slider.value = value;
    }
}
