/// <summary>Combines maps of statistics into a new map.</summary>
public static class DictionaryUtil
{
    /// <summary>Keys that <paramref name="main"/> lacks are skipped.</summary>
    public static Dictionary<TKey, float> MultiplyDictionaries<TKey>(
        Dictionary<TKey, float> main, List<Dictionary<TKey, float>> others) where TKey : notnull
    {
        var result = new Dictionary<TKey, float>(main);
        foreach (var (key, value) in others.SelectMany(other => other))
        {
            if (result.ContainsKey(key))
                result[key] *= value;
        }

        return result;
    }

    /// <summary>Keys that <paramref name="main"/> lacks are added.</summary>
    public static Dictionary<TKey, float> SumDictionaries<TKey>(
        Dictionary<TKey, float> main, List<Dictionary<TKey, float>> others) where TKey : notnull
    {
        var result = new Dictionary<TKey, float>(main);
        foreach (var (key, value) in others.SelectMany(other => other))
            result[key] = result.GetValueOrDefault(key) + value;
        return result;
    }
}
