/*
 * Parses the command line into an immutable record. Parse takes arguments from a queue and copies
 * the record with one property changed for each option, while Value finds the option's value and
 * the Parse helpers check its form. Whatever is refused becomes a LaunchException with the
 * BadOption exit code, which Program prints. Defaults for null properties are chosen by the code
 * that uses them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quennet.Zoradi.Desktop;

/// <summary>What the command line asks for. Whatever it leaves out is null.</summary>
internal sealed partial record Options
{
    /// <summary>
    /// Parse matches the option names separately, so a new option must be added in both places.
    /// </summary>
    public const string Usage = """
        Usage: Zoradi [--data-dir DIR] [--seed N] [--language TAG] [--size WxH]

          --data-dir DIR   keep saves, settings and the log in DIR
          --seed N         make every random choice repeatable
          --language TAG   play in this language (de, pt-BR, zh-Hant, ...) instead of the system's
          --size WxH       open the window at this size, such as 540x960
          --help           show this text
          --version        show the version
        """;

    /// <summary>
    /// Public because GameWindow also sets it as the smallest size to which the window can be
    /// resized.
    /// </summary>
    public const int MinSide = 90;
    private const int MaxSide = 8192;

    public bool ShowHelp { get; private init; }

    public bool ShowVersion { get; private init; }

    public string? DataDirectory { get; private init; }

    public int? Seed { get; private init; }

    public string? Language { get; private init; }

    public (int Width, int Height)? Size { get; private init; }

    /// <summary>Reads both "--name value" and "--name=value".</summary>
    /// <exception cref="LaunchException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // A queue, so that Value can take the argument after the option and the loop does not see
        // it again.
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first "=" only, so "--data-dir=/a=b" keeps "/a=b" as its value.
            var parts = argument.Split('=', 2);
            // The flags match only a single part, so "--help=x" is refused as unknown. When an
            // option is repeated, the last one wins, and a bad option is refused even after
            // --help.
            options = parts switch
            {
                ["--help" or "-h"] => options with { ShowHelp = true },
                ["--version"] => options with { ShowVersion = true },
                ["--data-dir", ..] => options with { DataDirectory = Value(parts, rest) },
                ["--seed", ..] => options with { Seed = ParseSeed(Value(parts, rest)) },
                ["--language", ..] => options with { Language = ParseLanguage(Value(parts, rest)) },
                ["--size", ..] => options with { Size = ParseSize(Value(parts, rest)) },
                _ => throw Refuse($"Unknown option '{argument}'."),
            };
        }

        return options;
    }

    /// <summary>
    /// "--seed=" is refused, as its attached value is empty. A separate value may not start with
    /// two dashes, so "--data-dir --seed" reports a missing value, while "--seed -5" is accepted.
    /// </summary>
    private static string Value(string[] parts, Queue<string> rest) => parts switch
    {
        [_, { Length: > 0 } attached] => attached,
        [_] when rest.TryDequeue(out var next) && next is not ("" or ['-', '-', ..]) => next,
        _ => throw Refuse($"{parts[0]} needs a value."),
    };

    /// <summary>
    /// The invariant culture makes a seed read the same on every system. 2147483648 is one too
    /// large and is refused.
    /// </summary>
    private static int ParseSeed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var seed)
        ? seed
        : throw Refuse($"--seed takes a whole number of 32 bits, not '{text}'.");

    /// <summary>
    /// Checks only the form, not whether the game has the language. A locale name such as
    /// "de_DE.UTF-8" passes; "english" does not, as the first part is limited to three letters.
    /// </summary>
    private static string ParseLanguage(string text) =>
        LanguageTag().IsMatch(text) ? text : throw Refuse($"--language takes a tag such as pt-BR, not '{text}'.");

    /// <summary>
    /// "540x960" gives (540, 960). "540x" fails on its empty side, and "1x2x3" on having three
    /// parts.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? (w, h)
            : throw Refuse($"--size takes WxH with sides from {MinSide} to {MaxSide}, not '{text}'.");

    /// <summary>
    /// Null stands for both a side that is no number and one out of range, so ParseSize can refuse
    /// them with one message.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= MinSide and <= MaxSide
            ? side
            : null;

    private static LaunchException Refuse(string reason) => new($"{reason} See --help.", ExitCode.BadOption);

    [GeneratedRegex("^[A-Za-z]{2,3}([-_.@][A-Za-z0-9]+)*$")]
    private static partial Regex LanguageTag();
}
