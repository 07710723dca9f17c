using PearlLane.Game.Core;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Frontend.Options;

/// <summary>What the phone's settings and the desktop's share. Every scene brings both, and only the platform's own is kept.</summary>
public abstract class Base_OptionsManager : Component
{
    protected const float DefaultSensitivity = 1;

    /// <summary>The window's alpha while the question whether to apply the changes stands over it.</summary>
    protected const float DimmedAlpha = 0.4f;

    private const float SmallestChange = 0.01f;

    /// <summary>The manager of the current platform.</summary>
    public static Base_OptionsManager? Current =>
        GlobalVariablesManager.IsMobile ? OptionsManager.instance : OptionsManager_PC.instance;

    /// <summary>It is the translator's own event, so that the rules hear of a change at the same moment as the labels.</summary>
    public event Action? Action_OnChangeLanguage
    {
        add => App.Localization.Changed += value;
        remove => App.Localization.Changed -= value;
    }

    public required Node CanvasOptions { get; init; }
    public required Node MainMenu { get; init; }
    public required Node CreditsMenu { get; init; }
    public required Node PopupApplyChanges { get; init; }

    public Languages CurrentLanguage { get; protected set; }
    public Camera? MainCamera { get; private set; }
    public Outliner? Outliner => MainCamera?.Outliner;

    protected abstract bool HasChanged { get; }

    public abstract void OpenOptionsMenu();

    public abstract void CloseOptionsMenu();

    public abstract void CancelChanges();

    public abstract void OnClick_Button_Menu_OK();

    public virtual void Initialize_For_InGame() => MainCamera = App.Graphics.Camera;

    public virtual void SetLanguage(Languages LanguagesToSet) =>
        (CurrentLanguage, App.Localization.Language) = (LanguagesToSet, LanguagesToSet.Code());

    public Languages GetCurrentLanguage() => CurrentLanguage;

    public void OnClick_Button_Menu_Close()
    {
        PlayClick();
        if (HasChanged) AskWhetherToApply();
        else CloseOptionsMenu();
    }

    public void OnClick_Button_ApplyChanges_Yes()
    {
        PopupApplyChanges.SetActive(false);
        OnClick_Button_Menu_OK();
    }

    public void OnClick_Button_ApplyChanges_No()
    {
        PopupApplyChanges.SetActive(false);
        CancelChanges();
        PlayClick();
        CloseOptionsMenu();
    }

    public void OnClick_Button_Credits()
    {
        PlayClick();
        ShowCredits(true);
    }

    public void OnClick_Button_Back_Credits()
    {
        PlayClick();
        ShowCredits(false);
    }

    protected static void PlayClick() => AudioManager.instance.Click_Select.Play();

    protected static bool Differs(float current, float previous) => MathF.Abs(current - previous) > SmallestChange;

    /// <summary>There is a head to turn only in the game scene.</summary>
    protected static void HandOverSensitivity(float multiplier) => MouseLook.instance?.SetOptionsSensitivity_Multiplier(multiplier);

    protected static void ReturnToTheMenuBehind()
    {
        if (GlobalVariablesManager.CurrentGameState == GameState.Menu) MenuManager.instance.SetMainCanvasGroupIsShowing(true);
        else PauseManager.instance.ReturnFromOptionsMenu();
    }

    protected virtual void AskWhetherToApply() => PopupApplyChanges.SetActive(true);

    /// <summary>Puts the window on its first page, whatever it showed when it was last closed.</summary>
    protected void SetCanvasIsShowing(bool isShowing)
    {
        CanvasOptions.SetActive(isShowing);
        PopupApplyChanges.SetActive(false);
        ShowCredits(false);
    }

    private void ShowCredits(bool areShown)
    {
        MainMenu.SetActive(!areShown);
        CreditsMenu.SetActive(areShown);
    }
}
