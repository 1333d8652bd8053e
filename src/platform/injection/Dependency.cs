using System.Collections;
using System.Reflection;

namespace Korvelin.Platform;

/// <summary>What one parameter of a <c>Construct</c> method asks for.</summary>
internal sealed class Dependency
{
    private static readonly Type[] ListShapes =
    [
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>),
    ];

    private readonly Type? _listType;

    public Dependency(ParameterInfo parameter)
    {
        var attribute = parameter.GetCustomAttribute<InjectAttribute>();
        Type = parameter.ParameterType;
        Id = attribute?.Id;
        Optional = attribute?.Optional == true || parameter.HasDefaultValue;
        Default = parameter.HasDefaultValue ? parameter.DefaultValue : null;
        if (Type.IsGenericType && ListShapes.Contains(Type.GetGenericTypeDefinition()))
        {
            ItemType = Type.GenericTypeArguments[0];
            _listType = typeof(List<>).MakeGenericType(ItemType);
        }
    }

    public Type Type { get; }

    public object? Id { get; }

    public bool Optional { get; }

    public object? Default { get; }

    /// <summary>The element type when the parameter is a list, which gathers every binding of that type.</summary>
    public Type? ItemType { get; }

    public IList CreateList() => (IList)Activator.CreateInstance(_listType!)!;
}
