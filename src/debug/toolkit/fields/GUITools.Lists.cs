using System.Collections;

namespace Korvelin.Utilities;

// The fields that edit a list, element by element.
public static partial class GUITools
{
    /// <summary>Edits a list of numbers or texts in place.</summary>
    public static void DrawListField<T>(
        string header, string label, List<T> list, float min = 0, float max = 0, int size = ShortLabelSize) =>
        DrawValueList(header, label, list, typeof(T), min, max, size);

    /// <summary>A row for each element, opened by a "-" button that removes it, and then a "+" button.</summary>
    /// <param name="drawRow">Draws the rest of the row of the element at an index.</param>
    /// <param name="create">Makes the element that "+" appends.</param>
    /// <param name="removed">Hears of the index of a removed element.</param>
    public static void DrawRows(IList list, Action<int> drawRow, Func<object?> create, Action<int>? removed = null)
    {
        for (var i = 0; i < list.Count;)
        {
            using var row = Gui.Row();
            if (Gui.Button("-", EditButtonSize))
            {
                list.RemoveAt(i);
                removed?.Invoke(i);
            }
            else
            {
                drawRow(i++);
            }
        }

        if (Gui.Button("+", EditButtonSize))
            list.Add(create());
    }

    private static void DrawValueList(
        string header, string label, IList list, Type type, float min, float max, int size)
    {
        using var section = BeginSectionScope(header);
        DrawRows(list, DrawRow, () => type.IsValueType ? Activator.CreateInstance(type) : null);

        void DrawRow(int index)
        {
            Gui.Label($"{index + 1}:", ListIndexSize);
            list[index] = DrawValue(label, type, list[index], min, max, size);
        }
    }
}
