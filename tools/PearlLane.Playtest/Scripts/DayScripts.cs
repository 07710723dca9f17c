using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend;

namespace PearlLane.Playtest.Scripts;

/// <summary>Getting from one scene and one day to the next.</summary>
public static class DayScripts
{
    private static readonly Vector3 InsideTheDoor = ShopPlan.FrontDoor + new Vector3(0, 0, 1.6f);

    extension(Playtester play)
    {
        /// <summary>Waits until this scene has given way to the next and the overlay has finished.</summary>
        public void UntilLoaded()
        {
            var old = App.Scenes.Root;
            play.Until("the next scene is loaded", () => App.Scenes.Root != old && !LoadingScreenManager.instance.isInLoadingScreen);
        }

        /// <summary>Waits until a game scene that was opened directly has faded in.</summary>
        public void UntilOpen() => play.Until("the day has begun", () =>
            GlobalVariablesManager.CurrentGameState == GameState.InGame && !FadeManager.instance.FadeNoir.IsActive);

        /// <summary>From the start screen or the title menu to the shop, by "New game" or "Continue".</summary>
        public void StartFromMenu(string choice)
        {
            play.Click("Play");
            play.Click(choice);
            play.UntilLoaded();
        }

        /// <summary>Walks at the front door until the question comes, or the refusal.</summary>
        public void WalkOut()
        {
            play.WalkTo(InsideTheDoor);
            play.LookAt(ShopPlan.FrontDoor + Vector3.UnitY * 1.4f);
            play.Hands.SetWalking(true);
            play.Until("the door answers", () => GameManager.instance.isShowingAPopup || GameManager.instance.WarningPromptUI.IsActive);
            play.Hands.SetWalking(false);
            play.Frames();
        }

        public void RestartDay()
        {
            if (!PauseManager.instance.isPauseMenuOpen) play.Pause();
            play.Click("Restart day");
            play.Click("Yes");
            play.UntilLoaded();
        }

        /// <summary>From the end of the day's work to the next morning.</summary>
        public void GoHome()
        {
            play.WalkOut();
            play.Click("Yes");
            play.Click("OK");
            play.UntilLoaded();
        }

        /// <summary>Goes home with the day's work undone.</summary>
        public void SleepOnIt()
        {
            GameManager.instance.SetCanGoHome();
            play.GoHome();
            play.UntilOpen();
        }

        public void QuitAndComeBack()
        {
            play.Quit();
            play.Relaunch();
            play.UntilOpen();
        }
    }
}
