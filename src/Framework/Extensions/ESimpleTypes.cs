using System.Globalization;

namespace Extensions;

/// <summary>Numbers to text and back.</summary>
public static class ESimpleTypes
{
    private const string TwoDecimals = "0.##";

    /// <summary>A short number such as 999, 1.23k or 1.5m. It is cut, never rounded up.</summary>
    public static string FormatIntToString(this int number, string format = TwoDecimals) =>
        ConvertNumberTo1k1m1b(number, format);

    /// <summary>A short number such as 999, 1.23K or 1.5M. It is cut, never rounded up.</summary>
    public static string FormatIntToStringUpper(this int number, string format = TwoDecimals) =>
        ConvertNumberTo1K1M1B(number, format);

    /// <summary>Takes a comma or a point for the decimal mark. Text that is no number gives 0.</summary>
    public static float ParseToFloat(this string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    private static string ConvertNumberTo1k1m1b(int number, string format) => Shorten(number, format, "kmb");

    private static string ConvertNumberTo1K1M1B(int number, string format) => Shorten(number, format, "KMB");

    private static string Shorten(int number, string format, string suffixes)
    {
        if (number < 1000)
            return number.ToString(CultureInfo.InvariantCulture);

        var (hundredths, suffix) = number switch
        {
            >= 1_000_000_000 => (number / 10_000_000, suffixes[2]),
            >= 1_000_000 => (number / 10_000, suffixes[1]),
            _ => (number / 10, suffixes[0]),
        };
        return (hundredths / 100f).ToString(format, CultureInfo.InvariantCulture) + suffix;
    }
}
