/*
 * Builds the phone's settings in one column of tall rows, with arrows on either side of a choice
 * in place of dropdowns. The frame and the slider rows come from the helpers that the desktop's
 * screen uses, and the OptionsManager added at the end answers the controls.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Content.Screens.Options;

public static class PhoneOptionsScreen
{
    /// <summary>
    /// In decibels, up to 0 at the loud end, so a slider at -25 reads 50%.
    /// </summary>
    private const float QuietestVolume = -50;
    private const float TextSize = 36;

    /// <summary>Enough for a thumb.</summary>
    private const float RowHeight = 88;

    public static void Build(Node parent)
    {
        // Declared ahead of the manager so that the buttons' lambdas can capture the variable;
        // they read it when pressed, after it is set below. A method group in their place would be
        // bound here, while it is still null.
        OptionsManager options = null!;
        var node = parent.Child("Phone settings");
        var window = new OptionsWindow(node, width: 1240);
        // Goes in before OK, which has to stand last in the row.
        window.Buttons.Button("Privacy", "Options_PRIVACY", Tone.Plain, Glyphs.Lock).Does(() => options.OnClick_Button_ConsentAds());
        window.AddOK();

        var rows = window.Body.Column("Rows", 14).AsWell(28).Wide(Length.Fill).Padded(36, 22);
        Box Setting(string term) => rows.Setting(term, RowHeight, TextSize, nameWidth: 380);

        var quality = Arrows(Setting("Options_GRAPHICS"), "quality",
            () => options.OnClick_Button_Graphics_FlecheGauche(), () => options.OnClick_Button_Graphics_FlecheDroite());
        var language = Arrows(Setting("Options_LANGUAGE"), "language",
            () => options.OnClick_Button_Language_FlecheGauche(), () => options.OnClick_Button_Language_FlecheDroite());
        // The language's label gets its text from this term, whereas the quality's label is handed
        // to the manager.
        language.Node.Add(new TranslatedLabel { Term = "Options_LANGUAGE_CurrentLanguage" });

        options = node.Add(new OptionsManager
        {
            CanvasOptions = window.Canvas.Node,
            MainMenu = window.Settings.Node,
            CreditsMenu = window.Credits,
            PopupApplyChanges = window.Question,
            Window = window.Frame.Node,
            CanvasGroup_WindowOptions = window.Frame,
            Graphics_CurrentText = quality,
            Slider_Volume = Setting("Options_VOLUME").VolumeSlider("Volume", QuietestVolume, 0).Tall(RowHeight),
            Slider_Sensitivity = Setting("Options_CAMERA_SENSITIVITY").SensitivitySlider().Tall(RowHeight),
        });
        options.Slider_Volume.Changed += _ => options.OnSliderValueChanged_Volume();
        options.Slider_Sensitivity.Changed += _ => options.OnSliderValueChanged_CameraSensitivity();
    }

    /// <summary>Returns the label between the two arrows.</summary>
    private static Label Arrows(Box row, string name, Action previous, Action next)
    {
        // The calls run from left to right across the row: arrow, field, arrow.
        row.RoundButton($"Previous {name}", Glyphs.Left, Tone.Mint, 80).Does(previous);
        var choice = row.Plate("Field", Colour.White, 24).Sized(Length.Fill, 76).Padded(16, 2);
        row.RoundButton($"Next {name}", Glyphs.Right, Tone.Mint, 80).Does(next);
        return choice.Text("Choice", TextStyle.Heading).OneLine();
    }
}
