/*
 * Picks an editor by the runtime type of the boxed value and converts the edited result back to
 * that type. DrawField goes through DrawValue, whose local functions turn numbers into an int, a
 * long or a float for the shared field methods, or into a slider when min and max differ. CastTo
 * then unboxes the outcome as the caller's type.
 */
namespace Korvelin.Utilities;

// The field for a single value, chosen by its type.
public static partial class GUITools
{
    /// <summary>Edits a flag, a text or a number. A number whose bounds differ gets a slider.</summary>
    public static T DrawField<T>(string label, T value, float min = 0, float max = 0, int size = LabelSize) =>
        CastTo<T>(DrawValue(label, typeof(T), value, min, max, size));

    /// <summary>
    /// Unboxing needs the exact type: a boxed int is not a long, so asking for one throws instead
    /// of converting.
    /// </summary>
    public static T CastTo<T>(object value) => value is T result
        ? result
        : throw new InvalidCastException($"Can't cast {value.GetType().Name} to {typeof(T).Name}");

    private static object DrawValue(string label, Type type, object? value, float min, float max, int size)
    {
        // A null matches no type pattern, so the declared type decides: a null string is edited as
        // empty text, while an int? without a value reaches the last arm and throws.
        return value switch
        {
            bool flag => DrawToggleField(label, flag, size),
            string text => DrawTextField(label, text, size),
            null when type == typeof(string) => DrawTextField(label, "", size),
            sbyte number => Small(number),
            byte number => Small(number),
            short number => Small(number),
            ushort number => Small(number),
            int number => Small(number),
            uint number => Small(number),
            long number => Large(number),
            ulong number => Large(number),
            float number => Real(number, float.MinValue),
            double number => Real(number, float.NegativeInfinity),
            decimal number => Real(number, float.MinValue),
            _ => throw new NotSupportedException($"Not found drawer for {type.Name}"),
        };

        // Each conversion back saturates, which is what keeps a number inside the range of its type.
        object Small<T>(T number)
            where T : INumber<T> => min != max
            ? Slide(number)
            : T.CreateSaturating(DrawIntField(label, int.CreateSaturating(number), size: size));

        object Large<T>(T number)
            where T : INumber<T> => min != max
            ? Slide(number)
            : T.CreateSaturating(DrawLongField(label, long.CreateSaturating(number), size: size));

        object Real<T>(T number, float lowest)
            where T : INumber<T> => min != max
            ? Slide(number)
            : T.CreateSaturating(DrawFloatField(label, float.CreateSaturating(number), lowest, size: size));

        // The slider works in floats, and a whole type drops the fraction on the way back: a byte
        // dragged to 12.7 becomes 12.
        T Slide<T>(T number)
            where T : INumber<T> =>
            T.CreateSaturating(DrawSliderField(label, float.CreateSaturating(number), min, max, size));
    }
}
