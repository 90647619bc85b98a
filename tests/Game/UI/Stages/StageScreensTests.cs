/*
 * Drives a level through preparation, battle and reward by tapping captions. Along the way it
 * checks coins, items, finished stages, time scale and the wave label. Each test launches its own
 * bench level, which has two one-second waves unless the test changes them.
 */
using Content;
using Game;
using Game.Core;
using Game.UI;

namespace Tests;

public class StageScreensTests
{
    [Fact]
    public void Summons_grow_dearer_up_to_the_last_price_and_cost_nothing_when_there_is_no_room()
    {
        using var game = LevelBench.Launch(_ =>
            (Settings.Rules.SummonPrices, Settings.Inventory.MaxInventoryCapacity) = ([3, 6, 9], 4));
        game.SetCoins(100);

        // The query is lazy: the taps happen when ToList runs below, so it must be enumerated just
        // once. Prices of 3, 6, 9 and 9 take 100 down to 73, and the fifth tap meets four items
        // and costs nothing.
        var left = Enumerable.Range(0, 5).Select(_ => game.Tap("Summon").Save.Currencies[Currencies.Resource]);

        Assert.Equal([97, 91, 82, 73, 73], left.ToList());
        Assert.Equal(4, game.Inventory.Items.Count);

        Settings.Rules.SellPriceCoef = 1;
        game.Sell(game.Inventory.Items[0]).Frames(2);
        Assert.Equal(73 + 9, game.Coins);
        Assert.Equal("9", game.Find<FlyingCounter>()._text.Text);

        game.Seconds(1.5f);
        Assert.Empty(Scenes.FindAll<FlyingCounter>());
    }

    [Fact]
    public void A_second_tap_on_the_fading_fight_button_does_not_skip_the_battle()
    {
        using var game = LevelBench.Launch();
        var finished = new List<GameStage>();
        GameManager.OnStageFinish.AddListener(finished.Add, game.Level);
        // Taken once, so that both taps land on the same spot whatever the first does to the
        // button.
        var fight = game.PointOf("Fight!");

        game.Tap(fight).Tap(fight);

        Assert.Equal([GameStage.Preparation], finished);
    }

    [Fact]
    public void The_chosen_speed_holds_in_battles_only()
    {
        using var game = LevelBench.Launch();
        // Six seconds instead of one leave time for four taps on Speed before the reward.
        game.Level.LevelSettings.Waves[0].WaveDuration = 6;
        game.Tap("Fight!").WaitFor("Speed").Seconds(0.3f);

        // Ends on 2, so that the next battle can show that the choice was kept.
        foreach (var speed in (float[])[2, 3, 1, 2])
        {
            game.Tap("Speed");
            Assert.Equal(speed, Clock.Scale);
        }

        game.WaitFor("Take", seconds: 10);
        Assert.Equal(1, Clock.Scale);

        game.Tap("Take").Tap("Fight!").WaitFor("x2");
        Assert.Equal(2, Clock.Scale);

        game.Wall.Die();
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_wave_label_counts_up_and_stops_at_the_last_wave()
    {
        using var game = LevelBench.Launch();
        var bar = game.Find<GameCanvas>()._waveProgressBar;
        Assert.Contains("Wave 1/2", game.Texts);

        game.Tap("Fight!").Seconds(LevelBench.WaveSeconds / 2);
        Assert.InRange(bar.FillAmount, 0.4f, 0.9f);

        game.Tap("Take");
        Assert.Contains("Wave 2/2", game.Texts);
        Assert.Equal(0, bar.FillAmount);

        // The second wave is the last, so its end leads to Continue and the label must not reach
        // 3/2.
        game.Tap("Fight!").WaitFor("Continue", seconds: 10);
        Assert.Contains("Wave 2/2", game.Texts);
    }
}
