namespace PearlLane.Game.Frontend.Options;

/// <summary>Links the player's choice of language to the codes that the term table uses.</summary>
public static class LanguageCodes
{
    private static readonly string[] Codes = ["en", "pt", "id", "fr", "de", "hi"];

    public static string Code(this Languages language) => Codes[(int)language];

    /// <summary>English for a language that the game does not speak.</summary>
    public static Languages FromCode(string code) => (Languages)Math.Max(0, Array.IndexOf(Codes, code));
}
