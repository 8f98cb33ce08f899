using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The look of the first-person controller: yaw on the body, pitch on the camera, from the mouse in keyboard
/// mode and from dragging fingers in phone mode; also keeps the cursor locked while play goes on.
/// </summary>
public class MouseLook
{
    public float XSensitivity = 2f;
    public float YSensitivity = 2f;
    public bool clampVerticalRotation = true;
    public float MinimumX = -90f;
    public float MaximumX = 90f;
    public bool smooth;
    public float smoothTime = 5f;
    public bool lockCursor = true;

    public Quaternion m_CharacterTargetRot;
    public Quaternion m_CameraTargetRot;
    public bool m_cursorIsLocked = true;

    /// <summary>Touches outside it do not turn the view; none means the whole screen.</summary>
    public RectTransform? touchZone;

    static bool phoneMode => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    public void Init(Transform character, Transform camera)
    {
        m_CharacterTargetRot = character.localRotation;
        m_CameraTargetRot = camera.localRotation;
    }

    public void LookRotation(Transform character, Transform camera)
    {
        float yRot = 0f, xRot = 0f;
        if (phoneMode)
        {
            var touches = Input.touches;
            for (int i = 0; i < touches.Length; i++)
            {
                var touch = touches[i];
                if (touch.phase != TouchPhase.Moved || !IsTouchInZone(touch.position)) continue;
                yRot += touch.deltaPosition.X * XSensitivity * 0.1f;
                xRot += touch.deltaPosition.Y * YSensitivity * 0.1f;
            }
        }
        else
        {
            yRot = VirtualInput.GetAxis("Mouse X") * XSensitivity;
            xRot = VirtualInput.GetAxis("Mouse Y") * YSensitivity;
        }

        m_CharacterTargetRot *= Quat.Euler(0f, yRot, 0f);
        m_CameraTargetRot *= Quat.Euler(-xRot, 0f, 0f);

        if (clampVerticalRotation) m_CameraTargetRot = ClampRotationAroundXAxis(m_CameraTargetRot);

        if (smooth)
        {
            float t = smoothTime * Time.deltaTime;
            character.localRotation = Quat.Slerp(character.localRotation, Quaternion.Normalize(m_CharacterTargetRot), t);
            camera.localRotation = Quat.Slerp(camera.localRotation, Quaternion.Normalize(m_CameraTargetRot), t);
        }
        else
        {
            character.localRotation = m_CharacterTargetRot;
            camera.localRotation = m_CameraTargetRot;
        }

        UpdateCursorLock();
    }

    public void UpdateCursorLock()
    {
        if (lockCursor) InternalLockUpdate();
    }

    void InternalLockUpdate()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) m_cursorIsLocked = false;
        else if (Input.GetMouseButtonUp(0)) m_cursorIsLocked = true;

        if (m_cursorIsLocked && !phoneMode)
        {
            Cursor.lockState = CursorLockMode.Locked;
            Cursor.visible = false;
        }
        else
        {
            Cursor.lockState = CursorLockMode.None;
            Cursor.visible = true;
        }
    }

    /// <summary>Whether a screen point (pixels from the bottom left) lies in the touch zone.</summary>
    public bool IsTouchInZone(Vector2 screenPoint)
    {
        if (touchZone == null) return true;
        var local = touchZone.ScreenToLocalPoint(screenPoint);
        var r = touchZone.rect;
        return local.X >= r.xMin && local.X < r.xMax && local.Y >= r.yMin && local.Y < r.yMax;
    }

    /// <summary>The rotation with its pitch clamped between MinimumX and MaximumX; the result is not normalised.</summary>
    public Quaternion ClampRotationAroundXAxis(Quaternion q)
    {
        q.X /= q.W;
        q.Y /= q.W;
        q.Z /= q.W;
        q.W = 1f;

        float angleX = 2f * GMath.Rad2Deg * MathF.Atan(q.X);
        // Limits given the wrong way round still bound the same range instead of pinning the pitch.
        angleX = GMath.Clamp(angleX, MathF.Min(MinimumX, MaximumX), MathF.Max(MinimumX, MaximumX));
        q.X = MathF.Tan(0.5f * GMath.Deg2Rad * angleX);
        return q;
    }
}
