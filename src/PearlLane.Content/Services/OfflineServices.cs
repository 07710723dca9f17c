/*
 * Builds the phone services from offline parts, with the adverts sharing the one consent object.
 */
using PearlLane.Platform.Services;

namespace PearlLane.Content.Services;

public static class OfflineServices
{
    public static PhoneServices Create()
    {
        var consent = new OfflineConsent();
        return new PhoneServices(new OfflineAdverts(consent), consent, new OfflineReview());
    }
}
