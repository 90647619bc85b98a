/*
 * Expresses common checks on settings as one-line calls that end in Settings.Require. The compiler
 * passes the source text of the value argument as code, and MemberIn cuts it down to the member's
 * name for the report. Callers should therefore leave code out and write the value as a member
 * access on the owner. Checks on single numbers go through RequireNumber, which tells a wrong
 * number from one that was left out.
 */
using System.Runtime.CompilerServices;
using Game.Core;

namespace Content;

/// <summary>
/// The commonest kinds of rule, as in <c>RequirePositive(wave, wave.WaveDuration)</c>. The second argument is a member
/// of the first, and a breach is reported under that member's name.
/// </summary>
internal static class Constraints
{
    /// <summary>
    /// Zero is a breach, and so is NaN, since no comparison with NaN is true.
    /// </summary>
    public static void RequirePositive(
        object owner, float value, [CallerArgumentExpression("value")] string code = "") =>
        RequireNumber(value > 0, owner, MemberIn(code), "must be above 0");

    public static void RequireAtLeast(
        object owner, float value, float least, [CallerArgumentExpression("value")] string code = "") =>
        RequireNumber(value >= least, owner, MemberIn(code), $"must be at least {least}");

    /// <summary>
    /// Both limits are allowed values: with limits 0 and 1, both 0 and 1 pass.
    /// </summary>
    public static void RequireWithin(
        object owner, float value, float least, float most, [CallerArgumentExpression("value")] string code = "") =>
        RequireNumber(value >= least && value <= most, owner, MemberIn(code), $"must be from {least} to {most}");

    /// <summary>
    /// X is the lower end and Y the upper. Equal ends pass, so (3, 3) is a valid range of one
    /// value.
    /// </summary>
    public static void RequireRange(
        object owner, Vector2Int value, [CallerArgumentExpression("value")] string code = "") =>
        Settings.Require(value.X <= value.Y, owner, MemberIn(code), "the first number must not exceed the second");

    public static void RequireAny(
        object owner, ICollection value, [CallerArgumentExpression("value")] string code = "") =>
        Settings.Require(value.Count > 0, owner, MemberIn(code), "must not be empty");

    /// <summary>
    /// The count must match exactly; extra entries are a breach just as missing ones are.
    /// </summary>
    public static void RequireCount(
        object owner, ICollection value, int count, [CallerArgumentExpression("value")] string code = "") =>
        Settings.Require(value.Count == count, owner, MemberIn(code), $"must have {count} entries");

    public static void RequireKeys<TKey, TValue>(
        object owner,
        IReadOnlyDictionary<TKey, TValue> value,
        IEnumerable<TKey> keys,
        [CallerArgumentExpression("value")] string code = "")
    {
        // Checks that each listed key is present, and names the absent one in the message. Keys
        // beyond the list are not looked at, and an empty list requires nothing.
        foreach (var key in keys)
            Settings.Require(value.ContainsKey(key), owner, MemberIn(code), $"{key} is missing");
    }

    /// <summary>Requires a pool for each of the templates.</summary>
    public static void RequirePools(
        object owner,
        PoolManager.PoolSettings[] value,
        IEnumerable<SceneObject?> templates,
        [CallerArgumentExpression("value")] string code = "")
    {
        // OfType drops null entries, so an optional template that is not set needs no pool.
        foreach (var template in templates.OfType<SceneObject>())
        {
            Settings.Require(value.Any(pool => pool.Template == template), owner, MemberIn(code),
                $"there is no pool of \"{template}\"");
        }
    }

    /// <summary>An optional number that a rule needs after all is missing where it was left out.</summary>
    private static void RequireNumber(bool condition, object owner, string member, string reason)
    {
        // A number that meets its rule passes even if it was not written. Suppose WaveDuration
        // must be above 0: written as -1 it is reported under its own name with that reason, but
        // left out and still 0 it is reported on the owner as "WaveDuration is missing".
        if (condition || Settings.IsWritten(owner, member))
            Settings.Require(condition, owner, member, reason);
        else
            Settings.Require(false, owner, "", $"{member} is missing");
    }

    /// <summary>
    /// Drops everything up to the first dot: "wave.WaveDuration" becomes "WaveDuration", and
    /// "a.B.C" becomes "B.C". Without a dot IndexOf gives -1, so the slice starts at 0 and the text
    /// stays whole.
    /// </summary>
    private static string MemberIn(string code) => code[(code.IndexOf('.') + 1)..];
}
