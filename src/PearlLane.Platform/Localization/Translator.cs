namespace PearlLane.Platform.Localization;

/// <summary>Turns terms into the player's language.</summary>
public sealed class Translator(TermTable table)
{
    private const string FirstLanguage = "en";

    /// <summary>The translator outlives scenes, so a component unsubscribes when it is disabled.</summary>
    public event Action? Changed;

    public TermTable Table => table;

    /// <summary>A two-letter code.</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke();
        }
    } = FirstLanguage;

    public string Translate(string term)
    {
        if (table.Find(term, Language) is { } text) return text;

        Log.Error("The term {Term} has no text in {Language}", term, Language);
        return table.Find(term, FirstLanguage) ?? term;
    }
}
