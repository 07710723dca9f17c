/*
 * Bobs the head and sounds the footsteps to match how the body moves. PrepareGait must run first,
 * since it stores the resting head pose and the sound's own pitch and volume, from which later
 * values are worked out. OnUpdate then calls BobHead while grounded and SoundFootsteps if enabled,
 * after Move has refreshed isMoving and motion. SoundFootsteps counts footstepTimer down and swaps
 * feet as it runs out.
 */
namespace PearlLane.Game.Player.Movement;

public sealed partial class PlayerMovement
{
    private const float SprintBobFactor = 1.5f;
    private const float CrouchBobFactor = 0.5f;
    private const float BreathingPace = 0.1f;
    private const float BobRoll = 0.2f;
    private const float WalkingStepPace = 0.85f;
    private const float SprintStepPitch = 1.1f;
    private const float LeastStepMotion = 0.005f;
    private const float LeastStepGap = 0.2f;

    /// <summary>
    /// Also the base of EyeHeight, which therefore counts on PrepareGait having run.
    /// </summary>
    private float DefaultYPos;
    private float DefaultZRot_Euler;
    private float timerHeadBob;
    private float OriginalPitchFootsteps = 1;
    private float OriginalVolumeFootsteps = 1;
    private float footstepTimer;
    private float TimerDelayBetweenFootsteps;
    private bool isRightFootstep;
    /// <summary>
    /// True at first so that standing still makes no sound; Move clears it whenever the body moves.
    /// </summary>
    private bool hasPlayedFootstepsOnStopMoving = true;

    public required Node HeadBobGo { get; init; }
    public float WalkBobSpeed { get; init; } = 10;
    public float WalkBobAmount { get; init; } = 0.012f;
    public float SprintBobSpeed => WalkBobSpeed * SprintBobFactor;
    public float SprintBobAmount => WalkBobAmount * SprintBobFactor;
    public float CrouchBobSpeed => WalkBobSpeed * CrouchBobFactor;
    public float CrouchBobAmount => WalkBobAmount * CrouchBobFactor;

    public bool useFootsteps { get; init; }
    public required SoundSource AudioSource_Footsteps { get; init; }
    public IReadOnlyList<SoundClip> footstepsSoundsLeft_Concrete { get; init; } = [];
    public IReadOnlyList<SoundClip> footstepsSoundsRight_Concrete { get; init; } = [];
    public IReadOnlyList<SoundClip> footstepsSoundsLeft => footstepsSoundsLeft_Concrete;
    public IReadOnlyList<SoundClip> footstepsSoundsRight => footstepsSoundsRight_Concrete;

    /// <summary>Seconds between steps.</summary>
    public float baseStepSpeed { get; init; } = 0.6f;

    public float crouchStepMultiplier { get; init; } = 1.5f;
    public float sprintStepMultiplier { get; init; } = 0.6f;
    public float MaxFootStepTimer { get; private set; }

    /// <summary>
    /// Pitch and volume are set from the stored originals each time, so the sprint's factor does
    /// not build up. FeelGround calls this directly for a landing, past the LeastStepGap check.
    /// </summary>
    public void PlayFootstep()
    {
        var clips = isRightFootstep ? footstepsSoundsRight : footstepsSoundsLeft;
        if (clips.Count == 0) return;
        AudioSource_Footsteps.Volume = OriginalVolumeFootsteps;
        AudioSource_Footsteps.Pitch = OriginalPitchFootsteps * (isSprinting ? SprintStepPitch : 1);
        AudioSource_Footsteps.PlayOnce(App.Random.Pick(clips));
    }

    private void PrepareGait()
    {
        (DefaultYPos, DefaultZRot_Euler) = (HeadBobGo.LocalPosition.Y, HeadBobGo.LocalAngles.Z);
        (OriginalPitchFootsteps, OriginalVolumeFootsteps) = (AudioSource_Footsteps.Pitch, AudioSource_Footsteps.Volume);
        StartStepTimer();
    }

    /// <summary>
    /// At the walking rate of 10 a bob lasts Tau / 10, about 0.63 s; at rest the pace is a tenth,
    /// about 6.3 s, and the roll is left out.
    /// </summary>
    private void BobHead()
    {
        var (rate, amount) = isCrouching ? (CrouchBobSpeed, CrouchBobAmount)
            : isSprinting ? (SprintBobSpeed, SprintBobAmount)
            : (WalkBobSpeed, WalkBobAmount);

        // The roll takes two bobs to come round.
        timerHeadBob = (timerHeadBob + Clock.Delta * rate * (isMoving ? 1 : BreathingPace)) % (2 * MathF.Tau);
        HeadBobGo.LocalPosition = HeadBobGo.LocalPosition with { Y = DefaultYPos + MathF.Sin(timerHeadBob) * amount };
        HeadBobGo.LocalAngles = new Vector3(0, 0, DefaultZRot_Euler + (isMoving ? BobRoll * MathF.Sin(timerHeadBob / 2) : 0));
    }

    private void SoundFootsteps()
    {
        // Coming to a halt sounds one last step, with the foot that was due next.
        if (!isMoving && !hasPlayedFootstepsOnStopMoving)
        {
            PlayFootstepUnlessTooSoon();
            hasPlayedFootstepsOnStopMoving = true;
        }
        if (!isGrounded || !MovesFartherThan(LeastStepMotion)) return;

        // By default a walking step lasts 0.6 / 0.85, about 0.71 s; a sprinting one 0.6 * 0.6 =
        // 0.36 s; a crouching one 0.9 / 0.85, about 1.06 s.
        footstepTimer -= Clock.Delta * (isSprinting ? 1 : WalkingStepPace);
        if (footstepTimer <= 0)
        {
            PlayFootstepUnlessTooSoon();
            isRightFootstep = !isRightFootstep;

            // What a frame overshoots counts towards the next step, or long frames would slow the pace of the steps.
            var overshot = footstepTimer;
            StartStepTimer();
            footstepTimer += overshot;
        }
        // Grows only while walking on the ground, because of the return above, so LeastStepGap is
        // measured in walking time.
        TimerDelayBetweenFootsteps += Clock.Delta;
    }

    private void StartStepTimer() =>
        footstepTimer = MaxFootStepTimer = baseStepSpeed * (isCrouching ? crouchStepMultiplier : isSprinting ? sprintStepMultiplier : 1);

    private void PlayFootstepUnlessTooSoon()
    {
        if (TimerDelayBetweenFootsteps <= LeastStepGap) return;
        PlayFootstep();
        TimerDelayBetweenFootsteps = 0;
    }
}
