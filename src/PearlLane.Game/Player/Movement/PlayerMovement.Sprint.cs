namespace PearlLane.Game.Player.Movement;

public sealed partial class PlayerMovement
{
    private Routine? stamina;
    private bool isHoveringButtonSprint;

    /// <summary>Shift is held, and has not run the stamina out since it went down.</summary>
    private bool wantsToSprint;

    public bool UseStamina { get; init; }
    public Node? StaminaBarGrp { get; init; }
    public Image? StaminaBar_Fill { get; init; }
    public float MaxStamina { get; init; } = 100;
    public float StaminaDepletionRate { get; init; } = 16;
    public float StaminaRegenRate { get; init; } = 14;

    /// <summary>Needed to start a sprint, and to be allowed one again after running out.</summary>
    public float StaminaThreshold { get; init; } = 5;

    public float CurrentStamina { get; private set; }
    public bool canSprint { get; private set; } = true;
    public bool isSprinting { get; private set; }

    /// <summary>The phone's sprint button also runs forward.</summary>
    public bool isForcingSprint { get; private set; }

    public void SetCanSprint(bool canSprint) => this.canSprint = canSprint;

    public void OnButtonHoverStart_Sprint()
    {
        isHoveringButtonSprint = true;
        SprintIfButtonIsHeld();
    }

    public void OnButtonHoverStop_Sprint()
    {
        isHoveringButtonSprint = false;
        if (UsesTouchControls) isForcingSprint = isSprinting = false;
    }

    private void PrepareStamina()
    {
        CurrentStamina = MaxStamina;
        if (UseStamina) StaminaBarGrp?.SetActive(false);
    }

    private void SprintIfButtonIsHeld()
    {
        if (isHoveringButtonSprint && UsesTouchControls && !isCrouching && !isSlowed) isForcingSprint = isSprinting = true;
    }

    private void OnSprintStart() => wantsToSprint = true;

    private void OnSprintStop() => wantsToSprint = false;

    /// <summary>
    /// Shift runs only while the body moves, whichever came first, so that it may be held through a stop without costing stamina.
    /// </summary>
    private void FollowSprintKey()
    {
        if (UsesTouchControls) return;
        var mayRun = wantsToSprint && canSprint && !isCrouching && !isSlowed && isMoving;
        if (mayRun != isSprinting) HandleSprint(mayRun);
    }

    private void HandleSprint(bool _isSprinting)
    {
        isSprinting = _isSprinting && CurrentStamina >= StaminaThreshold && isMoving;
        if (UseStamina && stamina is not { IsRunning: true }) stamina = StartRoutine(TrackStamina());
    }

    private IEnumerator<Wait> TrackStamina()
    {
        StaminaBarGrp?.SetActive(true);
        while (isSprinting || CurrentStamina < MaxStamina)
        {
            var rate = isSprinting ? -StaminaDepletionRate : StaminaRegenRate;
            CurrentStamina = Math.Clamp(CurrentStamina + rate * Clock.Delta, 0, MaxStamina);
            if (!isSprinting) canSprint |= CurrentStamina >= StaminaThreshold;
            else if (CurrentStamina == 0) canSprint = isSprinting = wantsToSprint = false;
            StaminaBar_Fill?.Fill = CurrentStamina / MaxStamina;
            yield return Wait.Frame;
        }
        StaminaBarGrp?.SetActive(false);
    }
}
