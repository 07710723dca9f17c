using System.Reflection;
using System.Text.Json;

namespace PearlLane.Platform.Localization;

/// <summary>The text of every term, by term and then by two-letter language code.</summary>
public sealed class TermTable(Dictionary<string, Dictionary<string, string>> texts)
{
    public static TermTable Empty { get; } = new([]);

    public IEnumerable<string> Terms => texts.Keys;

    /// <summary>Merges every JSON file embedded under <paramref name="folder"/>. A term may stand in only one of them.</summary>
    public static TermTable Load(Assembly assembly, string folder)
    {
        Dictionary<string, Dictionary<string, string>> merged = [];
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            foreach (var (term, byLanguage) in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(stream)!)
            {
                if (!merged.TryAdd(term, byLanguage)) throw new InvalidDataException($"{file} repeats the term {term}.");
            }
        }
        return new TermTable(merged);
    }

    public string? Find(string term, string language) => texts.GetValueOrDefault(term)?.GetValueOrDefault(language);
}
