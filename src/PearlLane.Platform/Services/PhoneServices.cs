/*
 * Bundles the advert, consent and store review services of phones.
 */
namespace PearlLane.Platform.Services;

public sealed record PhoneServices(IAdverts Adverts, IConsent Consent, IStoreReview Review);
