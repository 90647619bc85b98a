/*
 * Keeps a running total for each pair of topic and detail, which the outings share and Troop
 * prints at the end.
 */
using System.Collections.Concurrent;

namespace Playtesting;

/// <summary>Counts what happened, by topic, on any number of threads.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<(string Topic, string What), int> _counts = [];

    public int this[string topic] => _counts.Where(count => count.Key.Topic == topic).Sum(count => count.Value);

    /// <summary>
    /// AddOrUpdate retries when another thread changes the total first, so no amount is lost.
    /// </summary>
    public void Add(string topic, string what, int amount = 1) =>
        _counts.AddOrUpdate((topic, what), amount, (_, before) => before + amount);

    public override string ToString() => string.Join('\n', _counts.OrderBy(count => count.Key)
        .GroupBy(count => count.Key.Topic, count => $"{count.Key.What} {count.Value}")
        .Select(topic => $"{topic.Key}: {string.Join(", ", topic)}"));
}
