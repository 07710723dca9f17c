/*
 * Maps the name of each chapter to the method that plays it, so that a chapter can be looked up by
 * name and run on a Tour. Some classes supply several chapters, each entry pointing to a method of
 * its own.
 */
namespace PearlLane.Playtest.Touring;

public static class Chapters
{
    /// <summary>
    /// Names are matched with their case, so "cover" is found and "Cover" is not. The entries are
    /// set by index, so a name used twice would not throw: the later method would silently replace
    /// the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Tour>> All { get; } = new Dictionary<string, Action<Tour>>
    {
        ["cover"] = CoverChapter.Play,
        ["front-end"] = FrontEndChapter.Play,
        ["options"] = OptionsChapter.Play,
        ["tutorial"] = TutorialChapter.Play,
        ["day"] = DayChapter.Play,
        ["services"] = ServicesChapter.Play,
        ["rooms"] = RoomsChapter.Play,
        ["smoothing"] = SmoothingChapter.Play,
        ["hand"] = HandChapter.Play,
        ["stations"] = DrinksChapter.PlayStations,
        ["making"] = DrinksChapter.PlayMaking,
        ["drinks"] = DrinksChapter.PlayMenu,
        ["customers"] = CustomersChapter.Play,
        ["snack-stations"] = SnacksChapter.PlayStations,
        ["snacks"] = SnacksChapter.PlayCooking,
        ["fixtures"] = FixturesChapter.Play,
        ["cleaning"] = CleaningChapter.Play,
        ["decorating"] = DecoratingChapter.Play,
        ["arcade"] = ArcadeChapter.Play,
        ["register"] = RegisterChapter.Play,
        ["computer"] = ManagementChapter.PlayComputer,
        ["computer-phone"] = ManagementChapter.PlayPhone,
        ["stock"] = ManagementChapter.PlayStock,
        ["cashier"] = CashierChapter.Play,
        ["debug-menu"] = DeveloperChapter.PlayMenu,
        ["test-scenes"] = DeveloperChapter.PlayScenes,
        ["test-level"] = DeveloperChapter.PlayLevel,
        ["icons"] = IconsChapter.Play,
    };
}
