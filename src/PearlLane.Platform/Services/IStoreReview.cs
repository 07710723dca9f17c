namespace PearlLane.Platform.Services;

/// <summary>The store's review service. Each callback comes exactly once.</summary>
public interface IStoreReview
{
    /// <summary>The review flow covers the whole window.</summary>
    bool IsShowing { get; }

    /// <param name="onDone">Given the ticket that <see cref="Launch"/> needs, or null when the request failed.</param>
    void Request(Action<string?> onDone);

    void Launch(string ticket, Action onDone);
}
