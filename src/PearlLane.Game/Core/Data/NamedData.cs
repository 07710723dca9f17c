namespace PearlLane.Game.Core.Data;

/// <summary>Read-only content that has a name to show to the player.</summary>
public abstract class NamedData
{
    /// <summary>The term of the name.</summary>
    public string ItemNameTranslation { get; init; } = "NONE";

    /// <summary>An authoring aid: the terms that a name can be chosen from.</summary>
    public static List<string> GetAllScriptTerms() => [.. App.Localization.Table.Terms];

    public string GetItemNameTranslation() => App.Localization.Translate(ItemNameTranslation);

    public override string ToString() => ItemNameTranslation;
}
