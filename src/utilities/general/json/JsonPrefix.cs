using System.Globalization;
using System.Numerics;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Korvelin.Utilities;

/// <summary>Reads as much of a text as is JSON, and notes where it stops being so.</summary>
/// <remarks>
/// JSON here is JSON as its standard has it, and nothing looser. Only comments, which change no value, may stand
/// wherever space may. A value that JSON does not allow but that is plainly one word, such as a number with a leading
/// zero, hex, NaN or undefined, costs only itself: it is noted, and stands as <see cref="Unreadable"/>, which no
/// member of any type takes, so that the text after it is still read. Anything else that is not JSON, such as a text
/// in single quotes, a bad escape or a name without quotes, ends the JSON where it stands.
/// The reader keeps no path as it goes, and calls itself nowhere, so that it takes time in proportion to the text at
/// any depth; a path is made only for what it notes.
/// </remarks>
public static class JsonPrefix
{
    /// <summary>
    /// The one value that the text holds, as far as the text is JSON: where it stops being JSON, the objects and lists
    /// still open are closed there, and a member whose value never came is left out. A member given twice keeps its
    /// first value. Each of these is noted, and so is anything after the value.
    /// </summary>
    /// <returns>Null when the text holds no value at all.</returns>
    public static JToken? Read(string text, ReadLosses losses) =>
        Read(text, losses.Note, (_, what) => losses.Note(what));

    /// <inheritdoc cref="Read(string, ReadLosses)"/>
    /// <param name="text">The text to read.</param>
    /// <param name="broken">Told where the text stops being JSON, or what it lacks or has too much of.</param>
    /// <param name="costly">
    /// Told the path, and then the words, of each value that costs only itself: a member that an object is given
    /// twice, and a word that JSON does not allow.
    /// </param>
    public static JToken? Read(string text, Action<string> broken, Action<string, string> costly)
    {
        var reader = new Reader(text, costly);
        var position = reader.Run();
        if (position >= 0)
        {
            var (line, column) = LineOf(text, position);
            broken($"text that is not JSON from line {line}, position {column}");
        }
        else if (!reader.IsDone || reader.IsCut)
            broken(reader.Root is null ? "a text without a value" : "a text that stops before its end");
        else if (reader.MoreAt() is var more and >= 0)
            broken($"more after the value, from line {LineOf(text, more).Line}");

        return reader.Root;
    }

    // What stands for a word that JSON does not allow. No type is read from a constructor, which is no JSON, so that
    // it costs what any value of the wrong type costs; an undefined or a null would read as a null wherever one may
    // stand, without a word.
    private static JConstructor Unreadable() => new("Unreadable");

    private static (int Line, int Column) LineOf(string text, int position)
    {
        var before = text.AsSpan(0, position);
        var start = before.LastIndexOf('\n') + 1;
        return (before.Count('\n') + 1, position - start + 1);
    }

    // What the reader looks for next.
    private enum Expect
    {
        Value,
        ValueOrEnd,
        NameOrEnd,
        Name,
        Colon,
        CommaOrEnd,
    }

    /// <summary>An object or list still open, and the member or item of it that is being read.</summary>
    private sealed class Frame(JContainer container)
    {
        public JContainer Container { get; } = container;

        public string? Name { get; set; }

        // An object's names so far; a list has none.
        public HashSet<string>? Names { get; } = container is JObject ? new(StringComparer.Ordinal) : null;
    }

    private sealed class Reader(string text, Action<string, string> costly)
    {
        private readonly List<Frame> _open = [];
        private int _at;

        // Where the value being read starts.
        private int _start;

        public JToken? Root { get; private set; }

        public bool IsDone => Root is not null && _open.Count == 0;

        /// <summary>Whether the text ended while objects or lists were still open.</summary>
        public bool IsCut { get; private set; }

        /// <summary>Reads up to the value's end, or to where the text stops being JSON.</summary>
        /// <returns>Where the text stops being JSON, or -1 where it does not.</returns>
        public int Run()
        {
            if (text.StartsWith('\uFEFF'))
                _at = 1;

            var stop = ReadUntilStop();

            // What is still open ends where the JSON does; a member without its value is left out.
            IsCut = stop < 0 && _open.Count > 0;
            while (_open.Count > 0)
                Close();
            return stop;
        }

        private int ReadUntilStop()
        {
            var expect = Expect.Value;
            while (!IsDone)
            {
                if (!SkipSpace())
                    return _at;
                if (_at >= text.Length)
                    return -1;

                var next = Step(expect);
                if (next is null)
                    return _at;
                expect = next.Value;
            }

            return -1;
        }

        /// <summary>Where something other than space and comments follows the value, or -1.</summary>
        public int MoreAt()
        {
            var ends = SkipSpace();
            return !ends || _at < text.Length ? _at : -1;
        }

        /// <returns>What comes next, or null where the text is not JSON.</returns>
        private Expect? Step(Expect expect)
        {
            var head = text[_at];
            var top = _open.Count > 0 ? _open[^1] : null;
            switch (expect)
            {
                case Expect.ValueOrEnd when head == ']':
                case Expect.NameOrEnd when head == '}':
                case Expect.CommaOrEnd when head == (top!.Names is null ? ']' : '}'):
                    _at++;
                    return Close();
                case Expect.CommaOrEnd when head == ',':
                    _at++;
                    return top!.Names is null ? Expect.Value : Expect.Name;
                case Expect.Colon when head == ':':
                    _at++;
                    return Expect.Value;
                case Expect.NameOrEnd or Expect.Name when head == '"':
                    if (ReadText() is not { } name)
                        return null;
                    top!.Name = name;
                    return Expect.Colon;
                case Expect.Value or Expect.ValueOrEnd:
                    return ReadValue(head);
                default:
                    return null;
            }
        }

        private Expect? ReadValue(char head)
        {
            _start = _at;
            switch (head)
            {
                case '{':
                    _at++;
                    _open.Add(new Frame(new JObject()));
                    return Expect.NameOrEnd;
                case '[':
                    _at++;
                    _open.Add(new Frame(new JArray()));
                    return Expect.ValueOrEnd;
            }

            JToken? value = head switch
            {
                '"' => ReadText() is { } plain ? new JValue(plain) : null,
                't' => Word("true") ? new JValue(true) : null,
                'f' => Word("false") ? new JValue(false) : null,
                'n' => Word("null") ? JValue.CreateNull() : null,
                '-' or (>= '0' and <= '9') => ReadNumber(),
                _ => null,
            };
            if (value is null && head != '"')
                value = ReadWord();
            if (value is null)
                return null;

            Place(value);
            return Expect.CommaOrEnd;
        }

        // A container is placed in its holder only once it is closed, while the holder is still open itself: placing
        // a token where its holder is already held would make the tree look up through every holder each time.
        private Expect Close()
        {
            var done = _open[^1];
            _open.RemoveAt(_open.Count - 1);
            Place(done.Container);
            return Expect.CommaOrEnd;
        }

        private void Place(JToken token)
        {
            if (_open.Count == 0)
            {
                Root = token;
                return;
            }

            var top = _open[^1];
            if (top.Container is JArray list)
                list.Add(token);
            else if (top.Names!.Add(top.Name!))
                ((JObject)top.Container).Add(new JProperty(top.Name!, token));
            else
            {
                var path = PathOfOpen();
                costly(path, $"{path} given twice");
            }
        }

        // A run of letters, digits and signs up to where a value ends is one value, even where JSON allows no such
        // value; it is taken as one that nothing reads, so that it costs only its member or item.
        private JToken? ReadWord()
        {
            _at = _start;
            while (_at < text.Length && (char.IsAsciiLetterOrDigit(text[_at]) || text[_at] is '+' or '-' or '.'))
                _at++;
            if (_at == _start || !EndsHere())
            {
                _at = _start;
                return null;
            }

            var word = text[_start.._at];
            var path = PathOfOpen();
            var kind = char.IsAsciiLetter(word[0]) ? "word" : "number";
            var where = path.Length > 0 ? $"the value at {path}" : "the value";
            costly(path, $"{where}: {word} is a {kind} that JSON does not allow");
            return Unreadable();
        }

        // The path of the member or item being read, as the serializer writes paths.
        private string PathOfOpen()
        {
            var path = new StringBuilder();
            foreach (var frame in _open)
            {
                if (frame.Names is null)
                    path.Append(CultureInfo.InvariantCulture, $"[{frame.Container.Count}]");
                else if (frame.Name!.Length > 0 && frame.Name.All(IsPlain))
                    path.Append(path.Length > 0 ? "." : "").Append(frame.Name);
                else
                    path.Append("['").Append(frame.Name.Replace("\\", "\\\\").Replace("'", "\\'")).Append("']");
            }

            return path.ToString();

            static bool IsPlain(char letter) => char.IsLetterOrDigit(letter) || letter is '_' or '$' or '-';
        }

        private bool Word(string word)
        {
            if (!text.AsSpan(_at).StartsWith(word, StringComparison.Ordinal))
                return false;
            _at += word.Length;
            return EndsHere();
        }

        // A value ends where a token or space begins; "0x1F" or "010" are not a number followed by more.
        private bool EndsHere() =>
            _at >= text.Length || text[_at] is ' ' or '\t' or '\n' or '\r' or ',' or ']' or '}' or ':' or '/';

        private JValue? ReadNumber()
        {
            var start = _at;
            if (text[_at] == '-')
                _at++;
            if (_at < text.Length && text[_at] == '0')
                _at++;
            else if (Digits() == 0)
                return null;

            var isWhole = true;
            if (_at < text.Length && text[_at] == '.')
            {
                _at++;
                isWhole = false;
                if (Digits() == 0)
                    return null;
            }

            if (_at < text.Length && text[_at] is 'e' or 'E')
            {
                _at++;
                isWhole = false;
                if (_at < text.Length && text[_at] is '+' or '-')
                    _at++;
                if (Digits() == 0)
                    return null;
            }

            if (!EndsHere())
                return null;

            var number = text.AsSpan(start, _at - start);
            if (!isWhole)
                return new JValue(double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture));
            return long.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var small)
                ? new JValue(small)
                : new JValue(BigInteger.Parse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
        }

        private int Digits()
        {
            var start = _at;
            while (_at < text.Length && char.IsAsciiDigit(text[_at]))
                _at++;
            return _at - start;
        }

        /// <returns>The text in quotes that starts here, or null where it is not JSON.</returns>
        private string? ReadText()
        {
            _at++;
            var start = _at;
            StringBuilder? built = null;
            while (_at < text.Length)
            {
                var letter = text[_at];
                if (letter == '"')
                {
                    var end = _at++;
                    return built is null ? text[start..end] : built.Append(text, start, end - start).ToString();
                }

                if (letter < ' ')
                    return null;
                if (letter != '\\')
                {
                    _at++;
                    continue;
                }

                built ??= new StringBuilder();
                built.Append(text, start, _at - start);
                var escape = _at;
                if (Escaped() is not { } escaped)
                {
                    // The JSON stops at the escape, not somewhere within it.
                    _at = escape;
                    return null;
                }

                built.Append(escaped);
                start = _at;
            }

            return null;
        }

        // The letter that an escape stands for, the escape's backslash being at hand.
        private char? Escaped()
        {
            if (++_at >= text.Length)
                return null;
            var letter = text[_at++];
            switch (letter)
            {
                case '"' or '\\' or '/':
                    return letter;
                case 'b':
                    return '\b';
                case 'f':
                    return '\f';
                case 'n':
                    return '\n';
                case 'r':
                    return '\r';
                case 't':
                    return '\t';
                case 'u' when _at + 4 <= text.Length && ushort.TryParse(
                    text.AsSpan(_at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    _at += 4;
                    return (char)code;
                default:
                    return null;
            }
        }

        /// <returns>False where a comment never ends.</returns>
        private bool SkipSpace()
        {
            while (_at < text.Length)
            {
                switch (text[_at])
                {
                    case ' ' or '\t' or '\n' or '\r':
                        _at++;
                        break;
                    case '/' when _at + 1 < text.Length && text[_at + 1] == '/':
                        var line = text.IndexOf('\n', _at);
                        _at = line < 0 ? text.Length : line + 1;
                        break;
                    case '/' when _at + 1 < text.Length && text[_at + 1] == '*':
                        var end = text.IndexOf("*/", _at + 2, StringComparison.Ordinal);
                        if (end < 0)
                            return false;
                        _at = end + 2;
                        break;
                    default:
                        return true;
                }
            }

            return true;
        }
    }
}
