/*
 * Answers review requests with "offline" and, on Launch, shows a panel whose node tells whether it
 * still stands.
 */
using PearlLane.Platform.Services;

namespace PearlLane.Content.Services;

public sealed class OfflineReview : IStoreReview
{
    private Node? shown;

    public bool IsShowing => shown is { IsDestroyed: false };

    public void Request(Action<string?> onDone) => onDone("offline");

    public void Launch(string ticket, Action onDone) => shown = ServicePanels.Review(onDone);
}
