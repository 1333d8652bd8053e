/*
 * Hooks a callback into the contract of each clearable collection type, which the serializer runs
 * before it adds the array's items. The callback empties the collection directly through IList, or
 * else through ICollection<T> by reflection.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Korvelin.Utilities;

/// <summary>Makes a JSON array replace the items that a constructor put into a collection, not add to them.</summary>
public class CollectionClearingContractResolver : DefaultContractResolver
{
    private static readonly SerializationCallback ClearListCallback = (collection, _) => Clear(collection);

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        // Arrays have a fixed length and can't be emptied, so they get no callback.
        if (!objectType.IsArray && (objectType.IsAssignableTo(typeof(IList)) || ItemTypeOf(objectType) is not null))
            contract.OnDeserializingCallbacks.Add(ClearListCallback);
        return contract;
    }

    /// <summary>
    /// Null for no item type or several, since ClearItems needs exactly one.
    /// </summary>
    private static Type? ItemTypeOf(Type collectionType) =>
        collectionType.GetCollectItemTypes().ToList() is [var only] ? only : null;

    private static void Clear(object collection)
    {
        if (collection is IList list)
        {
            // Clear would throw on a read-only or fixed-size list, so such a list keeps its items.
            if (list is { IsReadOnly: false, IsFixedSize: false })
                list.Clear();
        }
        else if (ItemTypeOf(collection.GetType()) is { } itemType)
        {
            // The item type is known only at run time, so ClearItems is closed over it here; the
            // lookup relies on that method staying private and static.
            typeof(CollectionClearingContractResolver)
                .GetMethod(nameof(ClearItems), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(itemType)
                .Invoke(null, [collection]);
        }
    }

    private static void ClearItems<T>(ICollection<T> collection)
    {
        if (!collection.IsReadOnly)
            collection.Clear();
    }
}
