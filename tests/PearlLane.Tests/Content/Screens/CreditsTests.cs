/*
 * Opens the credits from the menu's options and, with each tab chosen in turn, compares the
 * on-screen widths of both tabs.
 */
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Content.Screens;

public sealed class CreditsTests
{
    /// <summary>The tab just chosen stays under the mouse, and must not look wider than the other one.</summary>
    [Fact]
    public void The_tabs_keep_one_width_whichever_is_open()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Menu" });
        play.UntilClickable("Options");
        play.Click("Options");
        play.Click("Credits");
        foreach (var tab in (string[])["Fonts", "Libraries"])
        {
            play.Click(tab);
            play.Seconds(0.5f);
            var widths = ((string[])["Libraries", "Fonts"]).Select(name =>
            {
                var box = App.Ui.Clickable().Single(control => control.Node.Name == name).Box;
                // Rounding to whole pixels lets 119.8 and 120.2 count as the same width.
                return MathF.Round(box.ScreenPoint(Vector2.UnitX).X - box.ScreenPoint(Vector2.Zero).X);
            });
            // Distinct leaves one value only if both tabs are equally wide; the widths are
            // measured here, as the query runs.
            Assert.Single(widths.Distinct());
        }
    }
}
