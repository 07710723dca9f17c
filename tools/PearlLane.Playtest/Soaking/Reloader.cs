/*
 * Makes the shop load afresh in a way that Disturb draws by chance: closing the game and launching
 * it anew, or going through the pause menu, either out to the main menu and back or into a restart
 * of the day.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Platform.Input;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>Quits and continues, or restarts the day.</summary>
public sealed class Reloader(Playtester play, int seed) : Disturber(play, seed)
{
    /// <summary>
    /// The day last restarted, which keeps the same day from being restarted twice running.
    /// </summary>
    private int restartedDay;

    /// <summary>Nothing is saved before the first order, or under the overlay.</summary>
    protected override bool MayInterrupt =>
        Auditor.IsShopOpen && !ComputerManager.IsBeforeFirstOrder && !LoadingScreenManager.instance.isInLoadingScreen;

    protected override bool IsDelicateMoment =>
        TradeScripts.Orders.IsCompleting || ComputerManager.instance.isUsingComputerLaptop || StockScripts.IsRefilling;

    protected override void Disturb()
    {
        var byMenu = Dice.Range(0, 2) == 0;
        if (byMenu) Play.Press(Key.Escape);

        // Where Escape was pressed but no pause menu came up, there is nothing to click in it, so
        // the window is closed instead.
        if (!byMenu || !PauseManager.instance.isPauseMenuOpen) CloseWindowAndContinue();
        else if (restartedDay != GlobalVariablesManager.CurrentDayNumber && Dice.Range(0, 2) == 0) RestartDay();
        else QuitToMenuAndContinue();
    }

    private void CloseWindowAndContinue()
    {
        Play.Quit();
        Play.Relaunch();
        Play.StartFromMenu("Continue");
    }

    private void QuitToMenuAndContinue()
    {
        Play.Click("Quit to menu");
        Play.StartFromMenu("Continue");
    }

    private void RestartDay()
    {
        restartedDay = GlobalVariablesManager.CurrentDayNumber;
        Play.RestartDay();
    }
}
