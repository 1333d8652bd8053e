using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvelin.Utilities;

/// <summary>Questions about automatic properties and the fields that the compiler generates for them.</summary>
public static class ReflectionExtensions
{
    private const BindingFlags AnyField =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static string GetBackingFieldName(string propertyName) => $"<{propertyName}>k__BackingField";

    public static FieldInfo? GetBackingField(this PropertyInfo propertyInfo)
    {
        ArgumentNullException.ThrowIfNull(propertyInfo);
        if (!IsGenerated(propertyInfo.GetMethod))
            return null;

        var field = FindStorage(propertyInfo, BindingFlags.NonPublic | BindingFlags.Instance);
        return IsGenerated(field) ? field : null;
    }

    /// <summary>Whether the property can be written at all: it has a setter of any visibility, or storage.</summary>
    public static bool HasPrivateSetter(this PropertyInfo? property) =>
        property is not null && (property.SetMethod is not null || FindStorage(property, AnyField) is not null);

    private static FieldInfo? FindStorage(PropertyInfo property, BindingFlags flags) =>
        property.DeclaringType?.GetField(GetBackingFieldName(property.Name), flags);

    private static bool IsGenerated(MemberInfo? member) =>
        member?.IsDefined(typeof(CompilerGeneratedAttribute), inherit: true) ?? false;
}
