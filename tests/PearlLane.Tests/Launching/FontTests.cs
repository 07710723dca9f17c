/*
 * Runs the real program against a fontconfig file written for the test, and judges it by its exit
 * code, error output and logs. Both tests go through StartWithFonts, which lays out a temporary
 * folder with the fonts, the configuration, the font cache and the program's data, and deletes it
 * once the logs are read.
 */
namespace PearlLane.Tests.Launching;

/// <summary>The program on a machine that lacks the game's fonts: a font set-up that shows it only a folder of the test's own.</summary>
public sealed class FontTests
{
    /// <summary>Installed with the game's fonts, and none that the game asks for by name.</summary>
    private const string OtherFont = "NotoSerif-Regular.ttf";

    [Fact]
    public void Without_any_font_the_program_names_the_fonts_to_install_in_one_line()
    {
        var (exitCode, complaint) = StartWithFonts();
        Assert.Equal((1, 1), (exitCode, complaint.Split('\n').Length));
        Assert.Contains("fonts-quicksand", complaint);
    }

    [Fact]
    public void Without_the_games_fonts_the_lettering_falls_back_to_another_installed_one()
    {
        // A missing file gives null, which the next line turns into a readable failure; a missing
        // /usr/share/fonts would throw here instead.
        var font = Directory.EnumerateFiles("/usr/share/fonts", OtherFont, SearchOption.AllDirectories).FirstOrDefault();
        Assert.True(font is not null, $"The game's fonts are not installed: {OtherFont} is missing.");

        var (_, complaint) = StartWithFonts(font, out var log);
        Assert.Contains("desktop", complaint);
        Assert.Contains("Lettering in Noto Serif", log);
    }

    private static (int, string) StartWithFonts(string? font = null) => StartWithFonts(font, out _);

    private static (int, string) StartWithFonts(string? font, out string log)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var fonts = Directory.CreateDirectory(Path.Combine(folder, "fonts")).FullName;
            // Without a font the folder stays empty, and that is the case of a machine with no
            // fonts at all.
            if (font is not null) File.Copy(font, Path.Combine(fonts, Path.GetFileName(font)));
            var setup = Path.Combine(folder, "fonts.conf");
            File.WriteAllText(setup, $"""
                <?xml version="1.0"?>
                <fontconfig><dir>{fonts}</dir><cachedir>{Path.Combine(folder, "font-cache")}</cachedir></fontconfig>
                """);

            var outcome = TheProgram.Start(Path.Combine(folder, "data"), new Dictionary<string, string> { ["FONTCONFIG_FILE"] = setup });
            var logs = Path.Combine(folder, "data", "logs");
            // Read here because the finally block deletes the logs; a run that stopped before
            // making its log folder yields an empty string.
            log = Directory.Exists(logs) ? string.Concat(Directory.EnumerateFiles(logs).Select(File.ReadAllText)) : "";
            return outcome;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
