/*
 * Gathers one readable line for each thing that is referred to but absent, and fails once with the
 * whole list. Terms, glyphs, recipes, records and icons are checked first, from the static tables
 * alone. Then each scene is started in turn and its components are searched for unset references,
 * with a further check of supplies in "Game". Those scene checks read App.Scenes and
 * PoolManager.instance, so they mean something only while that scene's Playtester is alive. A
 * separate theory runs each tour chapter through a Proofreader for layout faults.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using PearlLane.Content;
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Management;
using PearlLane.Content.Tables;
using PearlLane.Content.Translations;
using PearlLane.Game;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Touring;

namespace PearlLane.Tests.Content;

/// <summary>One pass over all content, which names everything that is referred to and is not there.</summary>
public sealed class ContentCheck
{
    /// <summary>
    /// Both the text literals searched for terms and the component types searched for unset
    /// properties are limited to these assemblies.
    /// </summary>
    private static readonly Assembly[] Code = [typeof(ItemType).Assembly, typeof(GameSetup).Assembly];

    /// <summary>What German says in the English words, so that its text may be the English one.</summary>
    private static readonly HashSet<string> SharedWithGerman =
        ["Taro", "Matcha", "Pudding", "Bank", "OK", "Hindi", "Bacon", "Ketchup", "Mayo", "Barbecue", "Cola", "Pause"];

    /// <summary>
    /// Pairs each chapter's key with both kinds of device, so three chapters would make six cases.
    /// </summary>
    public static IEnumerable<object[]> Tours =>
        from chapter in Chapters.All.Keys
        from isPhone in (bool[])[false, true]
        select new object[] { chapter, isPhone };

    [Fact]
    public void Nothing_is_missing()
    {
        List<string> missing = [.. MissingTerms(), .. UntranslatedTerms(), .. MissingGlyphs(), .. MissingRecords()];
        foreach (var scene in GameSetup.Scenes.Keys)
        {
            // Disposed at the end of each turn, before the next scene starts.
            using var play = new Playtester(setup => setup with { FirstScene = scene });
            play.Seconds(0.5f);
            // MissingReferences is a lazy query. AddRange runs it here, while this scene is up;
            // run later, it would search another scene or none.
            missing.AddRange(MissingReferences());
            if (scene == "Game") missing.AddRange(MissingInTheShop());
        }
        // Distinct, because the same component or pool can be reported more than once.
        Assert.True(missing.Count == 0, $"Missing:\n{string.Join('\n', missing.Distinct())}");
    }

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_text_of_the_tour_fits_in_every_language(string chapter, bool isPhone)
    {
        // Faults are read only after the chapter has run with this proofreader.
        var proofreader = new Proofreader(new Device { IsPhone = isPhone });
        Chapters.All[chapter](proofreader);
        Assert.True(!proofreader.Faults.Any(), string.Join('\n', proofreader.Faults));
    }

    private static IEnumerable<string> UntranslatedTerms() =>
        from term in Terms.Table.Terms
        let english = Terms.Table.Find(term, "en")
        where Terms.Table.Find(term, Languages.German.Code()) == english && !SharedWithGerman.Contains(english)
        select $"the German of {term}, which is still \"{english}\"";

    private static IEnumerable<string> MissingGlyphs() =>
        from term in Terms.Table.Terms
        from language in Enum.GetValues<Languages>()
        where new Label { Text = Terms.Table.Find(term, language.Code()) ?? "" }.LacksGlyph
        select $"a font for {term} in {language}";

    /// <summary>Any text in the code that begins as some term does is taken for a term.</summary>
    private static IEnumerable<string> MissingTerms()
    {
        // A family is what precedes the first underscore of a term.
        var families = Terms.Table.Terms.Select(term => term.Split('_')[0]).Distinct();
        // With a family DRINK, "DRINK_TEA_1" is taken for a term, but "DRINK_Tea" is not, nor is
        // "DRINK_", a prefix that other code may complete.
        var looksLikeTerm = new Regex($"^({string.Join('|', families)})_[A-Z0-9_]*[A-Z0-9]$");
        // Names held in data are checked whatever their form, even if their family is in no table.
        IEnumerable<NamedData> named = [.. Catalogue.Drinks, .. Catalogue.Ingredients, .. Catalogue.Stock.AllShopItems];
        return
            from term in Terms.Table.Terms.Union(Code.SelectMany(TextsIn).Where(text => looksLikeTerm.IsMatch(text)))
                .Union(named.Select(data => data.ItemNameTranslation))
            from language in Enum.GetValues<Languages>()
            where string.IsNullOrWhiteSpace(Terms.Table.Find(term, language.Code()))
            select $"the term {term} in {language}";
    }

    private static IEnumerable<string> MissingRecords()
    {
        // Except works as a set difference, so a menu type without a drink is named once.
        foreach (var type in Enum.GetValues<MenuType>().Except([MenuType.None, .. Catalogue.Drinks.Select(drink => drink.MenuType)]))
        {
            yield return $"a recipe for {type}";
        }
        foreach (var item in Recipes().Except(Catalogue.Ingredients.Select(ingredient => ingredient.ItemType)))
        {
            yield return $"an ingredient record for {item}";
        }
        foreach (var item in Recipes().Union(Catalogue.Stock.AllShopItems.Select(pack => pack.ItemType)))
        {
            // A missing icon shows itself by an exception. Catching it per item lets the loop go
            // on and name the others.
            if (Record.Exception(() => ItemIcons.Of(item)) is not null) yield return $"an icon for {item}";
        }
    }

    /// <summary>
    /// Compares what the running shop can supply with what recipes and shop packs demand.
    /// </summary>
    private static IEnumerable<string> MissingInTheShop()
    {
        var stores = App.Scenes.FindAll<ContainerItem>().ToList();
        var poured = App.Scenes.FindAll<TeaDispenser>().Select(tap => tap.TeaType)
            .Union(App.Scenes.FindAll<Base_Bottle>().Select(bottle => bottle.ItemTypeInsideBottle)).ToList();
        var known = App.Scenes.FindAll<Cup>().SelectMany(cup => cup.List_AllLiquidTypesSO).Select(liquid => liquid.LiquidType).ToList();
        var stored = stores.Select(store => store.ItemTypeInContainer).ToList();
        // A container can need two pools: one named after its item, unless it blocks interaction
        // when not grabbing, and one for its refill animation, which may have a custom tag.
        // Containers that refill by one animation skip the second. Without a custom tag both names
        // are the same.
        var pools = stores.Where(store => !store.BlockInteractionWhenNOTGrabbing).Select(store => $"{store.ItemTypeInContainer}")
            .Concat(stores.Where(store => store is not Container_Refill_By_One_Animation)
                .Select(
                    store => store.UseCustomObjectsForRefillAnimation ? store.CustomObject_PoolTagName : $"{store.ItemTypeInContainer}"));
        // The list is filled before returning, so the pools are looked up in this scene. Seal is
        // exempt from needing a tap, bottle or container.
        return
        [
            .. poured.Except(known).Select(item => $"a liquid record for {item}"),
            .. Recipes().Except([.. poured, .. stored, ItemType.Seal]).Select(item => $"a station that gives {item}"),
            .. Catalogue.Stock.AllShopItems.Select(pack => pack.ItemType).Except(stored).Select(item => $"a container for {item}"),
            .. pools.Where(tag => !PoolManager.instance.HasPool(tag)).Select(tag => $"the pool {tag}"),
            .. Catalogue.Stock.AllShopItems.Where(ShowsOnlyItsPicture).Select(pack => $"what an open box of {pack.ItemType} holds"),
        ];
    }

    /// <summary>An open box that shows its pack's printed picture where the goods should lie.</summary>
    private static bool ShowsOnlyItsPicture(ShopItem pack)
    {
        var (stickers, goods) = PackageModel.PrintsOf(pack);
        // One material shared between the two models is enough to condemn the pack.
        return goods.Parts.ToArray().Any(part => stickers.Parts.ToArray().Any(sticker => sticker.Material == part.Material));
    }

    /// <summary>The compiler sees to required references; this finds those that a builder was trusted to set later.</summary>
    private static IEnumerable<string> MissingReferences()
    {
        var nullability = new NullabilityInfoContext();
        // Only reference properties with a public setter count, and a null is accepted where the
        // property is annotated as nullable.
        return
            from component in App.Scenes.FindAll<Component>()
            where Code.Contains(component.GetType().Assembly)
            from property in component.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            where property.SetMethod is { IsPublic: true } && !property.PropertyType.IsValueType
            where property.GetValue(component) is null && nullability.Create(property).ReadState == NullabilityState.NotNull
            select $"{property.Name} of {component}";
    }

    private static IEnumerable<ItemType> Recipes() => Catalogue.Drinks.SelectMany(drink => drink.IngredientsNeeded).Distinct();

    /// <summary>
    /// Reads string literals from the assembly's metadata without running its code. Text composed
    /// at run time appears only as its literal pieces.
    /// </summary>
    private static IEnumerable<string> TextsIn(Assembly assembly)
    {
        // Needs an assembly loaded from a file on disk. The file stays open until the enumeration
        // ends.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset zero of the string heap is its empty entry, so the walk starts at one and ends at
        // the nil handle.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }
}
