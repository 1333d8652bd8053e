using System.Globalization;
using System.Text;

namespace Korvelin.Brannoch;

public static partial class Json
{
    /// <summary>Reads one JSON text by recursive descent; every step answers false on malformed input.</summary>
    private sealed class Parser(string text)
    {
        private const string TokenEnds = "{}[],:\"";
        private const int HexDigits = 4;

        private int _position;

        private bool AtEnd => _position >= text.Length;

        public bool TryReadDocument(out object? value)
        {
            var read = TryReadValue(out value);
            SkipWhitespace();
            return read && AtEnd;
        }

        private bool TryReadValue(out object? value)
        {
            if (Take('{'))
                return TryReadObject(out value);
            if (Take('['))
                return TryReadArray(out value);
            if (!Take('"'))
                return TryReadToken(out value);

            value = ReadString();
            return value is not null;
        }

        private bool TryReadObject(out object? value)
        {
            var members = new Dictionary<string, object?>();
            value = members;
            if (Take('}'))
                return true;

            do
            {
                if (!Take('"') || ReadString() is not { } key || !Take(':') || !TryReadValue(out var member))
                    return false;
                members[key] = member;
            }
            while (Take(','));
            return Take('}');
        }

        private bool TryReadArray(out object? value)
        {
            var elements = new List<object?>();
            value = elements;
            if (Take(']'))
                return true;

            do
            {
                if (!TryReadValue(out var element))
                    return false;
                elements.Add(element);
            }
            while (Take(','));
            return Take(']');
        }

        /// <summary>Reads on from an opening quotation mark; null when the string is malformed.</summary>
        private string? ReadString()
        {
            var result = new StringBuilder();
            while (!AtEnd)
            {
                var next = text[_position++];
                if (next == '"')
                    return result.ToString();
                if ((next == '\\' ? ReadEscape() : next) is not { } character)
                    return null;
                result.Append(character);
            }
            return null;
        }

        private char? ReadEscape() => AtEnd ? null : text[_position++] switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ReadCodeUnit(),
            _ => null,
        };

        private char? ReadCodeUnit()
        {
            if (_position + HexDigits > text.Length)
                return null;
            var digits = text.AsSpan(_position, HexDigits);
            _position += HexDigits;
            return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code) ? (char)code : null;
        }

        private bool TryReadToken(out object? value)
        {
            var start = _position;
            while (!AtEnd && !char.IsWhiteSpace(text[_position]) && !TokenEnds.Contains(text[_position]))
                _position++;

            var token = text.AsSpan(start.._position);
            value = token switch
            {
                "true" => true,
                "false" => false,
                ['-' or (>= '0' and <= '9'), ..] => Number(token),
                _ => null,
            };
            return value is not null || token is "null";
        }

        private static object Number(ReadOnlySpan<char> token)
        {
            if (long.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer))
                return integer;
            if (double.TryParse(token, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
                return real;
            return token.Contains('.') ? 0.0 : (object)0L;
        }

        private bool Take(char expected)
        {
            SkipWhitespace();
            if (AtEnd || text[_position] != expected)
                return false;
            _position++;
            return true;
        }

        private void SkipWhitespace()
        {
            while (!AtEnd && char.IsWhiteSpace(text[_position]))
                _position++;
        }
    }
}
