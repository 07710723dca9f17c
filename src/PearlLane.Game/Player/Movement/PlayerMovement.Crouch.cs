/*
 * Changes the capsule between standing and crouching, either eased over TimeToCrouch or at once
 * through ForceCrouch. A key press and the screen button both reach HandleCrouch, which checks
 * that a change is allowed and starts ChangePosture; that routine calls SetPosture frame by frame
 * and lets ForceCrouch settle the result. isCrouching keeps its old value until then, while
 * duringCrouchAnimation shuts out a second toggle.
 */
namespace PearlLane.Game.Player.Movement;

public sealed partial class PlayerMovement
{
    private const float HeadRoom = 1;

    /// <summary>The share of the capsule's radius that must be clear overhead; a shelf's edge outside it nudges the player aside.</summary>
    private const float HeadWidth = 0.6f;

    public bool hasAbilityToCrouch { get; init; }
    public Image? CrouchImageIcon { get; set; }
    public float CrouchHeight { get; init; } = 0.8f;
    public float StandingHeight { get; init; } = 1.8f;
    public float TimeToCrouch { get; init; } = 0.25f;
    public Vector3 CrouchingCenter { get; init; } = new(0, 1.2f, 0);
    public Vector3 StandingCenter { get; init; } = new(0, 0.9f, 0);

    public bool canCrouch { get; private set; } = true;
    public bool isCrouching { get; private set; }
    public bool duringCrouchAnimation { get; private set; }

    public void SetCanCrouch(bool canCrouch) => this.canCrouch = canCrouch;

    public bool GetIsInCrouchingAnimation() => duringCrouchAnimation;

    public void OnButtonCrouch()
    {
        if (hasAbilityToCrouch) HandleCrouch();
    }

    public void ForceCrouch(bool _isCrouching)
    {
        if (_isCrouching == isCrouching) return;
        isCrouching = _isCrouching;
        SetPosture(isCrouching ? 1 : 0);
    }

    /// <summary>
    /// The crouched capsule's foot lies 1.2 - 0.8 / 2 = 0.8 above the node, and SetPosture lowers
    /// the node by that much to keep the foot on the floor, so the eye sinks by 0.8 too.
    /// </summary>
    public float EyeHeight(bool isCrouched) => DefaultYPos - (isCrouched ? CrouchingCenter.Y - CrouchHeight / 2 : 0);

    private void OnCrouch(Vector2 _) => OnButtonCrouch();

    private void HandleCrouch()
    {
        if (!canMove || !canCrouch || !isGrounded || duringCrouchAnimation || isClimbing) return;
        if (isSprinting) HandleSprint(false);
        if (!isCrouching || HasHeadRoom()) StartRoutine(ChangePosture());
    }

    /// <summary>
    /// The box stands on the camera and reaches one metre up; a single slot is enough, as one hit
    /// already rules out standing.
    /// </summary>
    private bool HasHeadRoom()
    {
        var half = new Vector3(controller.Radius * HeadWidth, HeadRoom / 2, controller.Radius * HeadWidth);
        var centre = PlayerVirtualCam.Position + Vector3.UnitY * half.Y;
        return App.Physics.FindInBox(centre, half, Quaternion.Identity, new Collider[1]) == 0;
    }

    private IEnumerator<Wait> ChangePosture()
    {
        duringCrouchAnimation = true;
        var (from, to) = isCrouching ? (1f, 0f) : (0f, 1f);
        for (var elapsed = 0f; elapsed < TimeToCrouch; elapsed += Clock.Delta)
        {
            SetPosture(float.Lerp(from, to, elapsed / TimeToCrouch));
            yield return Wait.Frame;
        }

        // The loop ends short of the full share, so the exact end posture is set here, along with
        // isCrouching, which SprintIfButtonIsHeld needs to be up to date.
        ForceCrouch(to == 1);
        CrouchImageIcon?.Colour = ButtonTint.For(isCrouching);
        duringCrouchAnimation = false;
        SprintIfButtonIsHeld();
    }

    /// <summary>Keeps the capsule's foot where it is, so that it neither hangs in the air nor sinks into the floor meanwhile.</summary>
    private void SetPosture(float crouch)
    {
        var foot = controller.Bounds.Min.Y;
        controller.Height = float.Lerp(StandingHeight, CrouchHeight, crouch);
        controller.Centre = Vector3.Lerp(StandingCenter, CrouchingCenter, crouch);
        Node.Position += Vector3.UnitY * (foot - controller.Bounds.Min.Y);
    }
}
