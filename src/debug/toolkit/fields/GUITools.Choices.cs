using System.Reflection;

namespace Korvelin.Utilities;

// The fields that pick one of several options.
public static partial class GUITools
{
    /// <summary>Chooses among the values that a property's <see cref="EnumConditionAttribute"/> allows.</summary>
    public static object DrawEnumField(string label, object value, PropertyInfo propertyInfo, Type parentType) =>
        DrawEnumField(label, value, propertyInfo, FilterOf(propertyInfo, parentType));

    /// <summary>Chooses a property's value from a list that folds up once one is picked.</summary>
    public static T DrawEnumField<T>(
        string label, T value, PropertyInfo propertyInfo, Func<T, bool> condition, int size = ShortLabelSize)
        where T : notnull
    {
        var unfolded = Engine.Current.Local<Choosers>().Unfolded;
        var isOpen = unfolded.Contains(propertyInfo);
        using var row = LabelledRow(label.Length > 0 ? label + ":" : "", LabelSize);
        var offered = Enum.GetValues(propertyInfo.PropertyType).Cast<T>().Order().Where(condition);
        var chosen = DrawChooser(value, offered, ref isOpen, size);

        if (isOpen && chosen.Equals(value))
            unfolded.Add(propertyInfo);
        else
            unfolded.Remove(propertyInfo);
        return chosen;
    }

    /// <summary>Inside a row: a "..." toggle, the value's name and, while the toggle is on, the options.</summary>
    public static T DrawChooser<T>(T value, IEnumerable<T> options, ref bool isOpen, int size)
        where T : notnull
    {
        isOpen = Gui.Toggle(isOpen, "...", EditButtonSize, ButtonStyle);
        using var column = Gui.Column(isOpen ? Math.Max(size, LabelSize) : size);
        Gui.Label($"{value}", size);
        return isOpen ? DrawOptions(value, options, boxed: true) : value;
    }

    /// <summary>A toggle for each option, of which exactly one is on.</summary>
    public static T DrawOptions<T>(T value, IEnumerable<T> options, bool boxed = false)
        where T : notnull
    {
        using var column = Gui.Column(boxed: boxed);
        var chosen = value;
        foreach (var option in options)
        {
            var isCurrent = option.Equals(value);
            if (Gui.Toggle(isCurrent, $"{option}") && !isCurrent)
                chosen = option;
        }

        return chosen;
    }

    private static Func<object, bool> FilterOf(PropertyInfo property, Type parentType)
    {
        const BindingFlags ownStatic =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var filters = Engine.Current.Local<Choosers>().Filters;
        if (filters.TryGetValue(property, out var known))
            return known;

        var name = property.GetCustomAttribute<EnumConditionAttribute>()?.MethodName;
        return name is not null && parentType.GetMethod(name, ownStatic, [property.PropertyType]) is { } method
            ? filters[property] = candidate => method.Invoke(null, [candidate]) is true
            : static _ => true;
    }

    /// <summary>Which choosers are unfolded, and the condition found for each property.</summary>
    private sealed class Choosers
    {
        public HashSet<PropertyInfo> Unfolded { get; } = [];

        public Dictionary<PropertyInfo, Func<object, bool>> Filters { get; } = [];
    }
}
