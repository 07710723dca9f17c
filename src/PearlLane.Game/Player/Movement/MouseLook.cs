/*
 * Turns look input into a yaw on the body's node and a pitch on the camera's node. OnLook stores
 * the latest action value, and OnUpdate picks that or the touchpad, scales it to degrees, clamps
 * the pitch and writes both nodes. PlayerManager freezes and releases it through
 * SetPlayerHeadMovement, which first reads the angles back from the scene. Grabbing or dropping a
 * cup swaps the pitch limits through static events of Base_Grab, so OnDestroy has to undo what
 * OnCreate subscribed.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Player.Movement;

/// <summary>The player's head: yaw turns the body and pitch tilts the camera. Angles are degrees; a positive pitch looks down.</summary>
public sealed class MouseLook : Component
{
    /// <summary>Degrees for one unit of the desktop look action at a sensitivity of 1.</summary>
    public const float DesktopFactor = 0.075f;

    private const float HalfSector = 90;

    private float Input_LookX;
    private float Input_LookY;
    private float DefaultMaxLookAngleUp;
    private float DefaultMaxLookAngleDown;
    private Vector3 currentRotation;
    private Vector3 targetRotation;

    public static MouseLook instance { get; private set; } = null!;

    public required Node VirtualCamera { get; init; }
    public required InputAction LookAction { get; init; }
    public required Touchpad Touchpad { get; init; }

    public bool UseMobileInput { get; set; }
    public bool DebugForceStopMouseLook { get; set; }
    public bool canLook { get; set; }
    public float Sensitivity { get; init; } = 5;
    public float SensitivityZoomMultiplier { get; set; } = 1;
    public float OptionsSensitivity_Multiplier { get; set; } = 1;
    public bool UseCameraLagSmooth { get; init; }
    public float smoothTime { get; init; } = 30;

    /// <summary>
    /// The limits are magnitudes: OnUpdate negates the upward one, so pitch runs from -85 to 80
    /// until a cup narrows it to -50 to 60.
    /// </summary>
    public float maxLookAngleUp { get; private set; } = 85;
    public float maxLookAngleDown { get; private set; } = 80;
    public float MaxLookAngleUp_WhenHoldingItem { get; init; } = 50;
    public float MaxLookAngleDown_WhenHoldingItem { get; init; } = 60;
    public bool isLookLimited { get; private set; }
    public float maxLookAngleLeft { get; private set; } = -HalfSector;
    public float maxLookAngleRight { get; private set; } = HalfSector;

    public float yaw { get; private set; }
    public float pitch { get; private set; } = 45;

    /// <summary>This frame's turn to the right.</summary>
    public float InputX { get; private set; }

    /// <summary>This frame's turn upwards.</summary>
    public float InputY { get; private set; }

    public void SetPlayerHeadMovement(bool isEnabled)
    {
        FixCameraProblemSnap();
        canLook = isEnabled;
    }

    /// <summary>Reads the head's pose back from the scene, so that looking resumes without a jump.</summary>
    public void FixCameraProblemSnap()
    {
        (pitch, yaw) = (Signed(VirtualCamera.LocalAngles.X), Signed(Node.LocalAngles.Y));
        // Setting both drops any lag still to be made up, or the smoothed view would glide on from
        // its old angles.
        currentRotation = targetRotation = new Vector3(pitch, yaw, 0);

        // A camera tilted 45 degrees up may read as 315, which the pitch clamp would take for far
        // down; here it becomes -45.
        static float Signed(float angle) => angle > 270 ? angle - 360 : angle;
    }

    public void EnableCursorForUI(bool isEnabled) =>
        App.Input.Cursor = !isEnabled && !UseMobileInput ? CursorMode.Locked : App.Device.IsEditor ? CursorMode.Free : CursorMode.Confined;

    public void SetZoomSensitivityMultiplier(float Value) => SensitivityZoomMultiplier = Value;

    public void SetOptionsSensitivity_Multiplier(float Value) => OptionsSensitivity_Multiplier = Value;

    /// <summary>
    /// The range spans 90 degrees either side of the way the body faces now: at 30 it is -60 to
    /// 120. OnUpdate clamps to it only with UseCameraLagSmooth.
    /// </summary>
    public void SetLookIsLimited(bool isLimited)
    {
        (yaw, isLookLimited) = (0, isLimited);
        (maxLookAngleLeft, maxLookAngleRight) = (Node.LocalAngles.Y - HalfSector, Node.LocalAngles.Y + HalfSector);
    }

    /// <summary>
    /// Levels the camera in the scene but leaves pitch as it is. FixCameraProblemSnap has to read
    /// the scene before the next active OnUpdate, or that writes the old pitch back.
    /// </summary>
    public void ResetCameraPitch() => VirtualCamera.LocalAngles = Vector3.Zero;

    public Vector2 GetInputVector() => new(InputX, InputY);

    protected override void OnCreate()
    {
        instance = this;
        GlobalVariablesManager.PlayerCamera = VirtualCamera;
        (DefaultMaxLookAngleUp, DefaultMaxLookAngleDown) = (maxLookAngleUp, maxLookAngleDown);
        LookAction.Performed += OnLook;
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += GlobalEvent_OnDropAnItem;
    }

    protected override void OnStart() => UseMobileInput |= GlobalVariablesManager.IsMobile;

    protected override void OnUpdate()
    {
        (InputX, InputY) = (0, 0);
        if (!canLook || DebugForceStopMouseLook) return;

        // Touchpad.Speed is a rate and needs the frame time, while the look action's value is used
        // as it comes. A value of 20 at the default settings turns 20 * 0.075 * 5 = 7.5 degrees.
        var input = UseMobileInput
            ? Touchpad.Speed * SensitivityZoomMultiplier * Clock.Delta
            : new Vector2(Input_LookX, Input_LookY) * DesktopFactor;
        input *= Sensitivity * OptionsSensitivity_Multiplier;
        (InputX, InputY) = (input.X, input.Y);

        pitch = Math.Clamp(pitch - InputY, -maxLookAngleUp, maxLookAngleDown);
        // Without smoothing the yaw starts from the node, so a turn made by other code is kept;
        // with smoothing it runs on from its own target.
        yaw = (UseCameraLagSmooth ? yaw : Node.LocalAngles.Y) + InputX;
        if (UseCameraLagSmooth && isLookLimited) yaw = Math.Clamp(yaw, maxLookAngleLeft, maxLookAngleRight);

        targetRotation = new Vector3(pitch, yaw, 0);
        currentRotation = Vector3.Lerp(currentRotation, targetRotation, UseCameraLagSmooth ? FrameRate.Share(smoothTime) : 1);

        // Angles lose a little each time they are read back and written, which would make a still view creep.
        if (UseCameraLagSmooth || InputX != 0) Node.LocalAngles = new Vector3(0, currentRotation.Y, 0);
        VirtualCamera.LocalAngles = new Vector3(currentRotation.X, 0, 0);
    }

    protected override void OnDestroy()
    {
        LookAction.Performed -= OnLook;
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= GlobalEvent_OnDropAnItem;
    }

    private void GlobalEvent_OnGrabAnItem(Base_Grab item)
    {
        // The pitch itself is not touched here; the next active OnUpdate clamps it, so a view at
        // 75 goes to 60.
        if (item.ItemType == ItemType.Cup)
            (maxLookAngleUp, maxLookAngleDown) = (MaxLookAngleUp_WhenHoldingItem, MaxLookAngleDown_WhenHoldingItem);
    }

    private void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot)
    {
        if (item.ItemType == ItemType.Cup) (maxLookAngleUp, maxLookAngleDown) = (DefaultMaxLookAngleUp, DefaultMaxLookAngleDown);
    }

    private void OnLook(Vector2 value) => (Input_LookX, Input_LookY) = (value.X, value.Y);
}
