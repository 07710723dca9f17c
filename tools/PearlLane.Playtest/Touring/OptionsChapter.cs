/*
 * Steps through the options and credits from the title menu, with each picture taken half a second
 * after the click that opens its panel.
 */
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

public static class OptionsChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start(setup => setup with { FirstScene = "Menu" });
        Picture("options", after: "Options");
        Picture("credits", after: "Credits");
        Picture("credits-fonts", after: "Fonts");
        play.Click("Back");

        // Either branch changes a setting before Close is clicked, which is what brings up the
        // closing question.
        if (App.Device.IsPhone)
        {
            play.Click("Next quality");
        }
        else
        {
            play.Click("Vertical sync");
            Picture("options-list", after: "Screen mode");
            // Clicks away from the opened list to put it away, so that Close can be reached.
            play.ClickAt(Vector2.One);
        }
        Picture("options-question", after: "Close");

        void Picture(string name, string after)
        {
            play.Click(after);
            play.Seconds(0.5f);
            tour.Picture(name);
        }
    }
}
