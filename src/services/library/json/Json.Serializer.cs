using System.Collections;
using System.Globalization;
using System.Text;

namespace Korvelin.Brannoch;

public static partial class Json
{
    /// <summary>Writes compact JSON in printable ASCII, whatever the device's language.</summary>
    private sealed class Serializer
    {
        // A decimal keeps the trailing zeros it was written with, which say nothing of its value.
        private const string ShortestDecimal = "0.############################";

        private readonly StringBuilder _text = new();

        public StringBuilder Write(object? value) => value switch
        {
            null => _text.Append("null"),
            bool flag => _text.Append(flag ? "true" : "false"),
            IDictionary members => WriteObject(members),
            IList elements => WriteArray(elements),
            decimal number => WriteReal(number.ToString(ShortestDecimal, CultureInfo.InvariantCulture)),
            float or double => WriteReal(TextOf(value)),
            sbyte or byte or short or ushort or int or uint or long or ulong => _text.Append(TextOf(value)),
            _ => WriteString(TextOf(value)),
        };

        private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

        private StringBuilder WriteObject(IDictionary members)
        {
            _text.Append('{');
            var separator = "";
            foreach (DictionaryEntry member in members)
            {
                _text.Append(separator);
                WriteString(TextOf(member.Key)).Append(':');
                Write(member.Value);
                separator = ",";
            }
            return _text.Append('}');
        }

        private StringBuilder WriteArray(IList elements)
        {
            _text.Append('[');
            var separator = "";
            foreach (var element in elements)
            {
                _text.Append(separator);
                Write(element);
                separator = ",";
            }
            return _text.Append(']');
        }

        // The point is what tells a reader that 30.0 is not the integer 30.
        private StringBuilder WriteReal(string number)
        {
            var isFinite = char.IsAsciiDigit(number[^1]);
            if (!isFinite)
                return _text.Append("null");
            if (number.Contains('.'))
                return _text.Append(number);

            var exponent = number.IndexOf('E');
            return _text.Append(exponent < 0 ? number + ".0" : number.Insert(exponent, ".0"));
        }

        private StringBuilder WriteString(string value)
        {
            _text.Append('"');
            foreach (var character in value)
                WriteCharacter(character);
            return _text.Append('"');
        }

        private StringBuilder WriteCharacter(char character) => character switch
        {
            '"' => _text.Append("\\\""),
            '\\' => _text.Append(@"\\"),
            '\b' => _text.Append(@"\b"),
            '\f' => _text.Append(@"\f"),
            '\n' => _text.Append(@"\n"),
            '\r' => _text.Append(@"\r"),
            '\t' => _text.Append(@"\t"),
            >= ' ' and <= '~' => _text.Append(character),
            _ => _text.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
        };
    }
}
