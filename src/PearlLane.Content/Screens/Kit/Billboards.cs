using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Content.Screens.Kit;

/// <summary>Labels that hang in the room and turn to the player.</summary>
public static class Billboards
{
    /// <summary>
    /// A label in the room is read over play, as the HUD is, so its text stands no smaller on the window than the screens' body text
    /// in a window 1080 pixels tall, which leaves room for one seen at a slant.
    /// </summary>
    private static readonly float LeastTextShare = TextStyle.Body.Size / 1080;

    extension(Node pivot)
    {
        /// <summary>Turns the pivot to the player and, farther off, grows it as far as <paramref name="smallest"/> needs to stay readable.</summary>
        public LookAtCam FacingThePlayer(Label smallest, bool onlyY = false)
        {
            var canvas = (WorldCanvas)smallest.Box.Canvas!;
            return pivot.Add(new LookAtCam
            {
                OnlyY = onlyY,
                TextMetres = smallest.Size * canvas.MetresWide / canvas.Size.X,
                LeastTextShare = LeastTextShare,
            });
        }
    }
}
