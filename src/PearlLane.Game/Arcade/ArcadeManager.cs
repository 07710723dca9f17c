/*
 * Runs one arcade session at a time. A machine calls StartPlayingArcade, which stores it, listens
 * for the game's end, takes movement, interaction and zoom from the player and starts the
 * PlayNewGame routine. That routine presses start on the player's behalf; when the game ends,
 * OnGameEnd can offer another round, which runs the routine again. StopPlayingArcade undoes all
 * this. Machines reach the manager through instance, so OnCreate must have run first.
 */
using PearlLane.Game.Arcade.ArcadeMiniGames;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Arcade;

/// <summary>Hands the player over to a cabinet's game, and back.</summary>
public sealed class ArcadeManager : Component
{
    private const float StartScreenSeconds = 1;

    /// <summary>
    /// Kept so that leaving can stop the routine, and the game's end can tell whether a new game is
    /// already on its way.
    /// </summary>
    private Routine? starting;

    public static ArcadeManager instance { get; private set; } = null!;

    public required Canvas Canvas_ArcadeMachine { get; init; }
    public required Node Button_PlayAgain { get; init; }

    /// <summary>Null while nobody plays.</summary>
    public ArcadeMachine? CurrentArcadeMachine { get; private set; }

    /// <summary>
    /// These two read the current machine and fail without one, so use them only between start and
    /// stop.
    /// </summary>
    private InputController CurrentArcade_inputController => CurrentArcadeMachine!.InputController;
    private BaseController CurrentArcade_arcadeController => CurrentArcadeMachine!.ArcadeController;

    public void StartPlayingArcade(ArcadeMachine machine)
    {
        CurrentArcadeMachine = machine;
        // In the editor the controller keeps its own setting, so touch input can be tried there.
        if (!App.Device.IsEditor) CurrentArcade_inputController.UseMobileInput = App.Device.IsPhone;
        CurrentArcade_arcadeController.Activate();
        CurrentArcade_arcadeController.OnGameEnd += OnGameEnd;
        SetPlayerIsAtCabinet(true);
        starting = StartRoutine(PlayNewGame());
    }

    public void StopPlayingArcade()
    {
        if (CurrentArcadeMachine is null) return;

        // Otherwise the routine could show the game's buttons after the player has left.
        starting?.Stop();
        CurrentArcade_arcadeController.Deactivate();
        CurrentArcade_arcadeController.OnGameEnd -= OnGameEnd;
        Button_PlayAgain.SetActive(false);
        SetPlayerIsAtCabinet(false);
        ShowGameButtons(false);
        // Cleared last, because the steps above still reach the machine through it.
        CurrentArcadeMachine = null;
    }

    public void OnClickButton_Exit() => StopPlayingArcade();

    /// <summary>
    /// The game stays activated and its end is still listened to, so only the routine runs again.
    /// </summary>
    public void OnClickButton_PlayAgain()
    {
        Button_PlayAgain.SetActive(false);
        starting = StartRoutine(PlayNewGame());
    }

    internal static void LogHighScore(float score, int place) =>
        Log.Information("You got a new HighScore! Placement: {Place}, score: {Score}", place, score);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Keeps the game from calling a destroyed manager if this goes away during a session.
        if (CurrentArcadeMachine is not null) CurrentArcade_arcadeController.OnGameEnd -= OnGameEnd;
    }

    protected override void OnStart()
    {
        Canvas_ArcadeMachine.Enabled = false;
        Button_PlayAgain.SetActive(false);
    }

    private static void ShowGameButtons(bool areShown)
    {
        SimpleInteractManager.instance.Button_Interact.Enabled = areShown;
        SimpleInteractManager.instance.Set_Button_InteractAlt_IsShowing(areShown, "");
    }

    private void SetPlayerIsAtCabinet(bool isThere)
    {
        CurrentArcadeMachine!.SetIsEnabled(!isThere);
        CurrentArcadeMachine.SetCameraIsEnabled(isThere);
        PlayerManager.instance.SetPlayerMovement(!isThere);
        SimpleInteractManager.instance.SetIsInteractionEnabled(!isThere);
        Canvas_ArcadeMachine.Enabled = isThere;
        CurrentArcade_inputController.InUse = isThere;

        // The eye sits beside the game's two buttons, and a stray thumb would leave the player zoomed in without having seen it.
        ZoomManager.instance.EnableDisableZoom(!isThere);
    }

    private IEnumerator<Wait> PlayNewGame()
    {
        Log.Information("Start Game!");
        var (game, input) = (CurrentArcade_arcadeController, CurrentArcade_inputController);

        // The game ignores a press until its game-over sequence is through, and then needs one to leave the high scores.
        yield return Wait.Until(() => !game.gameOver && game.activated && Clock.Delta > 0);
        // Pressed for one frame, and only if the high scores are showing.
        input.ContinueStart = game.HighscoreScreen.IsActive;
        yield return Wait.Frame;
        input.ContinueStart = false;

        yield return Wait.Seconds(StartScreenSeconds);
        // This second press is held until the game reports that it is playing, and only then do
        // the buttons appear.
        input.ContinueStart = true;
        yield return Wait.Until(() => game.playing);
        input.ContinueStart = false;
        ShowGameButtons(true);
    }

    private void OnGameEnd(float score, bool newhighscore, int place)
    {
        Log.Information("GameEnd !");
        Log.Information("Score = {Score}", score);
        if (newhighscore) LogHighScore(score, place);

        // Someone who came back during the last game's ending is getting a new game already.
        Button_PlayAgain.SetActive(starting is not { IsRunning: true });
    }
}
