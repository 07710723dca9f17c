using PearlLane.Platform.Services;

namespace PearlLane.Content.Services;

public sealed class OfflineReview : IStoreReview
{
    public void Request(Action<string?> onDone) => onDone("offline");

    public void Launch(string ticket, Action onDone) => ServicePanels.Review(onDone);
}
