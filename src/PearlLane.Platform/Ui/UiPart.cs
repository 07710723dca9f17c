namespace PearlLane.Platform.Ui;

/// <summary>A component of a screen. It counts its changes, so that a canvas on which nothing happened is left alone.</summary>
public abstract class UiPart : Component
{
    private static int made;

    /// <summary>The rectangle of this part's node. A node that was given none fills its parent.</summary>
    public Box Box => field ??= Box.Of(Node);

    internal int Id { get; } = made++;

    internal int Changes { get; private set; }

    /// <summary>Has the part drawn again, for a change that it does not hold itself.</summary>
    internal void Touch() => Changes++;

    protected bool Set<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return false;
        stored = value;
        Changes++;
        return true;
    }
}
