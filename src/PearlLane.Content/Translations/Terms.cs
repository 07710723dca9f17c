using PearlLane.Platform.Localization;

namespace PearlLane.Content.Translations;

public static class Terms
{
    /// <summary>Every file of this folder as one table.</summary>
    public static TermTable Table { get; } = TermTable.Load(typeof(Terms).Assembly, "Translations/");
}
