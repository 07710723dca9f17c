using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>Breaks off whatever is being done, at a frame drawn by chance, to quit and continue or to restart the day.</summary>
public sealed class Reloader(Playtester play, int seed)
{
    /// <summary>Long enough for most drinks to be finished in.</summary>
    private const int LongestSpellSeconds = 150;

    /// <summary>So many times as likely while stock or money is changing hands, which is where a save is most apt to go wrong.</summary>
    private const int DelicateOdds = 12;

    private readonly Dice dice = new(seed);
    private int framesLeft = LongestSpellSeconds * Playtester.FramesASecond;
    private int restartedDay;
    private bool isReloading;

    private static bool IsDelicateMoment =>
        TradeScripts.Orders.IsCompleting || ComputerManager.instance.isUsingComputerLaptop || StockScripts.IsRefilling;

    public void Watch()
    {
        // Nothing is saved before the first order, or under the overlay.
        if (isReloading || ComputerManager.IsBeforeFirstOrder || LoadingScreenManager.instance.isInLoadingScreen) return;
        framesLeft -= IsDelicateMoment ? DelicateOdds : 1;
        if (framesLeft <= 0) throw new Interruption();
    }

    public void Reload()
    {
        isReloading = true;
        play.Hands.Steer(Vector2.Zero);
        play.Hands.SetInteract(false);
        var byMenu = dice.Range(0, 2) == 0;
        if (byMenu) play.Press(Key.Escape);

        if (!byMenu || !PauseManager.instance.isPauseMenuOpen) CloseWindowAndContinue();
        else if (restartedDay != GlobalVariablesManager.CurrentDayNumber && dice.Range(0, 2) == 0) RestartDay();
        else QuitToMenuAndContinue();
        framesLeft = dice.Range(1, LongestSpellSeconds * Playtester.FramesASecond);
        isReloading = false;
    }

    private void CloseWindowAndContinue()
    {
        play.Quit();
        play.Relaunch();
        play.StartFromMenu("Continue");
    }

    private void QuitToMenuAndContinue()
    {
        play.Click("Quit to menu");
        play.StartFromMenu("Continue");
    }

    private void RestartDay()
    {
        restartedDay = GlobalVariablesManager.CurrentDayNumber;
        play.RestartDay();
    }

    public sealed class Interruption : Exception;
}
