/*
 * Holds the shop's tables to rules that the types cannot enforce: recipes, translated names and
 * prices have to agree with one another. The tests read the static tables directly and open no
 * scene, so they share no changing state and can run in any order. Two of them gather drinks,
 * ingredients and shop items into one list and look the names up in the table of terms. The last
 * compares prices in cents.
 */
using PearlLane.Content.Tables;
using PearlLane.Content.Translations;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Tests.Content.Tables;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_drink_can_be_told_from_the_others_and_listed()
    {
        // Sorting before joining makes the order of a recipe irrelevant: two drinks that list the
        // same ingredients in different orders give the same string and fail the test.
        var known = Catalogue.Ingredients.Select(ingredient => ingredient.ItemType).ToHashSet();
        Assert.All(Catalogue.Drinks, drink => Assert.Empty(drink.IngredientsNeeded.Except(known)));
        Assert.Distinct(Catalogue.Drinks.Select(drink => string.Join(' ', drink.IngredientsNeeded.Order())));

        NamedData[] named = [.. Catalogue.Drinks, .. Catalogue.Ingredients, .. Catalogue.Stock.AllShopItems];
        Assert.All(named, entry => Assert.Contains(entry.ItemNameTranslation, Terms.Table.Terms));
    }

    /// <summary>
    /// A German name such as "Klassischer Milchtee" begins with an adjective that is capitalised only as part of the name, so inside a
    /// sentence it would read as a slip: the sentences that name one set it apart, after a colon or in quotes.
    /// </summary>
    [Fact]
    public void German_sentences_set_apart_the_names_that_they_use()
    {
        var german = Languages.German.Code();
        NamedData[] named = [.. Catalogue.Drinks, .. Catalogue.Ingredients, .. Catalogue.Stock.AllShopItems];
        var names = named.Select(entry => entry.ItemNameTranslation).ToHashSet();
        // Single-word names drop out here, since the rule is about names whose first word is an
        // adjective.
        var phrases = names.Select(term => Terms.Table.Find(term, german)!).Where(name => name.Contains(' ')).Distinct().ToList();
        // IndexOf gives -1 for a sentence without the name and 0 for one that opens with it, and
        // `at > 0` lets both pass. Otherwise the text before the name must end in a colon and a
        // space, or in an opening German quote. The first occurrence is the one tested.
        var slips =
            from term in Terms.Table.Terms.Except(names)
            let text = Terms.Table.Find(term, german) ?? ""
            from name in phrases
            let at = text.IndexOf(name, StringComparison.Ordinal)
            where at > 0 && !text[..at].EndsWith(": ", StringComparison.Ordinal) && text[at - 1] != '„'
            select $"{term}: \"{text}\"";
        Assert.Empty(slips);
    }

    [Fact]
    public void One_customers_payment_buys_any_pack_or_all_four_that_run_out_together()
    {
        // The cheapest drink is the worst case: a pack that it pays for is within reach after any
        // sale. The lower bound of one cent rules out a free pack.
        var cheapest = Money.Cents(Catalogue.Drinks.Min(drink => drink.Price));
        Assert.All(Catalogue.Stock.AllShopItems, pack => Assert.InRange(Money.Cents(pack.PackPrice), 1, cheapest));

        ItemType[] inEveryFirstDrink = [ItemType.Cup, ItemType.Straw, ItemType.Ice, ItemType.Boba_Tapioca];
        Assert.InRange(inEveryFirstDrink.Sum(item => Money.Cents(Catalogue.Stock.Find(item)!.PackPrice)), 1, cheapest);
    }
}
