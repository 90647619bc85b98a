using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

/// <summary>The real level scene with empty waves, so that its screens follow each other quickly.</summary>
internal static class QuietLevel
{
    public const float WaveSeconds = 2;

    public static Playtest Enter(int waves, LaunchOptions? options = null) => Playtest.LaunchLevel(
        author: () => Settings.Get<LevelsGlobalSettingsSO>("settings/levels").GetLevel(0).Waves =
            [.. Enumerable.Range(0, waves).Select(_ => new WaveData { WaveDuration = WaveSeconds })],
        options: options);

    public static void SetCoins(float amount) =>
        CashManager.Instance.SetCurrencyValue(Currencies.Resource, amount, save: true);
}
