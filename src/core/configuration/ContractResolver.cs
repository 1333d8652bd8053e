using System.Collections;
using System.Reflection;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using R3;

namespace Korvelin.Core;

/// <summary>Writes and reads every property that has storage, whatever its visibility, and no computed one.</summary>
/// <remarks>Grids need no rule here: they carry their own converter.</remarks>
public sealed class ContractResolver : CollectionClearingContractResolver
{
    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>A resolver caches what it learns about types, so all serializers are best off sharing one.</summary>
    public static ContractResolver Shared { get; } = new();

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

        // A null in a file must not take away a list or an observable that its owner counts on having.
        if (IsReactive(property.PropertyType!) || IsRequiredObject(member))
            property.NullValueHandling = NullValueHandling.Ignore;

        // Which kind of list holds the items is no business of the file's.
        if (property.PropertyType!.IsAssignableTo(typeof(IEnumerable)))
            property.TypeNameHandling = TypeNameHandling.None;
        return property;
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
}
