/*
 * Plays one seeded session at random and checks the game after every frame. Play launches the game
 * with Install and, for even seeds, MakeLate, then runs two spells. The AfterFrame hook calls
 * Inspect, which advances _frames, and PlaySpell reads that counter to know when to stop. Install
 * creates the keeper that Inspect reads, so it must run before the first inspected frame. One
 * Random feeds the frame rate, the save and the monkey, so adding or moving a draw changes all
 * that follows for a seed.
 */
using Content;
using Game.Core;

namespace Playtesting;

/// <summary>One monkey's time with the game. The seed decides the save, the device and every move.</summary>
public sealed class Outing(int seed, Tally tally)
{
    private const int FramesPerPicture = 25;

    private readonly Random _random = new(seed);
    private readonly DrawList _picture = new();
    private Keeper _keeper = null!;
    private int _frames;

    /// <summary>Odd seeds are new players, even ones far into the game.</summary>
    private bool IsNewPlayer => seed % 2 == 1;

    /// <summary>Two seeds in three get full pockets and short, thin waves, which even a monkey can beat.</summary>
    private bool IsBrisk => seed % 3 != 0;

    /// <summary>Lets the monkey play so many frames, in two spells. After each there must be a way on.</summary>
    public void Play(int frames)
    {
        // The rate of 60 is listed twice, so it comes up in two draws of five.
        var options = new LaunchOptions
        {
            Seed = seed,
            FrameTime = 1f / _random.GetItems([20, 30, 60, 60, 144], 1)[0],
            Install = Install,
        };
        try
        {
            using var game = Playtest.Start(IsNewPlayer ? null : MakeLate, options);
            game.AfterFrame = () => Inspect(game);
            // Ranges from 0 to frames - 1, so the first spell may be empty but the second never
            // is: of 10,000 frames, 3,000 leave 7,000.
            var firstSpell = _random.Next(frames);
            PlaySpell(game, firstSpell);
            PlaySpell(game, frames - firstSpell);
        }
        catch (Exception failure)
        {
            // Troop catches only PlaytestException, so other failures are wrapped in one too, with
            // their stack trace kept in the text.
            var reason = failure is PlaytestException ? failure.Message : failure.ToString();
            throw new PlaytestException($"Seed {seed} failed in frame {_frames} of its outing. {reason}");
        }
    }

    private void PlaySpell(Playtest game, int frames)
    {
        var (monkey, start) = (new Monkey(game, _random, tally), _frames);
        // Inspect moves the counter, not this loop. A move may take no frames or many, so a spell
        // can overrun.
        while (_frames < start + frames)
            monkey.Act();
        monkey.LiftFingers();
        tally.Add("Frames", "played at random", _frames - start);

        start = _frames;
        new Finisher(game).ReachNextLevel();
        tally.Add("Frames", "played to prove a way on", _frames - start);
        tally.Add("Ways on", "proved");
    }

    private void Inspect(Playtest game)
    {
        if (++_frames % FramesPerPicture == 0)
            game.Run.Draw(_picture);
        // A logged error comes first, and the keeper is then not asked.
        if ((game.Errors.Any() ? "An error was logged." : _keeper.FindFault()) is { } fault)
            throw game.Failure(fault);
    }

    private void Install()
    {
        GameContent.Install();
        _keeper = new Keeper(tally);
        if (!IsBrisk)
            return;

        Settings.Rules.StartResources = 300;
        var levels = Settings.Campaign.Levels;
        foreach (var wave in levels.SelectMany(level => level.Waves))
            (wave.WaveDuration, wave.SwarmEnemiesSpawnData) = (2, []);
    }

    private void MakeLate(SaveData save)
    {
        Saves.PastTheTutorials(save);
        save.LevelIndex = _random.Next(1, 80);
        // Stays below both the level and 20: level 5 gives 0 to 4, level 50 gives 0 to 19.
        save.DifficultyIndex = _random.Next(Math.Min(save.LevelIndex, 20));
        save.Currencies = Enum.GetValues<Currencies>().ToDictionary(kind => kind, _ => (float)_random.Next(5000));

        var items = Settings.Items;
        // Needs LevelIndex set above. ToDictionary throws on a repeated key, so the start items
        // and the queue must not overlap.
        save.Cards = items.StartItems.Concat(items.UnlockItemsQueue.Take(save.LevelIndex)).ToDictionary(
            kind => kind,
            kind => new CardSaveData
            {
                Level = 1 + _random.Next(items.ItemsByType[kind].ItemMetaLevelsData.Count),
                PartsAmount = _random.Next(150),
            });

        Settings.Users.InitializeData(save);
        save.PlayerData.LeagueValue = _random.Next(1000);
        save.LeagueSaveData.LeagueIndex =
            _random.Next(Settings.Leagues.LeaguesData.Count);
    }
}
