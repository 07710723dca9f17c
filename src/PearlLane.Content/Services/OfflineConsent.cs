/*
 * Keeps the advert consent as a saved yes or no, which ShowFormIfRequired asks for only while none
 * is stored.
 */
using PearlLane.Platform.Services;

namespace PearlLane.Content.Services;

/// <summary>Asks once and remembers the answer.</summary>
public sealed class OfflineConsent : IConsent
{
    private const string AnswerKey = "AdsConsent";

    public bool IsObtained => App.Saves.Get(AnswerKey, false);

    public void Update(Action<string?> onDone) => onDone(null);

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        // Looks for the key, not its value, so a saved refusal also counts as answered.
        if (App.Saves.Has(AnswerKey)) onDone(null);
        else Ask(() => onDone(null));
    }

    public void Ask(Action onAnswered) => ServicePanels.Consent(isGiven =>
    {
        App.Saves.Set(AnswerKey, isGiven);
        onAnswered();
    });
}
