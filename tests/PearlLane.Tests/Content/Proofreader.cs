using System.Text.RegularExpressions;
using PearlLane.Content.Translations;
using PearlLane.Game;
using PearlLane.Game.Frontend.Options;
using PearlLane.Playtest.Touring;

namespace PearlLane.Tests.Content;

/// <summary>A tour without a window, which in place of each picture reads every label on show in every language.</summary>
internal sealed class Proofreader(Device device) : Tour(device, new Display())
{
    /// <summary>In units of a screen canvas. Text may be smaller by design, but must not have shrunk below this.</summary>
    private const float SmallestLegible = 20;

    private static readonly ILookup<string, string> TermsByEnglish = Terms.Table.Terms.ToLookup(term => Terms.Table.Find(term, "en")!);

    private static readonly Regex AnyEnglish = new(
        @"(?<!\w)("
        + string.Join('|', TermsByEnglish.Select(same => Regex.Escape(same.Key)).OrderByDescending(text => text.Length))
        + @")(?!\w)");

    private readonly Dictionary<(string Label, string Text), string> faults = [];

    public IEnumerable<string> Faults => faults.Values;

    protected override void Take(string name, bool withScreens)
    {
        var english = App.Scenes.FindAll<Label>().Where(label => label.Box.IsSeen).ToDictionary(label => label, label => label.Text);
        foreach (var language in Enum.GetValues<Languages>())
        {
            Speak(language);

            // A message is translated when it is raised, so it is given the words that it would have had. A label in the room must follow.
            var standIns = english.Where(was => was.Key.Text == was.Value && was.Key.Node.Find<TranslatedLabel>() is null).ToList();
            foreach (var (label, text) in standIns)
            {
                label.Text = Translated(text);
                var isOverlooked = label.Box.Canvas is WorldCanvas && TermsByEnglish.Contains(text) && label.Text != text;
                if (isOverlooked) faults.TryAdd((label.Node.Name, text), $"{name}: {label.Node} stays in English");
            }
            foreach (var label in english.Keys)
            {
                if (FaultOf(label) is { } fault)
                    faults.TryAdd((label.Node.Name, label.Text), $"{name}, {language}: \"{label.Text}\" {fault}");
            }
            foreach (var (label, text) in standIns) label.Text = text;
        }
        Speak(Languages.English);
    }

    /// <summary>Switches the game to the language, as the options do.</summary>
    public static void Speak(Languages language)
    {
        Base_OptionsManager.Current?.SetLanguage(language);
        App.Localization.Language = language.Code();
    }

    private static string Translated(string english) =>
        AnyEnglish.Replace(english, words => TermsByEnglish[words.Value].Select(App.Localization.Translate).MaxBy(text => text.Length)!);

    private static string? FaultOf(Label label) =>
        label.Text.Length == 0 ? null
        : label.LacksGlyph ? "has a character that no font has"
        : label.Overflows ? $"overflows {label.Node}"
        : label.Box.Canvas is ScreenCanvas && label.FittedSize < Math.Min(label.Size, SmallestLegible) ? $"is too small in {label.Node}"
        : Outwards(label.Box).FirstOrDefault(box => box.Spills) is { } box ? $"is in {box.Node}, which spills out of its parent"
        : null;

    private static IEnumerable<Box> Outwards(Box box)
    {
        for (var node = box.Node; node.Find<Canvas>() is null; node = node.Parent!) yield return Box.Of(node);
    }
}
