namespace PearlLane.Game.Frontend;

public static class ConsentCheck
{
    /// <summary>Shows the consent form if one is due and passes the answer to the advert network. An error holds nothing up.</summary>
    public static IEnumerator<Wait> Run(bool logsAnswer)
    {
        var done = false;
        App.Consent.Update(OnUpdated);
        while (!done) yield return Wait.Frame;

        void OnUpdated(string? error)
        {
            if (error is null)
            {
                App.Consent.ShowFormIfRequired(OnFormDismissed);
                return;
            }
            Log.Error("{Error:l}", error);
            done = true;
        }

        void OnFormDismissed(string? error)
        {
            if (error is not null) Log.Error("{Error:l}", error);
            var consent = App.Consent.IsObtained;
            if (logsAnswer) Log.Information("CheckConsentForMediation() consent = {Consent:l}", consent.ToString());
            App.Adverts.SetConsent("gdpr.consent", consent);
            App.Adverts.SetConsent("privacy.consent", consent);
            done = true;
        }
    }
}
