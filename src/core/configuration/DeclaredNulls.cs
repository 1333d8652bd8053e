using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Korvelin.Core;

/// <summary>Finds a null that a read has left where the code's declaration of that place admits none.</summary>
/// <remarks>
/// What admits a null comes from the nullable annotations: of a member, and of the type arguments of the lists, sets,
/// maps, pairs and tuples that it holds. The type of a value says nothing of this, since a list of texts that may be
/// null is the same type as one of texts that may not. Where the annotations say nothing, a null may stand.
/// </remarks>
internal sealed class DeclaredNulls(IContractResolver resolver)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly NullabilityInfoContext _context = new();
    private readonly Dictionary<MemberInfo, NullabilityInfo?> _members = [];

    /// <summary>The path of the first refused null in a value and in all that it holds, or null for none.</summary>
    /// <param name="declared">How the place that holds the value is declared, if it is known.</param>
    /// <param name="path">What the value is called, to start the path with.</param>
    public string? FindRefused(object? value, NullabilityInfo? declared, string path) =>
        Find(value, declared, path, new(ReferenceEqualityComparer.Instance));

    /// <summary>How a member is declared, or null for a member that cannot hold a value.</summary>
    private NullabilityInfo? DeclarationOf(MemberInfo member)
    {
        if (!_members.TryGetValue(member, out var info))
        {
            _members[member] = info = member switch
            {
                PropertyInfo property => _context.Create(property),
                FieldInfo field => _context.Create(field),
                _ => null,
            };
        }

        return info;
    }

    private static Type? TypeOf(MemberInfo member) =>
        (member as PropertyInfo)?.PropertyType ?? (member as FieldInfo)?.FieldType;

    private string? Find(object? value, NullabilityInfo? declared, string path, HashSet<object> seen)
    {
        if (value is null)
            return declared?.ReadState == NullabilityState.NotNull ? path : null;
        if (!seen.Add(value))
            return null;

        // Of a type that may be null, such as a pair that may be null, these are the pair's own arguments.
        var arguments = declared?.GenericTypeArguments ?? [];
        var type = value.GetType();
        switch (resolver.ResolveContract(type))
        {
            case JsonDictionaryContract when value is IDictionary map:
                var mapValue = arguments is [_, var second] ? second : null;
                foreach (DictionaryEntry entry in map)
                {
                    if (Find(entry.Value, mapValue, $"{path}[{entry.Key}]", seen) is { } refused)
                        return refused;
                }

                return null;
            case JsonArrayContract when value is IEnumerable items:
                var item = declared?.ElementType ?? (arguments is [var only] ? only : null);
                var index = 0;
                foreach (var element in items)
                {
                    if (Find(element, item, $"{path}[{index++}]", seen) is { } refused)
                        return refused;
                }

                return null;
            default:
                return FindInMembers(value, type, arguments, path, seen);
        }
    }

    private string? FindInMembers(
        object value, Type type, NullabilityInfo[] arguments, string path, HashSet<object> seen)
    {
        foreach (var (name, member, child) in MembersOf(value, type))
        {
            if (Find(child, DeclarationOf(member, type, arguments), $"{path}.{name}", seen) is { } refused)
                return refused;
        }

        return null;
    }

    // What the file holds of the value: its contract's members, or the parts of a pair or a tuple, which are read and
    // written by converters of their own.
    private IEnumerable<(string Name, MemberInfo Member, object? Value)> MembersOf(object value, Type type)
    {
        if (type.IsGenericType && type.IsValueType)
        {
            foreach (var member in type.GetMembers(BindingFlags.Instance | BindingFlags.Public))
            {
                if (member is PropertyInfo { CanRead: true } property && property.GetIndexParameters().Length == 0)
                    yield return (member.Name, member, property.GetValue(value));
                else if (member is FieldInfo field)
                    yield return (member.Name, member, field.GetValue(value));
            }

            yield break;
        }

        if (resolver.ResolveContract(type) is not JsonObjectContract contract)
            yield break;

        foreach (var property in contract.Properties)
        {
            if (property is { Readable: true, Writable: true, Ignored: false, DeclaringType: { } owner }
                && owner.GetMember(property.UnderlyingName!, Instance).FirstOrDefault() is { } member)
                yield return (property.PropertyName!, member, property.ValueProvider!.GetValue(value));
        }
    }

    // A member of a generic type that is declared as one of its parameters is declared as that parameter's argument is
    // where the value is held.
    private NullabilityInfo? DeclarationOf(MemberInfo member, Type type, NullabilityInfo[] arguments)
    {
        if (member.DeclaringType == type && type.IsConstructedGenericType
            && type.GetGenericTypeDefinition().GetMember(member.Name, Instance).FirstOrDefault() is { } open
            && TypeOf(open) is { IsGenericParameter: true } parameter)
            return arguments.ElementAtOrDefault(parameter.GenericParameterPosition);

        return DeclarationOf(member);
    }
}
