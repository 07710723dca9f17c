/*
 * Runs the phone's options window, where each change takes effect as soon as it is made. Arrow
 * buttons step an index that is wrapped and applied, and sliders hand their value straight to the
 * sound or the camera. Opening the window copies the current values to the Previous_ ones;
 * HasChanged compares the two sets and CancelChanges applies the old one again. Loading and
 * cancelling both go through Apply, so widgets, indexes and effects are set together. Saving
 * happens on OK, which the popup's Yes also runs.
 */
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Frontend.Options;

/// <summary>The phone's settings. A change acts at once, and is saved when the player accepts it.</summary>
public sealed partial class OptionsManager : Base_OptionsManager
{
    private const int FrameRate = 60;
    private const int OutlineReference = 600;

    private static readonly string[] QualityTerms =
        ["Options_GRAPHICS_BEST_PERFORMANCE", "Options_GRAPHICS_BALANCED", "Options_GRAPHICS_BEST_QUALITY"];

    public static OptionsManager? instance { get; private set; }

    public required Node Window { get; init; }
    public required Group CanvasGroup_WindowOptions { get; init; }
    public required Label Graphics_CurrentText { get; init; }
    public required Slider Slider_Sensitivity { get; init; }
    public required Slider Slider_Volume { get; init; }

    public int MaxQualityLevelIndex { get; } = Enum.GetValues<Quality>().Length - 1;
    public int MaxAvailableLanguages { get; } = Enum.GetValues<Languages>().Length;

    public int Current_QualityLevelIndex { get; private set; }
    public int Current_LanguageIndex { get; private set; }
    public float Current_OptionsSensitivity_Multiplier { get; private set; }
    public float Current_MasterVolume { get; private set; }

    public int Previous_QualityIndex { get; private set; }
    public int Previous_LanguageIndex { get; private set; }
    public float Previous_OptionsSensitivity_Multiplier { get; private set; }
    public float Previous_MasterVolume { get; private set; }

    /// <summary>
    /// The sliders' floats are compared with a tolerance of 0.01, the indexes exactly. The
    /// Previous_ values must come from OpenOptionsMenu, or this compares with zeros.
    /// </summary>
    protected override bool HasChanged =>
        Differs(Current_MasterVolume, Previous_MasterVolume)
        || Differs(Current_OptionsSensitivity_Multiplier, Previous_OptionsSensitivity_Multiplier)
        || (Current_QualityLevelIndex, Current_LanguageIndex) != (Previous_QualityIndex, Previous_LanguageIndex);

    public static void Init() => instance = null;

    public override void OpenOptionsMenu()
    {
        SetCanvasIsShowing(true);
        // AskWhetherToApply dims this group and nothing on the closing path restores it, so each
        // opening must.
        CanvasGroup_WindowOptions.Alpha = 1;
        (Previous_QualityIndex, Previous_LanguageIndex) = (Current_QualityLevelIndex, Current_LanguageIndex);
        (Previous_OptionsSensitivity_Multiplier, Previous_MasterVolume) = (Current_OptionsSensitivity_Multiplier, Current_MasterVolume);
    }

    /// <summary>
    /// Saves nothing itself, so a refused change, already undone by CancelChanges, does not reach
    /// the saved values.
    /// </summary>
    public override void CloseOptionsMenu()
    {
        CanvasOptions.SetActive(false);
        ReturnToTheMenuBehind();
    }

    public override void CancelChanges() =>
        Apply(Previous_QualityIndex, Previous_MasterVolume, Previous_OptionsSensitivity_Multiplier, Previous_LanguageIndex);

    public override void Initialize_For_InGame()
    {
        base.Initialize_For_InGame();
        if (Outliner is not null) (Outliner.PrimarySizeReference, Outliner.DilateIterations) = (OutlineReference, 1);
        GameManager.instance.GlobalVolume.AntiAliasing = AntiAliasing.None;
        HandOverSensitivity(Current_OptionsSensitivity_Multiplier);
    }

    /// <summary>
    /// The quality label is translated in code, so it must be written again once the base has
    /// switched the language.
    /// </summary>
    public override void SetLanguage(Languages LanguagesToSet)
    {
        base.SetLanguage(LanguagesToSet);
        UpdateQuality();
    }

    public void UpdateQuality()
    {
        // The index picks both the Quality level and its term, so it must be in range before
        // either is used.
        Current_QualityLevelIndex = Wrapped(Current_QualityLevelIndex, MaxQualityLevelIndex + 1);
        (App.Display.FrameLimit, App.Graphics.Quality) = (FrameRate, (Quality)Current_QualityLevelIndex);
        Graphics_CurrentText.Text = App.Localization.Translate(QualityTerms[Current_QualityLevelIndex]);
    }

    public void UpdateLanguage()
    {
        Current_LanguageIndex = Wrapped(Current_LanguageIndex, MaxAvailableLanguages);
        SetLanguage((Languages)Current_LanguageIndex);
    }

    public override void OnClick_Button_Menu_OK()
    {
        AudioManager.instance.Click_Confirm.Play();
        Save();
        CloseOptionsMenu();
    }

    public void OnClick_Button_Graphics_FlecheDroite() => StepQuality(1);

    public void OnClick_Button_Graphics_FlecheGauche() => StepQuality(-1);

    public void OnClick_Button_Language_FlecheDroite() => StepLanguage(1);

    public void OnClick_Button_Language_FlecheGauche() => StepLanguage(-1);

    public void OnSliderValueChanged_CameraSensitivity() =>
        HandOverSensitivity(Current_OptionsSensitivity_Multiplier = Slider_Sensitivity.Value);

    public void OnSliderValueChanged_Volume() =>
        App.Audio.SetDecibels(SoundSystem.MasterVolume, Current_MasterVolume = Slider_Volume.Value);

    public void OnClick_Button_ConsentAds()
    {
        PlayClick();
        // With a PlayTestManager present the button only clicks.
        if (PlayTestManager.instance is not null) return;

        // The window stays hidden until OnConsentPopupClosed, which is called at once when the
        // device is not a phone.
        Window.SetActive(false);
        if (App.Device.IsPhone) App.Adverts.ShowConsentPopup(OnConsentPopupClosed);
        else OnConsentPopupClosed();
    }

    protected override void AskWhetherToApply()
    {
        base.AskWhetherToApply();
        CanvasGroup_WindowOptions.Alpha = DimmedAlpha;
    }

    protected override void OnCreate()
    {
        // Only the first one on a mobile platform becomes the instance; OnStart relies on that to
        // decide who loads.
        if (GlobalVariablesManager.IsMobile && App.Scenes.KeepIfFirst(Node, instance)) instance = this;
    }

    protected override void OnStart()
    {
        SetCanvasIsShowing(false);
        if (instance == this) Load();
    }

    /// <summary>
    /// Brings a step past either end round to the other: with three levels, -1 gives (-1 + 3) % 3 =
    /// 2 and 3 gives 0. An index below -count would stay negative.
    /// </summary>
    private static int Wrapped(int index, int count) => (index + count) % count;

    private void StepQuality(int step)
    {
        PlayClick();
        Current_QualityLevelIndex += step;
        UpdateQuality();
    }

    private void StepLanguage(int step)
    {
        PlayClick();
        Current_LanguageIndex += step;
        UpdateLanguage();
    }

    /// <summary>
    /// The handlers read the sliders, so the sliders are set first. Both indexes must be in place
    /// before UpdateLanguage, because its SetLanguage also runs UpdateQuality, which is what
    /// applies the quality.
    /// </summary>
    private void Apply(int quality, float volume, float sensitivity, int language)
    {
        (Slider_Volume.Value, Slider_Sensitivity.Value) = (volume, sensitivity);
        OnSliderValueChanged_Volume();
        OnSliderValueChanged_CameraSensitivity();
        (Current_QualityLevelIndex, Current_LanguageIndex) = (quality, language);
        UpdateLanguage();
    }

    private void OnConsentPopupClosed()
    {
        PlayClick();
        Window.SetActive(true);
        StartRoutine(ConsentCheck.Run(logsAnswer: false));
    }
}
