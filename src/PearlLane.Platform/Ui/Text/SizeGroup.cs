namespace PearlLane.Platform.Ui.Text;

/// <summary>
/// Labels that are read side by side, such as the names on a row of cards. Each is drawn at the size of the one that has to shrink
/// most, so that a long name is not made small on its own next to its neighbours. Only labels that are running count.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Label> labels = [];

    /// <summary>The share of each label's own size at which all of them fit.</summary>
    internal float Share
    {
        get
        {
            var share = 1f;
            foreach (var label in labels) share = Math.Min(share, label.OwnFittedSize / label.Size);
            return share;
        }
    }

    internal void Join(Label label)
    {
        labels.Add(label);
        Changed();
    }

    internal void Leave(Label label)
    {
        labels.Remove(label);
        Changed();
    }

    /// <summary>One label's text or room changed, so each may have to be drawn at another size.</summary>
    internal void Changed()
    {
        foreach (var label in labels) label.Touch();
    }
}
