namespace Playtesting;

/// <summary>The lines of the benchmark's table.</summary>
internal static class Report
{
    public static void Heading(string text) => Console.WriteLine($"\n{text}");

    public static void Note(string text) => Console.WriteLine($"  ({text})");

    /// <param name="name">What was measured.</param>
    /// <param name="value">Shown with three digits or so.</param>
    /// <param name="unit">Of the value and of its target.</param>
    /// <param name="atMost">The target; none for a figure that is only for information.</param>
    public static void Figure(string name, double value, string unit = "", double? atMost = null)
    {
        var verdict = atMost is null ? "" : $"{$"at most {atMost} {unit}",-20}{(value <= atMost ? "met" : "MISSED")}";
        var number = value.ToString(value >= 100 ? "0" : value >= 10 ? "0.#" : "0.##");
        Console.WriteLine($"  {name,-58}{number,8} {unit,-6}{verdict}".TrimEnd());
    }
}
