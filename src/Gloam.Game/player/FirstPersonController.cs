/*
 * Splits control of the player between frames and physics steps. Update turns the view, latches
 * jump requests in m_Jump, handles the crouch key and detects landings by comparing isGrounded
 * with the previous frame. FixedUpdate reads the movement input, builds m_MoveDir, moves the
 * capsule and then advances footsteps and camera bob. The two halves share m_Jump, m_Jumping and
 * m_MoveDir. Start must run first, since it finds the camera, controller and audio source both
 * use. PlayerHealth switches the component off, MinusBug switches it on, and SurfaceFootsteps
 * replaces its footstep clips.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Walks, runs, crouches and jumps the player's capsule, turns the body and the camera, plays footsteps and
/// the jump and landing sounds, bobs the camera, pushes loose bodies and keeps the cursor locked. Keyboard
/// mode reads the named axes, Left Shift and the crouch key; phone mode shows on-screen controls.
/// </summary>
public sealed class FirstPersonController : Behaviour
{
    static readonly Vector4 Pressed = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Vector4 Released = new(1f, 1f, 1f, 1f);

    public bool m_IsWalking;
    public float m_WalkSpeed;
    public float m_RunSpeed;
    public float m_RunstepLenghten;
    public float m_JumpSpeed;
    public float m_StickToGroundForce;
    public float m_GravityMultiplier;
    public MouseLook m_MouseLook = new();
    public bool m_UseHeadBob;
    public CurveControlledBob m_HeadBob = new();
    public LerpControlledBob m_JumpBob = new();
    public float m_StepInterval;
    /// <summary>
    /// SurfaceFootsteps points this at a floor's own array, which TakeFootstep then reorders in
    /// place.
    /// </summary>
    public AudioClip[] m_FootstepSounds = Array.Empty<AudioClip>();
    public AudioClip? m_JumpSound;
    public AudioClip? m_LandSound;
    public float SensitivityCamera = 2f;
    public RectTransform? cameraTouchZone;
    public GameObject? mobileControls;
    public Joystick? joystickController;
    public Button? jumpButton;
    public Button? runButton;
    public Button? crouchButton;
    public bool mobileRunPressed;
    public float crouchHeight = 0.5f;
    public float standHeight = 1.5f;
    public float crouchSpeedMultiplier = 0.5f;
    public KeyCode crouchKey = KeyCode.LeftControl;
    public Camera m_Camera = null!;
    public bool m_Jump;
    public Vector2 m_Input;
    /// <summary>
    /// Velocity in units per second. X and Z are rebuilt in each physics step, while Y carries over
    /// so that gravity can build up.
    /// </summary>
    public Vector3 m_MoveDir = Vector3.Zero;
    public CollisionFlags m_CollisionFlags;
    public bool m_PreviouslyGrounded;
    public Vector3 m_OriginalCameraPosition;
    public float m_StepCycle;
    public float m_NextStep;
    public bool m_Jumping;
    public bool m_Squating;

    CharacterController m_CharacterController = null!;
    AudioSource m_AudioSource = null!;

    static bool phoneMode => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    protected override void Start()
    {
        m_CharacterController = GetComponent<CharacterController>()!;
        m_Camera = Camera.main!;
        // Taken before any bob moves the camera, because UpdateCameraPosition returns to this
        // height when the player stops.
        m_OriginalCameraPosition = m_Camera.transform.localPosition;
        m_HeadBob.Setup(m_Camera, m_StepInterval);
        m_StepCycle = 0f;
        m_NextStep = 0f;
        m_Jumping = false;
        m_AudioSource = GetComponent<AudioSource>()!;
        // Captures the starting rotations; without it the look targets would begin as zero
        // quaternions, which are no rotation at all.
        m_MouseLook.Init(transform, m_Camera.transform);

        // The buttons are wired only here, while GetInput asks for the platform again in each
        // step, so the platform must be chosen before Start.
        if (phoneMode)
        {
            mobileControls!.SetActive(true);
            m_MouseLook.touchZone = cameraTouchZone;
            jumpButton!.onClick.AddListener(RequestJump);
            runButton!.onClick.AddListener(ToggleRun);
            crouchButton!.onClick.AddListener(ToggleCrouch);
        }
        else if (mobileControls != null)
        {
            mobileControls.SetActive(false);
        }
    }

    void RequestJump() => m_Jump = true;

    public void ToggleRun()
    {
        mobileRunPressed = !mobileRunPressed;
        Tint(runButton, mobileRunPressed);
    }

    public void ToggleCrouch()
    {
        FlipCrouch();
        Tint(crouchButton, m_Squating);
    }

    // Only the height changes: the centre and the camera stay, and nothing checks the room above.
    void FlipCrouch()
    {
        m_Squating = !m_Squating;
        m_CharacterController.height = m_Squating ? crouchHeight : standHeight;
    }

    static void Tint(Button? button, bool on)
    {
        var image = button != null ? button.GetComponent<Image>() : null;
        if (image != null) image.color = on ? Pressed : Released;
    }

    protected override void Update()
    {
        RotateView();

        // Several frames can pass before a physics step, so a request already held must not be
        // overwritten by a frame without a press. FixedUpdate clears it when the jump starts.
        if (!m_Jump) m_Jump = VirtualInput.GetButtonDown("Jump");

        bool grounded = m_CharacterController.isGrounded;
        if (!m_PreviouslyGrounded && grounded)
        {
            StartCoroutine(m_JumpBob.DoBobCycle());
            PlayLandingSound();
            m_MoveDir.Y = 0f;
            m_Jumping = false;
        }
        // Walking off a ledge leaves the downward push of the last grounded step in Y; clearing it
        // lets the fall start from rest. A jump is excluded, or its upward speed would be lost.
        if (!grounded && !m_Jumping && m_PreviouslyGrounded) m_MoveDir.Y = 0f;

        if (Input.GetKeyDown(crouchKey)) FlipCrouch();

        m_PreviouslyGrounded = grounded;
    }

    void RotateView()
    {
        m_MouseLook.LookRotation(transform, m_Camera.transform);
        m_MouseLook.XSensitivity = SensitivityCamera;
        m_MouseLook.YSensitivity = SensitivityCamera;
    }

    void PlayLandingSound()
    {
        m_AudioSource.clip = m_LandSound;
        m_AudioSource.Play();
        // Puts the next footstep half a unit of the cycle away, so that it does not sound on top
        // of the landing.
        m_NextStep = m_StepCycle + 0.5f;
    }

    protected override void FixedUpdate()
    {
        GetInput(out float speed);
        var desiredMove = transform.forward * m_Input.Y + transform.right * m_Input.X;

        // Walk along the ground under the capsule; a miss leaves a zero normal and the direction as it is.
        Physics.SphereCast(transform.position, m_CharacterController.radius, Vec3.Down, out var hitInfo,
            m_CharacterController.height / 2f, Physics.AllLayers, QueryTriggerInteraction.Ignore);
        // Only the direction survives this, so a joystick pushed halfway still gives full speed.
        // On a slope the horizontal part comes out shorter than speed, because the Y share is not
        // used below.
        desiredMove = Vec3.Normalize(Vec3.ProjectOnPlane(desiredMove, hitInfo.normal));

        m_MoveDir.X = desiredMove.X * speed;
        m_MoveDir.Z = desiredMove.Z * speed;

        if (m_CharacterController.isGrounded)
        {
            // A steady downward speed keeps the capsule in contact on slopes and steps; a jump
            // replaces it in the same step.
            m_MoveDir.Y = -m_StickToGroundForce;
            if (m_Jump)
            {
                m_MoveDir.Y = m_JumpSpeed;
                PlayJumpSound();
                m_Jump = false;
                m_Jumping = true;
            }
        }
        else
        {
            m_MoveDir += Physics.gravity * m_GravityMultiplier * Time.fixedDeltaTime;
        }
        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.fixedDeltaTime);

        ProgressStepCycle(speed);
        UpdateCameraPosition(speed);
        m_MouseLook.UpdateCursorLock();
    }

    void PlayJumpSound()
    {
        m_AudioSource.clip = m_JumpSound;
        m_AudioSource.Play();
    }

    /// <summary>
    /// Adds the actual and the chosen speed. Running at 10 with m_RunstepLenghten at 0.7 gives 10 +
    /// 7 = 17 a second instead of 20, so steps come further apart.
    /// </summary>
    float StrideSpeed(float speed) => m_CharacterController.velocity.Length() + speed * (m_IsWalking ? 1f : m_RunstepLenghten);

    void ProgressStepCycle(float speed)
    {
        if (m_CharacterController.velocity.LengthSquared() > 0f && (m_Input.X != 0f || m_Input.Y != 0f))
            m_StepCycle += StrideSpeed(speed) * Time.fixedDeltaTime;

        if (!(m_StepCycle > m_NextStep)) return;
        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    void PlayFootStepAudio()
    {
        if (!m_CharacterController.isGrounded) return;
        m_AudioSource.PlayOneShot(TakeFootstep(m_FootstepSounds));
    }

    /// <summary>
    /// Picks one of the clips after slot 0 and swaps it into slot 0, so the clip just played is never the next
    /// one drawn. A list too short for that plays what it has rather than failing on every step.
    /// </summary>
    internal static AudioClip? TakeFootstep(AudioClip[] clips)
    {
        if (clips.Length < 2) return clips.Length == 1 ? clips[0] : null;
        // Slot 0 is left out of the draw: three clips give 1 or 2, and drawing 2 turns A, B, C
        // into C, B, A. The swap is made in the caller's array, so the order carries over to the
        // next step.
        int n = Dice.Range(1, clips.Length);
        var clip = clips[n];
        clips[n] = clips[0];
        clips[0] = clip;
        return clip;
    }

    void UpdateCameraPosition(float speed)
    {
        // With head bob off the landing dip is not shown either, as m_JumpBob is applied only
        // below.
        if (!m_UseHeadBob) return;
        var cam = m_Camera.transform;
        Vector3 position;
        if (m_CharacterController.velocity.Length() > 0f && m_CharacterController.isGrounded)
        {
            cam.localPosition = m_HeadBob.DoHeadBob(StrideSpeed(speed));
            position = cam.localPosition;
            position.Y = cam.localPosition.Y - m_JumpBob.Offset();
        }
        else
        {
            position = cam.localPosition;
            position.Y = m_OriginalCameraPosition.Y - m_JumpBob.Offset();
        }
        cam.localPosition = position;
    }

    void GetInput(out float speed)
    {
        Vector2 input;
        bool walking;
        if (phoneMode)
        {
            input = joystickController!.direction;
            walking = !mobileRunPressed;
        }
        else
        {
            input = new Vector2(VirtualInput.GetAxis("Horizontal"), VirtualInput.GetAxis("Vertical"));
            walking = !Input.GetKey(KeyCode.LeftShift);
        }

        m_IsWalking = walking;
        speed = m_IsWalking ? m_WalkSpeed : m_RunSpeed;
        m_Input = input;
        if (m_Input.LengthSquared() > 1f) m_Input = Vector2.Normalize(m_Input);

        if (m_Squating) speed *= crouchSpeedMultiplier;
    }

    /// <summary>
    /// The flags are those FixedUpdate last stored, and only exactly Below stops the push; Below
    /// combined with Sides goes on. At a velocity of 5 the impulse is 0.5.
    /// </summary>
    protected override void OnControllerColliderHit(ControllerColliderHit hit)
    {
        // Standing on a loose body does not shove it; walking into one does.
        if (m_CollisionFlags == CollisionFlags.Below) return;
        var body = hit.collider.attachedRigidbody;
        if (body == null || body.isKinematic) return;
        body.AddForceAtPosition(m_CharacterController.velocity * 0.1f, hit.point, ForceMode.Impulse);
    }
}
