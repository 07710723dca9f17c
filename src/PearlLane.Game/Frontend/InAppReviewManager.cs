/*
 * Asks the store for a ticket and launches its review prompt with it, turning both callbacks into
 * waits for the calling routine.
 */
using PearlLane.Platform.Services;

namespace PearlLane.Game.Frontend;

public sealed class InAppReviewManager : Component
{
    private IStoreReview _reviewManager = null!;
    private string? _reviewInfo;

    public static InAppReviewManager instance { get; private set; } = null!;

    /// <summary>Ends quietly when the store refuses.</summary>
    public IEnumerator<Wait> ShowPopup_InAppReview()
    {
        var isAnswered = false;
        // Both are set together, so a null ticket after the wait means a refusal and not a late
        // answer.
        _reviewManager.Request(ticket => (_reviewInfo, isAnswered) = (ticket, true));
        while (!isAnswered) yield return Wait.Frame;
        if (_reviewInfo is null) yield break;

        var isClosed = false;
        _reviewManager.Launch(_reviewInfo, () => isClosed = true);
        while (!isClosed) yield return Wait.Frame;
        _reviewInfo = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => _reviewManager = App.Review;
}
