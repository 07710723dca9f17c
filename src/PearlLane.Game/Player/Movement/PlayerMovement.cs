/*
 * Moves the player's capsule each frame from keys or the touch stick, with gravity on top.
 * OnUpdate runs in a fixed order: FeelGround refreshes isGrounded, Move works out motion and
 * isMoving, and FollowSprintKey, BobHead and SoundFootsteps then read them. OnMovement only stores
 * its value for Move to use. canMove starts false, and until SetPlayerBodyMovement releases the
 * body the whole chain stands still.
 */
using PearlLane.Game.Core;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Player.Movement;

/// <summary>The player's body: it walks, sprints, crouches and falls. There is no jump.</summary>
public sealed partial class PlayerMovement : Component
{
    private const float SprintFactor = 1.6f;
    private const float SlowDivisor = 1.5f;
    private const float BackwardsFactor = 0.75f;
    private const float BackwardsInput = -0.1f;

    /// <summary>The fall speed that keeps a standing capsule pressed to the ground.</summary>
    private const float GroundedFall = -2;

    private const float LeastMotion = 0.001f;
    private const float LeastFallToSound = 0.1f;

    private CharacterBody controller = null!;
    private Vector3 velocity;
    private float InputActionMoveX;
    private float InputActionMoveZ;
    private bool isEditor;
    private bool wasFalling;
    private float TimerBetweenLandingAudio_ForStairs;

    public static PlayerMovement instance { get; private set; } = null!;

    public required InputAction MovementAction { get; init; }
    public required InputAction SprintAction { get; init; }
    public required InputAction CrouchAction { get; init; }
    public required Joystick Joystick { get; init; }
    public required Node PlayerVirtualCam { get; init; }

    public bool UseMobileInput { get; set; }
    public float gravity { get; init; } = -9.81f;
    public float WalkSpeed { get; set; } = 1.5f;
    public float SprintSpeedMultiplier { get; private set; } = 1;
    public float SprintSpeed { get; private set; }
    public float CrouchSpeed { get; private set; }
    public float OriginalSpeed { get; private set; }

    public bool canMove { get; private set; }
    public bool isGrounded { get; private set; }
    public bool isMoving { get; private set; }
    public bool isClimbing { get; private set; }
    public bool isSlowed { get; private set; }
    public bool CanPlayLandingAudio { get; private set; }
    public float MoveX { get; private set; }
    public float MoveZ { get; private set; }

    /// <summary>This frame's walking displacement.</summary>
    public Vector3 motion { get; private set; }

    /// <summary>A developer tries the phone's layout with keys, so the stick and the sprint button count only outside the editor.</summary>
    private bool UsesTouchControls => UseMobileInput && !isEditor;

    public void SetPlayerBodyMovement(bool isEnabled)
    {
        canMove = isEnabled;

        // What is held would otherwise go on bobbing behind a popup, and a run go on costing stamina.
        if (!isEnabled) (motion, isMoving) = (Vector3.Zero, false);
        // Has to follow the line above: with isMoving cleared, mayRun comes out false and a
        // keyboard sprint ends.
        if (!isEnabled) FollowSprintKey();
    }

    public void SetSprintSpeedMultiplier(float NewSprintSpeedMultiplier) => SprintSpeedMultiplier = NewSprintSpeedMultiplier;

    public void SetIsClimbing(bool isClimbing) => this.isClimbing = isClimbing;

    public void EnableCanPlayLandingAudio() => CanPlayLandingAudio = true;

    public bool GetPlayerIsMoving() => isMoving;

    public Vector3 GetPlayerMotion() => motion;

    /// <summary>
    /// Slowing divides the current values, so a second call with true slows further: 1.5 becomes 1,
    /// then 0.67. Releasing does not multiply back but sets the multiplier to 1 and WalkSpeed to
    /// OriginalSpeed, which OnStart must have stored by then.
    /// </summary>
    public void SetMovementSpeedToSlow(bool isSlow)
    {
        isSlowed = isSlow;
        (SprintSpeedMultiplier, WalkSpeed) = isSlow ? (SprintSpeedMultiplier / 2, WalkSpeed / SlowDivisor) : (1, OriginalSpeed);
        SprintIfButtonIsHeld();
    }

    protected override void OnCreate()
    {
        (instance, controller, isEditor) = (this, Node.Get<CharacterBody>(), App.Device.IsEditor);
        MovementAction.Performed += OnMovement;
        SprintAction.Started += OnSprintStart;
        SprintAction.Canceled += OnSprintStop;
        CrouchAction.Performed += OnCrouch;
    }

    /// <summary>
    /// Sprint and crouch speeds are taken from WalkSpeed once: 1.5 gives 2.4 and 1. A later change
    /// to WalkSpeed leaves them alone.
    /// </summary>
    protected override void OnStart()
    {
        UseMobileInput |= GlobalVariablesManager.IsMobile;
        (OriginalSpeed, SprintSpeed, CrouchSpeed) = (WalkSpeed, WalkSpeed * SprintFactor, WalkSpeed / SlowDivisor);
        PrepareStamina();
        PrepareGait();
    }

    protected override void OnUpdate()
    {
        // A frame of no length would give zero motion, which reads as a halt and would sound the
        // last step.
        if (!canMove || Clock.Delta == 0) return;
        FeelGround();
        Move();
        FollowSprintKey();
        if (isGrounded) BobHead();
        if (useFootsteps) SoundFootsteps();
    }

    protected override void OnDestroy()
    {
        MovementAction.Performed -= OnMovement;
        SprintAction.Started -= OnSprintStart;
        SprintAction.Canceled -= OnSprintStop;
        CrouchAction.Performed -= OnCrouch;
    }

    private void OnMovement(Vector2 value) => (InputActionMoveX, InputActionMoveZ) = (value.X, value.Y);

    private void FeelGround()
    {
        isGrounded = controller.IsGrounded;
        if (!isGrounded)
        {
            TimerBetweenLandingAudio_ForStairs += Clock.Delta;
        }
        else
        {
            // Without this, gravity would go on adding up on the ground and the next ledge would
            // start with a huge fall speed.
            if (velocity.Y < 0) velocity.Y = GroundedFall;
            // The timer holds time in the air and is cleared only when a landing sounds, so short
            // drops add up: three of 0.04 s pass 0.1.
            if (wasFalling && CanPlayLandingAudio && TimerBetweenLandingAudio_ForStairs > LeastFallToSound)
            {
                PlayFootstep();
                TimerBetweenLandingAudio_ForStairs = 0;
            }
        }
        wasFalling = !isGrounded;
    }

    private void Move()
    {
        (MoveX, MoveZ) = UsesTouchControls
            ? (Joystick.Tilt.X, isForcingSprint ? 1 : Joystick.Tilt.Y)
            : (InputActionMoveX, InputActionMoveZ);
        if (isClimbing)
        {
            // Climbs at MoveZ metres a second, past the controller and gravity; motion, velocity
            // and isMoving keep their last values.
            Node.Position += Vector3.UnitY * MoveZ * Clock.Delta;
            return;
        }

        var direction = Node.Right * MoveX + Node.Forward * MoveZ;
        // Keeps a diagonal of (1, 1) from going 1.41 times as fast, while a half tilt still gives
        // half speed.
        if (direction.LengthSquared() > 1) direction = Vector3.Normalize(direction);
        var speed = isSprinting ? SprintSpeed * SprintSpeedMultiplier : isCrouching ? CrouchSpeed : WalkSpeed;
        motion = direction * speed * Clock.Delta * (MoveZ < BackwardsInput ? BackwardsFactor : 1);
        controller.Move(motion);

        velocity.Y += gravity * Clock.Delta;
        controller.Move(velocity * Clock.Delta);

        // Judged by the motion asked for, not the distance covered, so walking against a wall
        // counts as moving.
        isMoving = MovesFartherThan(LeastMotion);
        if (isMoving) hasPlayedFootstepsOnStopMoving = false;
    }

    /// <summary>
    /// The threshold is scaled by TunedFrames because motion grows with the frame's length. The
    /// larger axis counts, not the length: (0.004, 0.004) is measured as 0.004.
    /// </summary>
    private bool MovesFartherThan(float metresAFrame) =>
        MathF.Max(MathF.Abs(motion.X), MathF.Abs(motion.Z)) > metresAFrame * FrameRate.TunedFrames;
}
