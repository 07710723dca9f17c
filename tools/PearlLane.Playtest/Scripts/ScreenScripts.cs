using PearlLane.Game.Core.Screens;
using PearlLane.Platform.Input;

namespace PearlLane.Playtest.Scripts;

/// <summary>Working the screens.</summary>
public static class ScreenScripts
{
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

        public void UntilPopupsHaveGone() =>
            play.Until("the popup has gone", () => App.Scenes.FindAll<Popup_Base>().All(popup => !popup.Node.IsShown));
    }
}
