using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend;
using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Scripts;

/// <summary>Working the screens, and getting from one scene and one day to the next.</summary>
public static class ScreenScripts
{
    private static readonly Vector3 InsideTheDoor = ShopPlan.FrontDoor + new Vector3(0, 0, 1.6f);

    extension(Playtester play)
    {
        /// <summary>Waits until the control on a node of this name can be clicked, and clicks it.</summary>
        public void Click(string name, float patience = 15)
        {
            play.UntilClickable(name, patience);
            play.ClickAt(App.Ui.PointOf(name)!.Value);
        }

        /// <summary>Waits until the control has come to rest, too: a window's buttons fly outwards as it opens.</summary>
        public void UntilClickable(string name, float patience = 15)
        {
            Vector2? last = null;
            play.Until($"\"{name}\" can be clicked", () =>
            {
                var before = last;
                last = App.Ui.PointOf(name);
                if (last is null) play.Hands.BrushAside();
                return last is { } now && before is { } then && Vector2.Distance(now, then) < 1;
            }, patience);
        }

        /// <summary>Opens a drop-down list and clicks one of its entries.</summary>
        public void Choose(string list, string entry)
        {
            play.Click(list);
            play.Click(entry);
        }

        /// <summary>Opens the pause menu by the key, or on a phone by the button.</summary>
        public void Pause()
        {
            if (App.Device.IsPhone) play.Click("Pause");
            else play.Press(Key.Escape);
            play.UntilClickable("Continue");
        }

        /// <summary>The texts of the labels that are on show, on the screen and in the world.</summary>
        public IEnumerable<string> Texts() => App.Scenes.FindAll<Label>().Where(label => label.Box.IsSeen).Select(label => label.Text);

        public void UntilShown(string text) => play.Until($"\"{text}\" is shown", () => play.Texts().Contains(text));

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

        public void UntilPopupsHaveGone() =>
            play.Until("the popup has gone", () => App.Scenes.FindAll<Popup_Base>().All(popup => !popup.Node.IsShown));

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
    }
}
