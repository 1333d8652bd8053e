namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The text keys of a popup in one of its states.</summary>
public interface IPanelInfo
{
    string Description { get; }

    string Button { get; }
}

/// <summary>The text keys of a popup in one of its states, which each popup names and numbers for itself.</summary>
public interface IPanelInfo<out TInfoType> : IPanelInfo
    where TInfoType : struct, Enum
{
    TInfoType Type { get; }
}

/// <summary>The states that all offers share: their own, and those of the two ways in which they fail.</summary>
public static class PanelInfos
{
    /// <summary>An offer's own texts, followed by those of the failures, which all offers share.</summary>
    /// <param name="create">Makes the popup's entry. Its states are named Normal, NoInternet and Error.</param>
    public static IReadOnlyList<T> WithFailures<T, TInfoType>(
        string description, string button, Func<TInfoType, string, string, T> create)
        where T : IPanelInfo<TInfoType>
        where TInfoType : struct, Enum =>
    [
        create(Enum.Parse<TInfoType>("Normal"), description, button),
        create(Enum.Parse<TInfoType>("NoInternet"), "popup.no_internet.description", "popup.retry"),
        create(Enum.Parse<TInfoType>("Error"), "popup.error.description", "popup.retry"),
    ];

    public static T Of<T, TInfoType>(this IReadOnlyList<T> states, TInfoType type)
        where T : class, IPanelInfo<TInfoType>
        where TInfoType : struct, Enum =>
        states.FirstOrDefault(state => EqualityComparer<TInfoType>.Default.Equals(state.Type, type))
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The popup has no texts for this state.");
}
