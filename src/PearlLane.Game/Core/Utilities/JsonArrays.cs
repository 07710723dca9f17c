using System.Text.Json;

namespace PearlLane.Game.Core.Utilities;

/// <summary>Arrays to and from JSON text, as the field "Items" of an object.</summary>
public static class JsonArrays
{
    private static readonly JsonSerializerOptions Plain = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Plain) { WriteIndented = true };

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Plain)?.Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Pretty : Plain);

    private sealed record Wrapper<T>(T[]? Items);
}
