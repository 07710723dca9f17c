/*
 * Lets the player step up to a cabinet: in range, a key press sends the camera to the screen, and
 * a second press brings it back. Each update does one of three things: move the camera, offer the
 * cabinet, or watch for the quit key. BeginTransition sets arcadeInUse at the start of a move, so
 * the flag also gives the direction. Walking is off from the first press until the camera has
 * returned.
 */
using PearlLane.Game.Player;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Arcade.ArcadeMiniGames.Demo;

/// <summary>Takes the main camera to the cabinet's screen at a key press, and back at the next.</summary>
public sealed class ArcadeInteractor : Component
{
    private BaseController arcadeController = null!;
    private InputController inputController = null!;
    private bool inTransition;
    private bool wasInRange;
    private float transitionProgress;
    private Vector3 startPos;
    private Quaternion startRot;

    public required Node CenterPosition { get; init; }
    public required float radius { get; init; }
    public string UseButton { get; init; } = "Use";
    public string QuitButton { get; init; } = "Use";
    public required Node CameraPosition { get; init; }
    public float transitionDuration { get; init; } = 1;
    public required Label UseButtonDisplay { get; init; }

    public bool arcadeInUse { get; private set; }

    private static Node MainCamera => App.Graphics.Camera!.Node;

    protected override void OnStart()
    {
        (inputController, arcadeController) = (Node.Get<InputController>(), Node.Get<BaseController>());
        // Best first, the order that BaseController needs to rank a new score.
        arcadeController.SetHiScores([9999, 1337, 99, 10]);
        arcadeController.OnGameEnd += (score, newHighScore, place) =>
        {
            if (newHighScore) ArcadeManager.LogHighScore(score, place);
        };
        UseButtonDisplay.Node.SetActive(false);
        inputController.InUse = false;
    }

    protected override void OnUpdate()
    {
        // This rig has no Play Again button, so a key continues.
        inputController.ContinueStart = arcadeInUse && inputController.Desktop.WasPressed(inputController.ContinueButton);

        if (inTransition) MoveCamera();
        else if (!arcadeInUse) OfferCabinet();
        else if (GetButtonDown(QuitButton)) BeginTransition(toCabinet: false);
    }

    private bool GetButtonDown(string name) =>
        inputController.Desktop.Buttons.ContainsKey(name) ? inputController.Desktop.WasPressed(name) : App.Input.WasPressed(Key.E);

    private void OfferCabinet()
    {
        var isInRange = Vector3.Distance(MainCamera.Position, CenterPosition.Position) < radius;
        // The label is touched only when the range changes. The flag keeps its value while the
        // cabinet is in use, so a player who ends up out of range loses the label at the next
        // check.
        if (isInRange != wasInRange) UseButtonDisplay.Node.SetActive(isInRange);
        wasInRange = isInRange;
        if (!isInRange || !GetButtonDown(UseButton)) return;

        (startPos, startRot) = (MainCamera.Position, MainCamera.Rotation);
        BeginTransition(toCabinet: true);
        // Keeps the mouse look from writing its angles while the camera turns towards the screen.
        SimplePlayer.Instance.LockCamera();
        SetPlaying(true);
    }

    private void BeginTransition(bool toCabinet)
    {
        (inTransition, transitionProgress, arcadeInUse) = (true, 0, toCabinet);
        UseButtonDisplay.Node.SetActive(false);
    }

    private void MoveCamera()
    {
        transitionProgress += Clock.Delta / transitionDuration;
        // Runs from 0 to 1 on the way in and from 1 to 0 on the way out: a quarter of the way back
        // gives 0.75. The clamp makes the last step land exactly on the end pose.
        var there = Scalar.Clamp01(arcadeInUse ? transitionProgress : 1 - transitionProgress);
        MainCamera.Position = Vector3.Lerp(startPos, CameraPosition.Position, there);
        // Only the way in turns the camera; by the way out the mouse look is unlocked and sets the
        // angles itself.
        if (arcadeInUse) MainCamera.Rotation = Quaternion.Slerp(startRot, CameraPosition.Rotation, there);
        if (transitionProgress < 1) return;

        inTransition = false;
        UseButtonDisplay.Text = App.Localization.Translate(arcadeInUse ? "Arcade_PRESS_E_TO_QUIT" : "Arcade_PRESS_E_TO_USE");
        UseButtonDisplay.Node.SetActive(true);
        // Handing over the rotation lets the mouse look carry on from the screen's pitch. On the
        // way back, walking returns only here, at the end.
        if (arcadeInUse) SimplePlayer.Instance.UnlockCamera(CameraPosition.Rotation);
        else SetPlaying(false);
    }

    /// <summary>The keys that play are also those that walk, so whichever walker the scene has stands still meanwhile.</summary>
    private void SetPlaying(bool isPlaying)
    {
        inputController.InUse = isPlaying;
        SimplePlayer.Instance.Enabled = !isPlaying;
        PlayerManager.instance?.SetPlayerMovement(!isPlaying);
    }
}
