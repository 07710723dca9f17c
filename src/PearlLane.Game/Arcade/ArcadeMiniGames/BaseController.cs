/*
 * Runs a cabinet game through its screens, from start screen to play field to high scores and
 * back, and leaves the play itself to a subclass. Activate shows the start screen, and a continue
 * press then leads to StartGame, after which PlayUpdate runs on each late update while the clock
 * advances. GameOver is a routine that ends play, enters the score and calls OnGameOver for the
 * subclass to clear up. The flags activated, playing and gameOver decide which of these steps may
 * run.
 */
namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <param name="place">From 1; -1 when the score took no place.</param>
public delegate void GameEndAction(float score, bool newHighScore, int place);

/// <summary>What every cabinet game shares: its screens, the press that starts it, the end of a game and the high scores.</summary>
public abstract class BaseController : Component
{
    private const float MusicFadeSeconds = 0.75f;
    private const float GameOverSeconds = 1.25f;
    private const float NewHighScoreSeconds = 1;
    private const float LingerSeconds = 0.75f;
    private const float ButtonVolume = 0.75f;
    private const float DieVolume = 0.45f;

    /// <summary>
    /// The pending wait that Activate starts. Activate and Deactivate both stop it first, so the
    /// latest call decides.
    /// </summary>
    private Routine? postponedActivation;

    public event GameEndAction? OnGameEnd;

    public required Node GameContainer { get; init; }
    public required Node gameOverObject { get; init; }
    public required Node newHiscoreObject { get; init; }
    public required Node PlayField { get; init; }
    public required Node StartScreen { get; init; }
    public required Node HighscoreScreen { get; init; }

    /// <summary>Best first.</summary>
    public required Number[] HiScores { get; init; }

    public Colour NewHighScoreColor { get; init; } = new(0.18f, 1, 0);
    public required Number Score { get; init; }
    public required SoundClip ButtonSound { get; init; }
    public required SoundClip DieSound { get; init; }
    public required SoundSource Music { get; init; }

    /// <summary>Stands where the music does, and plays the one-shots, which the music's fade must not take with it.</summary>
    public required SoundSource Speaker { get; init; }

    public bool StartActivated { get; init; }

    public bool activated { get; private set; }
    public bool playing { get; private set; }
    public bool gameOver { get; private set; }
    /// <summary>
    /// Nothing in this class sets it. While a subclass holds it true, Activate is put off until it
    /// clears.
    /// </summary>
    public bool waiting { get; protected set; }

    protected InputController inputController { get; private set; } = null!;

    public void Activate()
    {
        postponedActivation?.Stop();
        if (gameOver || waiting)
        {
            postponedActivation = StartRoutine(ActivateAfterGameOver());
            return;
        }

        GameContainer.SetActive(true);
        ShowOnly(StartScreen);
        activated = true;
        OnActivate();
    }

    public void Deactivate()
    {
        postponedActivation?.Stop();
        // A forced end passes no wait and enters no score. If a game over is already under way,
        // playing is false and that routine is left to finish.
        if (playing) StartRoutine(GameOver(true, null));
        activated = false;
    }

    public void SetHiScores(int[] score)
    {
        // Zip ends with the shorter list: surplus scores are dropped and surplus displays keep
        // their value. Scores must come best first, as EnterHighScore relies on that order.
        foreach (var (display, value) in HiScores.Zip(score)) display.Value = value;
    }

    public int[] GetHiScores() => Array.ConvertAll(HiScores, display => display.Value);

    public IEnumerator<Wait> GameOver(bool forceQuit, SoundClip? sfx)
    {
        (playing, gameOver) = (false, true);
        if (!forceQuit)
        {
            Speaker.PlayOnce(sfx ?? DieSound, DieVolume);
            yield return Wait.For(StartRoutine(FadeOutMusic()));

            gameOverObject.SetActive(true);
            // Takes off the highlight that EnterHighScore gave to an entry in an earlier game.
            foreach (var display in HiScores) display.SetColor();
            yield return Wait.Seconds(GameOverSeconds);

            var place = EnterHighScore();
            if (place > 0)
            {
                newHiscoreObject.SetActive(true);
                yield return Wait.Seconds(NewHighScoreSeconds);
            }
            // Raised once the table holds the new score, so a handler that calls GetHiScores sees
            // it. A forced end does not raise it.
            OnGameEnd?.Invoke(Score.Value, place > 0, place);
            yield return Wait.Seconds(LingerSeconds);
        }

        Music.Stop();
        // Reached by both ways of ending. The subclass clears its pieces before the high scores
        // appear, and gameOver falls last, so a postponed activation cannot start in between.
        OnGameOver();
        ShowOnly(HighscoreScreen);
        gameOver = false;
    }

    protected virtual void OnActivate() { }

    protected abstract void StartGame();

    protected abstract void PlayUpdate();

    protected abstract void OnGameOver();

    protected override void OnStart()
    {
        inputController = Node.Get<InputController>();
        if (StartActivated) Activate();
        else Deactivate();
    }

    protected override void OnLateUpdate()
    {
        // Keys arrive during a pause too, and must not move a piece.
        if (!activated || Clock.Delta == 0) return;
        if (playing) PlayUpdate();
        else if (!gameOver && inputController.ContinueStart) Continue();
    }

    private void Continue()
    {
        Speaker.PlayOnce(ButtonSound, ButtonVolume);
        // After a game the first press only returns to the start screen; the second one starts
        // play.
        if (HighscoreScreen.IsActive)
        {
            ShowOnly(StartScreen);
            return;
        }

        playing = true;
        ShowOnly(PlayField);
        Music.Play();
        // The score is zeroed before StartGame, so a subclass may already add to it there.
        Score.ResetValue();
        StartGame();
    }

    private void ShowOnly(Node screen)
    {
        // Also hides the two messages that GameOver lays over the play field.
        Node[] all = [StartScreen, PlayField, gameOverObject, newHiscoreObject, HighscoreScreen];
        foreach (var node in all) node.SetActive(node == screen);
    }

    private IEnumerator<Wait> ActivateAfterGameOver()
    {
        yield return Wait.Until(() => !gameOver && !waiting);
        Activate();
    }

    private IEnumerator<Wait> FadeOutMusic()
    {
        var volume = Music.Volume;
        for (var t = 0f; t < MusicFadeSeconds;)
        {
            t += Clock.Delta;
            // Squaring makes the fade quick at first: halfway through, the volume is a quarter of
            // what it was.
            Music.Volume = volume * MathF.Pow(1 - t / MusicFadeSeconds, 2);
            yield return Wait.Frame;
        }
        Music.Stop();
        // Restored only after the stop, so the next Play starts at full volume.
        Music.Volume = volume;
    }

    private int EnterHighScore()
    {
        // Needs the table best first. With 9999, 1337, 99, 10, a score of 500 finds index 2,
        // pushes 99 to the last place, drops 10 and returns place 3. A tie ranks below its equal,
        // and a score of 10 takes no place.
        var index = Array.FindIndex(HiScores, display => display.Value < Score.Value);
        if (index < 0) return -1;

        // Runs from the bottom up so that each value is copied before it is overwritten.
        for (var i = HiScores.Length - 1; i > index; i--) HiScores[i].Value = HiScores[i - 1].Value;
        HiScores[index].Value = Score.Value;
        HiScores[index].SetColor(NewHighScoreColor);
        return index + 1;
    }
}
