using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The free-flying camera of the hidden mode: WASD flies where it looks, E and Q rise and sink,
/// Shift goes faster, the mouse turns it.</summary>
public sealed class FreeCamera : Behaviour
{
    public float moveSpeed = 5f;
    public float sprintSpeed = 10f;
    public float rotationSpeed = 3f;
    public float verticalSpeed = 5f;
    public KeyCode forwardKey = KeyCode.W;
    public KeyCode backwardKey = KeyCode.S;
    public KeyCode leftKey = KeyCode.A;
    public KeyCode rightKey = KeyCode.D;
    public KeyCode upKey = KeyCode.E;
    public KeyCode downKey = KeyCode.Q;
    public KeyCode sprintKey = KeyCode.LeftShift;
    float currentSpeed;
    float pitch;
    float yaw;

    protected override void Start()
    {
        // Both angles come as 0..360, so a view tilted slightly up starts near 360 and clamps straight down.
        var angles = transform.eulerAngles;
        pitch = angles.X;
        yaw = angles.Y;
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
    }

    protected override void Update()
    {
        HandleMovement();
        HandleRotation();
    }

    public void HandleMovement()
    {
        currentSpeed = Input.GetKey(sprintKey) ? sprintSpeed : moveSpeed;
        var direction = Vector3.Zero;
        if (Input.GetKey(forwardKey)) direction += transform.forward;
        if (Input.GetKey(backwardKey)) direction -= transform.forward;
        if (Input.GetKey(rightKey)) direction += transform.right;
        if (Input.GetKey(leftKey)) direction -= transform.right;
        if (Input.GetKey(upKey)) direction += Vector3.UnitY;
        if (Input.GetKey(downKey)) direction -= Vector3.UnitY;
        if (direction == Vector3.Zero) return;
        transform.position += Vector3.Normalize(direction) * currentSpeed * Time.deltaTime;
    }

    public void HandleRotation()
    {
        yaw += rotationSpeed * Input.GetAxis("Mouse X");
        pitch -= rotationSpeed * Input.GetAxis("Mouse Y");
        pitch = Math.Clamp(pitch, -90f, 90f);
        transform.eulerAngles = new Vector3(pitch, yaw, 0f);
    }
}
