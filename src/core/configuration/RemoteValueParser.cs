using System.Globalization;
using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Reads the text of a remote value as the type of the property that it is meant for.</summary>
internal static class RemoteValueParser
{
    /// <returns>Null when the text is no value of that type.</returns>
    public static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text.Length == 0 ? null : text.Trim('"'),
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            TypeCode.SByte => Number<sbyte>(text, NumberStyles.Integer),
            TypeCode.Byte => Number<byte>(text, NumberStyles.Integer),
            TypeCode.Int16 => Number<short>(text, NumberStyles.Integer),
            TypeCode.UInt16 => Number<ushort>(text, NumberStyles.Integer),
            TypeCode.Int32 => Number<int>(text, NumberStyles.Integer),
            TypeCode.UInt32 => Number<uint>(text, NumberStyles.Integer),
            TypeCode.Int64 => Number<long>(text, NumberStyles.Integer),
            TypeCode.UInt64 => Number<ulong>(text, NumberStyles.Integer),
            TypeCode.Single => Number<float>(text, NumberStyles.Float),
            TypeCode.Double => Number<double>(text, NumberStyles.Float),
            TypeCode.Decimal => Number<decimal>(text, NumberStyles.Float),
            _ => Json(text, type),
        };
    }

    private static object? Number<T>(string text, NumberStyles styles)
        where T : INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static object? Json(string text, Type type)
    {
        try
        {
            var settings = new JsonSerializerSettings { ContractResolver = ContractResolver.Shared };
            return string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject(text, type, settings);
        }
        catch (Exception exception) when (ConfigFormat.IsBadData(exception))
        {
            return null;
        }
    }
}
