using System.ComponentModel;
using System.Reflection;

namespace Korvelin.Utilities;

/// <summary>Reads the <see cref="DescriptionAttribute"/> of enumeration members.</summary>
public static class EnumExtensions
{
    /// <summary>The member's description, or its name when it has none.</summary>
    public static string ToDescription(this Enum value)
    {
        var name = value.ToString();
        return value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }
}
