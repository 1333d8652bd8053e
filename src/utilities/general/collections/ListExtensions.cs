namespace Korvelin.Utilities;

/// <summary>Operations on sequences, sets, lists and ordered lists of key-value pairs.</summary>
public static class ListExtensions
{
    /// <returns>How many items the sequence gave, whether or not each was new to the set.</returns>
    public static int AddRange<T>(this ISet<T> set, IEnumerable<T> items)
    {
        var count = 0;
        foreach (var item in items)
        {
            set.Add(item);
            count++;
        }

        return count;
    }

    public static void AddRange<T>(this ICollection<T> collection, IEnumerable<T> items)
    {
        foreach (var item in items)
            collection.Add(item);
    }

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }

    public static TValue Get<TKey, TValue>(this IList<KeyValuePair<TKey, TValue>> pairs, TKey key, TValue defaultValue)
    {
        var index = IndexOfKey(pairs, key);
        return index < 0 ? defaultValue : pairs[index].Value;
    }

    /// <summary>Replaces the first pair with this key, or appends one.</summary>
    public static void Set<TKey, TValue>(this IList<KeyValuePair<TKey, TValue>> pairs, TKey key, TValue value)
    {
        var index = IndexOfKey(pairs, key);
        if (index < 0)
            pairs.Add(new(key, value));
        else
            pairs[index] = new(key, value);
    }

    /// <summary>Removes the first pair with this key.</summary>
    public static bool Remove<TKey, TValue>(this IList<KeyValuePair<TKey, TValue>> pairs, TKey key)
    {
        var index = IndexOfKey(pairs, key);
        if (index >= 0)
            pairs.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>The item at the index, or the last one for an index beyond the end.</summary>
    public static T AtOrLast<T>(this IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    public static T GetRandom<T>(this IReadOnlyList<T> list, SeededRandom sequence) => list[sequence.Next(list.Count)];

    /// <summary>Pads or trims the end of the list until it is exactly this long.</summary>
    public static void SetSize<T>(this IList<T> list, int count, T defaultValue)
    {
        while (list.Count < count)
            list.Add(defaultValue);
        while (list.Count > Math.Max(count, 0))
            list.RemoveAt(list.Count - 1);
    }

    public static void Shuffle<T>(this IList<T> list, SeededRandom sequence)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = sequence.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    private static int IndexOfKey<TKey, TValue>(IList<KeyValuePair<TKey, TValue>> pairs, TKey key)
    {
        for (var index = 0; index < pairs.Count; index++)
        {
            if (EqualityComparer<TKey>.Default.Equals(pairs[index].Key, key))
                return index;
        }

        return -1;
    }
}
