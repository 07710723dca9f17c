/*
 * Turns a JSON text into property values for a DebugManager in two stages. Parse reads and checks
 * the whole text, so a wrong name or value fails there with a FormatException, before a board is
 * touched. ApplyTo then writes the converted values to the board it is given.
 */
using System.Reflection;
using System.Text.Json;
using PearlLane.Content.Tables;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;

namespace PearlLane.Content.DevTools;

/// <summary>
/// Settings for the switch board, read from a JSON object whose names are the board's properties.
/// <code>
/// { "MuteRadio": true, "List_Debug_ShopItems": ["Cup"], "DebugList_CustomerOrdersForTheDay": [["Taro_Milk_Tea"]] }
/// </code>
/// </summary>
public sealed class Switches
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Holds converted values and no JsonElement, because Parse disposes the document that the
    /// elements belong to. A name given twice is kept twice, and the later value wins in ApplyTo.
    /// </summary>
    private readonly List<(PropertyInfo Switch, object Value)> settings;

    private Switches(JsonElement all) => settings = [.. all.EnumerateObject().Select(Read)];

    /// <exception cref="FormatException">Says in one line what is wrong.</exception>
    public static Switches Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, Lenient);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? new Switches(document.RootElement)
                : throw new FormatException("it must hold one JSON object.");
        }
        catch (JsonException fault)
        {
            throw new FormatException($"line {fault.LineNumber + 1} is not valid JSON.", fault);
        }
    }

    public void ApplyTo(DebugManager board)
    {
        foreach (var (property, value) in settings) property.SetValue(board, value);
    }

    /// <summary>
    /// Picks the conversion by the property's type, so a new property of a type handled here needs
    /// no change to this method.
    /// </summary>
    private static (PropertyInfo, object) Read(JsonProperty setting)
    {
        var (name, value) = (setting.Name, setting.Value);
        var property = typeof(DebugManager).GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        var isNumber = value.ValueKind == JsonValueKind.Number;
        // An unknown name or a property without a public setter gives null, which matches no type
        // and ends in the last arm's exception. That is why the property is not null whenever a
        // pair is returned.
        return (property!, (property?.GetSetMethod() is null ? null : property.PropertyType) switch
        {
            var type when type == typeof(bool) =>
                value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : throw Wrong("true or false", value),
            var type when type == typeof(int) =>
                isNumber && value.TryGetInt32(out var whole) && whole >= 0 ? whole : throw Wrong("a whole number from 0 up", value),
            var type when type == typeof(float) =>
                isNumber && value.GetSingle() is >= 0 and <= float.MaxValue ? value.GetSingle() : throw Wrong("seconds from 0 up", value),
            var type when type == typeof(List<ShopItem>) => ListOf(value, Pack),
            var type when type == typeof(List<CustomerOrder>) => ListOf(value, Order),
            { IsEnum: true } type => OneOf(value, Enum.GetValues(type).Cast<object>(), choice => choice),
            _ => throw new FormatException($"there is no switch named {name}."),
        });

        ShopItem Pack(JsonElement item) => OneOf(item, Catalogue.Stock.AllShopItems, pack => pack.ItemType);

        // Each order is itself a list, so [["Taro_Milk_Tea"]] is one order of one drink; an empty
        // inner list is refused.
        CustomerOrder Order(JsonElement drinks) => drinks.ValueKind == JsonValueKind.Array && drinks.GetArrayLength() is 1 or 2
            ? new CustomerOrder(ListOf(drinks, item => OneOf(item, Catalogue.Drinks, drink => drink.MenuType)))
            : throw Wrong("a list of one or two drinks for each order", drinks);

        List<T> ListOf<T>(JsonElement list, Func<JsonElement, T> read) =>
            list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray().Select(read)] : throw Wrong("a list", list);

        // Compares printed names exactly, capitals included: "Cup" finds the pack whose ItemType
        // prints as Cup, while "cup" throws and lists the choices.
        T OneOf<T>(JsonElement given, IEnumerable<T> choices, Func<T, object> nameOf) where T : class =>
            choices.FirstOrDefault(choice => $"{nameOf(choice)}" == $"{given}")
            ?? throw Wrong($"one of {string.Join(", ", choices.Select(nameOf))}", given);

        FormatException Wrong(string wanted, JsonElement given) => new($"{name} takes {wanted}, not {JsonSerializer.Serialize(given)}.");
    }
}
