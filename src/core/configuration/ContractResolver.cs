using System.Collections;
using System.Reflection;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using R3;

namespace Korvelin.Core;

/// <summary>Writes and reads every property that has storage, whatever its visibility, and no computed one.</summary>
/// <remarks>Grids need no rule here: they carry their own converter.</remarks>
public sealed partial class ContractResolver : CollectionClearingContractResolver
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    // Where a list or a map of records holds a null, a record has been lost: the game never stores one. The null is
    // taken out again, so that nothing that works on the collection meets it, and the loss is noted.
    private static readonly SerializationCallback RefuseNulls = (items, context) =>
    {
        if (RemoveNulls(items))
            ReadLosses.Note(context, $"a null in place of a record in a {(items is IDictionary ? "map" : "list")}");
    };

    // A map's keys are read as text, past every converter, so one that names no kind is found once it is read.
    private static readonly SerializationCallback RefuseUnknownKeys = (items, context) =>
    {
        var map = (IDictionary)items;
        var unknown = map.Keys.Cast<Enum>().Where(key => !FittingEnumConverter.IsKnown(key)).ToList();
        unknown.ForEach(map.Remove);
        if (unknown.Count > 0)
            ReadLosses.Note(context, $"an entry of an unknown kind in a map: {string.Join(", ", unknown)}");
    };

    private static readonly FittingEnumConverter StoredEnums = new(admitsUnknown: false);

    // Where a value names its kind twice over, the kinds of a map's keys and of a set's items are what tell.
    private static readonly StringComparer Ordinal = StringComparer.Ordinal;

    private readonly bool _requiresEveryMember;

    private ContractResolver(bool requiresEveryMember) => _requiresEveryMember = requiresEveryMember;

    /// <summary>A resolver caches what it learns about types, so all serializers are best off sharing one.</summary>
    public static ContractResolver Shared { get; } = new(requiresEveryMember: false);

    /// <summary>
    /// As <see cref="Shared"/>, but a record read with it must hold every member that is written of it, with a value
    /// wherever its type admits no null, unless the member is <see cref="AddedLaterAttribute">added later</see>. A
    /// player's save is always written whole, so one that lacks a member has lost part of what it held. Every whole
    /// number is a count unless its member gives a <see cref="StoredRangeAttribute">range</see> of its own, and every
    /// enumeration's value names one of its members. A read that lets <see cref="ReadLosses.Skip"/> note its losses
    /// goes on past what breaks these rules.
    /// </summary>
    public static ContractResolver Saves { get; } = new(requiresEveryMember: true);

    /// <summary>
    /// Takes out of a text each member that a record is given again in another case, each key that names a map's kind
    /// again, and each item that a set is given again, and notes them. A record reads its members whatever their case,
    /// and a map its kinds by name or by number, so that the later would silently win; a set would silently lose it.
    /// Each key that names a map's kind other than as the game writes it goes too. The game writes none of these. A
    /// map's keys are told apart by their case, but for those that name kinds.
    /// </summary>
    public void TakeOutTwins(JToken json, Type type, Action<string> note)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        switch (json, ResolveContract(type))
        {
            case (JObject record, JsonObjectContract contract):
                foreach (var member in Distinct(record, member => member.Name.ToUpperInvariant(), note))
                {
                    if (contract.Properties.GetClosestMatchProperty(member.Name)?.PropertyType is { } memberType)
                        TakeOutTwins(member.Value, memberType, note);
                }

                break;
            case (JObject map, JsonDictionaryContract contract):
                if (contract.DictionaryKeyType is { IsEnum: true } keyKind)
                    TakeOutLooseKeys(map, keyKind, note);
                var keys = contract.DictionaryKeyType is { IsEnum: true } kind
                    ? member => KindOf(kind, member.Name)
                    : (Func<JProperty, string>)(member => member.Name);
                foreach (var entry in Distinct(map, keys, note))
                    TakeOutTwins(entry.Value, contract.DictionaryValueType ?? typeof(object), note);
                break;
            case (JArray list, JsonArrayContract contract):
                var itemType = contract.CollectionItemType ?? typeof(object);
                if (IsSet(type))
                    TakeOutRepeats(list, Nullable.GetUnderlyingType(itemType) ?? itemType, note);
                foreach (var item in list)
                    TakeOutTwins(item, itemType, note);
                break;
        }
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        if (_requiresEveryMember && contract.CollectionItemType is { IsValueType: false })
            contract.OnDeserializedCallbacks.Add(RefuseNulls);
        return contract;
    }

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
    {
        var contract = base.CreateDictionaryContract(objectType);
        if (_requiresEveryMember && contract.DictionaryValueType is { IsValueType: false })
            contract.OnDeserializedCallbacks.Add(RefuseNulls);
        if (_requiresEveryMember && contract.DictionaryKeyType is { IsEnum: true })
            contract.OnDeserializedCallbacks.Add(RefuseUnknownKeys);
        return contract;
    }

    // A value is read only from the token that JSON writes for its type, in every file, and a pair only from a record.
    // A number that names no member
    // of its enumeration is a kind that the game does not know, wherever it stands.
    protected override JsonConverter? ResolveContractConverter(Type objectType) =>
        FittingEnumConverter.IsEnumeration(objectType) ? StoredEnums
        : ExactValueConverter.Reads(objectType) ? ExactValueConverter.Instance
        : ExactPairConverter.Reads(objectType) ? ExactPairConverter.Instance
        : base.ResolveContractConverter(objectType);

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        if (IsReactive(type))
            return [CreateProperty(type.GetProperty(nameof(ReactiveProperty<>.Value))!, memberSerialization)];

        var properties = base.CreateProperties(type, memberSerialization);
        foreach (var hidden in type.GetProperties(Hidden))
        {
            if (hidden.GetIndexParameters().Length == 0 && properties.All(known => known.UnderlyingName != hidden.Name))
                properties.Add(CreateProperty(hidden, memberSerialization));
        }

        return properties;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (!property.Writable)
            OpenStorage(property, member as PropertyInfo);

        // A null in a save must not take away a list or an observable that its owner counts on having. The reader of
        // the configuration sees the null instead, and refuses the entry that holds it.
        if (IsReactive(property.PropertyType!) || (_requiresEveryMember && IsRequiredObject(member)))
            property.NullValueHandling = NullValueHandling.Ignore;

        // Which kind of list holds the items is no business of the file's.
        if (property.PropertyType!.IsAssignableTo(typeof(IEnumerable)))
            property.TypeNameHandling = TypeNameHandling.None;

        if (_requiresEveryMember && property is { Readable: true, Writable: true, Ignored: false })
        {
            property.Required = RequirementOf(member, property.PropertyType);

            // The null is still seen, and fails the read, but it is not first set where no null belongs.
            if (property.Required == Required.Always)
                property.NullValueHandling = NullValueHandling.Ignore;
            BoundNumbers(property, member);
        }

        return property;
    }

    // Every whole number that the game stores counts something unless it says otherwise, so none is negative, and
    // none is absurdly large.
    private static void BoundNumbers(JsonProperty property, MemberInfo member)
    {
        var range = member.GetCustomAttribute<StoredRangeAttribute>();
        var numbers = new StoredNumberConverter(range?.Least ?? 0, range?.Most ?? StoredCount.Most);
        if (property.PropertyType == typeof(int))
            property.Converter ??= numbers;
        else if (property.PropertyType!.GetCollectItemTypes().Any(IsNumberOrEntryOfNumber))
            property.ItemConverter ??= numbers;
    }

    private static bool IsNumberOrEntryOfNumber(Type item) =>
        item == typeof(int) || item is { IsGenericType: true } && item.GetGenericArguments() is [_, var value]
            && item.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) && value == typeof(int);

    // The members of the object that are named once, once the others are taken out.
    private static List<JProperty> Distinct(JObject json, Func<JProperty, string> identity, Action<string> note)
    {
        HashSet<string> met = new(Ordinal);
        List<JProperty> kept = [];
        foreach (var member in json.Properties().ToList())
        {
            if (met.Add(identity(member)))
                kept.Add(member);
            else
            {
                note($"{member.Path} given twice");
                member.Remove();
            }
        }

        return kept;
    }

    // Only plain values are told apart: an item of any other shape is of the wrong type, and refused as such.
    private static void TakeOutRepeats(JArray set, Type itemType, Action<string> note)
    {
        HashSet<string> met = new(Ordinal);
        foreach (var item in set.OfType<JValue>().ToList())
        {
            var identity = itemType.IsEnum && item.Value is { } value
                ? KindOf(itemType, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!)
                : $"{item.Type}:{item.Value}";
            if (!met.Add(identity))
            {
                note($"{item.Path} given twice in a set");
                item.Remove();
            }
        }
    }

    // The serializer reads a map's kind from its key by rules of its own, past every converter, and takes "01", " 1",
    // "delete" and "Swap, Delete" as kinds. The game writes none of these, so each such entry is taken out here.
    private static void TakeOutLooseKeys(JObject map, Type kind, Action<string> note)
    {
        foreach (var entry in map.Properties().Where(entry => KindNamed(kind, entry.Name) is null).ToList())
        {
            note($"{entry.Path} as a key that names no {kind.Name}");
            entry.Remove();
        }
    }

    // The kind that a key or an item names, as the reader takes it once the loose keys are out.
    private static string KindOf(Type kind, string name) => KindNamed(kind, name) is { } value
        ? $"kind {Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)}"
        : $"text {name}";

    // A key names a kind by its name as the game writes it, or by its number as JSON writes a number, where that
    // number is one of the kind's members.
    private static Enum? KindNamed(Type kind, string key) =>
        FittingEnumConverter.TryNamed(kind, key, out var named) ? named
        : WrittenNumber().IsMatch(key) && Enum.TryParse(kind, key, out var value)
            && FittingEnumConverter.IsKnown((Enum)value) ? (Enum)value
        : null;

    private static bool IsSet(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ISet<>)
        || type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISet<>));

    /// <returns>Whether there were any.</returns>
    private static bool RemoveNulls(object items)
    {
        switch (items)
        {
            case IDictionary map:
                var keys = map.Keys.Cast<object>().Where(key => map[key] is null).ToList();
                keys.ForEach(map.Remove);
                return keys.Count > 0;
            case IList list:
                var count = list.Count;
                for (var index = count - 1; index >= 0; index--)
                {
                    if (list[index] is null)
                        list.RemoveAt(index);
                }

                return list.Count < count;
            default:
                // A set, which holds a null once at most.
                return items.GetType().GetMethod("Remove")?.Invoke(items, [null]) is true;
        }
    }

    private static Required RequirementOf(MemberInfo member, Type type)
    {
        if (member.IsDefined(typeof(AddedLaterAttribute)))
            return Required.Default;
        if (type.IsValueType)
            return Nullable.GetUnderlyingType(type) is null ? Required.Always : Required.AllowNull;

        // An observable's value has its type from the observable's declaration, which the runtime does not keep.
        var context = new NullabilityInfoContext();
        var state = IsReactive(member.DeclaringType!) ? NullabilityState.Unknown : member switch
        {
            PropertyInfo property => context.Create(property).ReadState,
            FieldInfo field => context.Create(field).ReadState,
            _ => NullabilityState.Unknown,
        };
        return state == NullabilityState.NotNull ? Required.Always : Required.AllowNull;
    }

    private static void OpenStorage(JsonProperty property, PropertyInfo? member)
    {
        property.Readable = property.Writable = member.HasPrivateSetter();
        if (property.Writable && member is { SetMethod: null })
        {
            var storage = member.DeclaringType!.GetField(ReflectionExtensions.GetBackingFieldName(member.Name), Hidden);
            property.ValueProvider = new ReflectionValueProvider(storage!);
        }
    }

    private static bool IsRequiredObject(MemberInfo member) =>
        member is PropertyInfo { PropertyType.IsValueType: false } property
        && property.PropertyType != typeof(string)
        && new NullabilityInfoContext().Create(property).ReadState == NullabilityState.NotNull;

    private static bool IsReactive(Type type) => type.IsSubclassOfRawGeneric(typeof(ReactiveProperty<>));

    [System.Text.RegularExpressions.GeneratedRegex(@"^-?(0|[1-9][0-9]*)$")]
    private static partial System.Text.RegularExpressions.Regex WrittenNumber();
}
