using System.Reflection;
using System.Runtime.CompilerServices;

namespace PearlLane.Platform.Scenes;

/// <summary>
/// Looks after the writable statics of the rules, which are the managers' instances, the static events and a few globals. They all
/// start at their type's default, so none may have an initialiser; anything that needs one is read-only.
/// </summary>
public sealed class Statics(Assembly? rules)
{
    private readonly FieldInfo[] fields = rules is null ? [] : [.. rules.GetTypes().SelectMany(WritableStatics)];

    internal void Reset()
    {
        foreach (var field in fields) field.SetValue(null, null);
    }

    /// <summary>Forgets destroyed components and nodes, and their handlers, so that an absent manager reads as null.</summary>
    internal void ReleaseDestroyed()
    {
        foreach (var field in fields)
        {
            var value = field.GetValue(null);
            if (value is Delegate handlers)
            {
                field.SetValue(null, Delegate.Combine([.. handlers.GetInvocationList().Where(handler => !IsGone(handler.Target))]));
            }
            else if (IsGone(value))
            {
                field.SetValue(null, null);
            }
        }
    }

    private static bool IsGone(object? value) => value is Component { IsDestroyed: true } or Node { IsDestroyed: true };

    private static IEnumerable<FieldInfo> WritableStatics(Type type) =>
        type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute))
            ? []
            : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsInitOnly && !field.IsLiteral);
}
