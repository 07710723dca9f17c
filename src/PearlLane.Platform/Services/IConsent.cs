namespace PearlLane.Platform.Services;

/// <summary>The privacy-consent service of phones. Each callback comes exactly once, with an error's text or null.</summary>
public interface IConsent
{
    bool IsObtained { get; }

    void Update(Action<string?> onDone);

    /// <summary>Calls back when the form is dismissed, or at once when none is needed.</summary>
    void ShowFormIfRequired(Action<string?> onDone);
}
