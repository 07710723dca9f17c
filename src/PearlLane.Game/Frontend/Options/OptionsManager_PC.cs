/*
 * Runs the desktop's options window from creation to closing. OnStart fills the lists and loads
 * the settings, OpenOptionsMenu takes a snapshot, and HasChanged compares the present state with
 * it to decide whether closing must ask first. CancelChanges applies that snapshot again. Both
 * answers end in CloseOptionsMenu, which fades the window, returns to the menu behind and saves.
 */
using PearlLane.Game.Core;

namespace PearlLane.Game.Frontend.Options;

/// <summary>The desktop's settings. A change acts at once, and closing the window saves whatever then holds.</summary>
public sealed partial class OptionsManager_PC : Base_OptionsManager
{
    private const float FadeSeconds = 0.2f;
    private const int OutlineReference = 1200;

    /// <summary>The settings as they were when the window opened.</summary>
    private OptionsData previous = null!;

    public static OptionsManager_PC? instance { get; private set; }

    public required Node Window_Options_Go { get; init; }
    public required Group CanvasGroup_OptionsMenu { get; init; }
    public required Group CanvasGroup_WindowOnly { get; init; }

    /// <summary>
    /// The sliders get a tolerance of 0.01, so they are zeroed out of the record comparison, where
    /// a drift of 0.001 would count as a change.
    /// </summary>
    protected override bool HasChanged =>
        Differs(Current_Mouse_Sensitivity_Multiplier, previous.MouseSensitivity)
        || Differs(Current_Music_Volume, previous.MusicVolume)
        || Differs(Current_SFX_Volume, previous.SFXVolume)
        || WithoutSliders(Snapshot()) != WithoutSliders(previous);

    public static void Init() => instance = null;

    public override void OpenOptionsMenu()
    {
        FadeInOptionsMenu();
        previous = Snapshot();
    }

    public override void CloseOptionsMenu()
    {
        FadeOutOptionsMenu(FadeSeconds);
        ReturnToTheMenuBehind();
        // After a No, CancelChanges has already run, so the old values are what gets saved.
        SaveOptionsData();
    }

    public override void CancelChanges() => Apply(previous);

    public override void OnClick_Button_Menu_OK()
    {
        AudioManager.instance.Click_Confirm.Play();
        CloseOptionsMenu();
    }

    public override void Initialize_For_InGame()
    {
        base.Initialize_For_InGame();
        if (Outliner is not null) (Outliner.PrimarySizeReference, Outliner.BlurShift, Outliner.DilateIterations) = (OutlineReference, 2, 2);
        SetAntiAliasing(CurrentAntiAliasing);
        HandOverSensitivity(Current_Mouse_Sensitivity_Multiplier);
    }

    public void FadeInOptionsMenu()
    {
        SetCanvasIsShowing(true);
        CanvasGroup_WindowOnly.SetShown(true);
        Folding.Open(CanvasGroup_OptionsMenu, Window_Options_Go, FadeSeconds);
    }

    public void FadeOutOptionsMenu(float Duration) => Folding.Close(CanvasGroup_OptionsMenu, Window_Options_Go, Duration, CanvasOptions);

    /// <summary>
    /// Only fades: it neither returns to the menu behind nor saves.
    /// </summary>
    public void ForceCloseOptionsMenu() => FadeOutOptionsMenu(FadeSeconds);

    protected override void AskWhetherToApply()
    {
        base.AskWhetherToApply();
        (CanvasGroup_WindowOnly.Alpha, CanvasGroup_WindowOnly.BlocksPointer) = (DimmedAlpha, false);
    }

    protected override void OnCreate()
    {
        if (GlobalVariablesManager.CurrentPlatform == Platform.PC && App.Scenes.KeepIfFirst(Node, instance)) instance = this;
    }

    protected override void OnStart()
    {
        SetCanvasIsShowing(false);
        // One that did not become the instance hides its window and stops here.
        if (instance != this) return;
        // Loading looks up the resolution in these lists, so they come first.
        FillLists();
        LoadOptionsData();
    }

    private static OptionsData WithoutSliders(OptionsData data) => data with { MouseSensitivity = 0, MusicVolume = 0, SFXVolume = 0 };
}
