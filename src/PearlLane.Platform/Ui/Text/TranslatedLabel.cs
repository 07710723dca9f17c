namespace PearlLane.Platform.Ui.Text;

/// <summary>Keeps the label on its node showing a term in the player's language.</summary>
public sealed class TranslatedLabel : Component
{
    private string? shownIn;

    public required string Term { get; init; }

    protected internal override void OnEnable()
    {
        App.Localization.Changed += Translate;
        Translate();
    }

    protected internal override void OnDisable() => App.Localization.Changed -= Translate;

    private void Translate()
    {
        if (shownIn == App.Localization.Language) return;
        shownIn = App.Localization.Language;
        Node.Get<Label>().Text = App.Localization.Translate(Term);
    }
}
