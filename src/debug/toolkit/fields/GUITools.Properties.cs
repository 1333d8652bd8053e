using System.Collections;
using System.ComponentModel;
using System.Reflection;

namespace Korvelin.Utilities;

// The fields of an object's properties, found by reflection.
public static partial class GUITools
{
    /// <summary>
    /// Edits, in place, each read-write property that is a flag, a text, a number, an enumeration or a list of
    /// numbers. <c>[Browsable(false)]</c> hides a list, and <c>[PasswordPropertyText(true)]</c> masks a value.
    /// </summary>
    public static void DrawSimpleFields<T>(T typeObject, params string[] exclude)
    {
        if (typeObject is null)
            return;

        var wasMasked = Gui.Masked;
        foreach (var property in typeObject.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!property.CanRead || !property.CanWrite || property.GetIndexParameters().Length > 0
                || exclude.Contains(property.Name))
            {
                continue;
            }

            Gui.Masked = wasMasked || property.GetCustomAttribute<PasswordPropertyTextAttribute>()?.Password == true;
            DrawProperty(typeObject, property);
            Gui.Masked = wasMasked;
        }
    }

    private static void DrawProperty(object owner, PropertyInfo property)
    {
        var (name, type, value) = (property.Name, property.PropertyType, property.GetValue(owner));
        var range = property.GetCustomAttribute<ValueRangeAttribute>();
        var (min, max) = (range?.MinValue ?? 0, range?.MaxValue ?? 0);

        if (type.IsEnum)
        {
            property.SetValue(owner, DrawEnumField(name, value!, property, owner.GetType()));
        }
        else if (IsNumber(type) || type == typeof(decimal) || type == typeof(bool) || type == typeof(string))
        {
            property.SetValue(owner, DrawValue(name, type, value, min, max, LabelSize));
        }
        else if (value is IList list
            && type.IsSubclassOfRawGeneric(typeof(List<>))
            && type.GetCollectItemTypes().FirstOrDefault(IsNumber) is { } element
            && property.GetCustomAttribute<BrowsableAttribute>()?.Browsable != false)
        {
            var label = property.GetCustomAttribute<MembersNameAttribute>()?.Label ?? "";
            DrawValueList(name, label, list, element, min, max, ShortLabelSize);
            property.SetValue(owner, list);
        }
    }

    private static bool IsNumber(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Double;
}
