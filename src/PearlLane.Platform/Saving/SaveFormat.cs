using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace PearlLane.Platform.Saving;

/// <summary>How values are spelled in the save: records by their members' names, enumerations by number, vectors as x, y, z, w.</summary>
internal static class SaveFormat
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseAxes } },
    };

    private static void LowerCaseAxes(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3) && type.Type != typeof(Quaternion)) return;
        foreach (var axis in type.Properties) axis.Name = axis.Name.ToLowerInvariant();
    }
}
