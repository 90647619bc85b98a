using System.Globalization;
using Game.JoystickUI;

namespace Game.Core;

/// <summary>
/// Makes a record read from the file fit to play, before anything else uses it. <see cref="MakeWhole"/> lists a rule
/// for every member that the game relies on. A value that breaks its rule takes what a new record has there, or the
/// nearest value that the content holds, and a warning names the member and the value that it had. A good save
/// breaks no rule and stays as it is: play keeps every count within <see cref="Counts.Most"/>, so a save that the game
/// wrote passes. A member that a new record lacks too is left for the start-up to fill in.
/// </summary>
public sealed class SaveRepair(
    GameSettingsSO rules,
    LevelsGlobalSettingsSO campaign,
    ItemsGlobalSettingsSO items,
    LeaguesSettingsSO leagues,
    UsersConfigSO users,
    CurrenciesSettingsSO currencies)
{
    /// <summary>What the reader puts for bytes that are no text.</summary>
    private const char Unreadable = '\uFFFD';

    /// <summary>
    /// Older versions kept local wall time, and the clocks of the world run from 12 hours behind UTC to 14 ahead: after
    /// a change of time zone or of daylight saving, a time that they stored a moment ago may lie this far ahead.
    /// </summary>
    private static readonly TimeSpan WidestTimeZoneChange = TimeSpan.FromHours(26);

    /// <summary>The records and lists met so far. A file may name one object in two places.</summary>
    private readonly HashSet<object> _met = new(ReferenceEqualityComparer.Instance);

    private List<UserData>? _spareRivals;

    public void MakeWhole(SaveData save)
    {
        _met.Clear();
        _spareRivals = null;
        Present(ref save.GameVersion, "GameVersion", () => "");

        // Amounts: only known currencies, each finite and from nothing up.
        if (save.Currencies is { } amounts)
            RepairCurrencies(amounts);

        // Settings: sound levels from silence to full, a joystick behaviour that exists.
        Within(ref save.SoundLevelNormalized, "SoundLevelNormalized", 0, 1, orElse: 1);
        Within(ref save.MusicLevelNormalized, "MusicLevelNormalized", 0, 1, orElse: 1);
        if (!Enum.IsDefined(save.JoystickBehaviour))
            Replace(ref save.JoystickBehaviour, "JoystickBehaviour", JoystickBehaviours.None);

        // The campaign: a level from the first up, and no more difficulty than the wins can have brought.
        Within(ref save.LevelIndex, "LevelIndex", 0, Counts.Most);
        Within(ref save.DifficultyIndex, "DifficultyIndex", 0, MostDifficulty(save.LevelIndex));

        // The collection: cards of known kinds at levels that their kind has, the start cards among them.
        if (save.Cards is { } cards)
            RepairCards(cards);
        if (save.LastOpenCardType != ItemType.None && !items.ItemsByType.ContainsKey(save.LastOpenCardType))
            Replace(ref save.LastOpenCardType, "LastOpenCardType", ItemType.None);

        // The player and the boards: names, avatars that exist, scores from nothing up, full boards in order.
        if (save.PlayerData is not null)
            save.PlayerData = RepairUser(save.PlayerData, "PlayerData", UserData.GenerateRandomNick);
        Within(ref save.LastRewardedPlayerLevel, "LastRewardedPlayerLevel", 1, Counts.Most);
        if (save.UsersData is not null)
            RepairGlobalBoard(ref save.UsersData);
        if (save.LeagueSaveData is { } league)
            RepairLeague(league);
        var (fewestTrophies, mostTrophies) = TrophiesOfOneBattle();
        Within(ref save.LastScoreDeltaChange, "LastScoreDeltaChange", fewestTrophies, mostTrophies, orElse: 0);

        // Tutorials and analytics: present, without holes.
        Present(ref save.TutorialsCompleted, "TutorialsCompleted", () => []);
        for (var i = save.TutorialsCompleted.Count - 1; i >= 0; i--)
        {
            if (save.TutorialsCompleted[i] is null)
                Remove(save.TutorialsCompleted, i, "TutorialsCompleted");
        }

        Present(ref save.AnalyticsData, "AnalyticsData", () => new());
        Within(ref save.AnalyticsData.GamesPlayedCount, "AnalyticsData.GamesPlayedCount", 0, Counts.Most);
    }

    /// <summary>
    /// A win adds the increment and a loss takes steps off, so the wins so far bound the difficulty. A whole
    /// campaign's worth of wins is always allowed.
    /// </summary>
    private int MostDifficulty(int wins) =>
        (int)Math.Min(Counts.Most, (long)campaign.DifficultyIncrementValue * Math.Max(wins, campaign.Levels.Count));

    /// <summary>What the trophies of one battle can change by, won or lost. The change of no battle is 0.</summary>
    private (int Fewest, int Most) TrophiesOfOneBattle() => (
        Math.Min(0, Math.Min(rules.WinTrophies.X, rules.LoseTrophies.X)),
        Math.Max(0, Math.Max(rules.WinTrophies.Y, rules.LoseTrophies.Y)));

    /// <summary>Only the currencies that the game knows, each a finite amount of at least nothing.</summary>
    private void RepairCurrencies(Dictionary<Currencies, float> amounts)
    {
        foreach (var (currency, amount) in amounts.ToList())
        {
            var member = $"Currencies[{currency}]";
            if (!Enum.IsDefined(currency))
            {
                Warn(member, amount, "gone");
                amounts.Remove(currency);
                continue;
            }

            var start = currencies.CurrenciesData.GetValueOrDefault(currency)?.StartValue ?? 0;
            var repaired = amount;
            Within(ref repaired, member, 0, Counts.Most, orElse: start);
            amounts[currency] = repaired;
        }
    }

    /// <summary>Cards of the kinds that the game has, at levels that their kind has. No start card is lost.</summary>
    private void RepairCards(Dictionary<ItemType, CardSaveData> cards)
    {
        foreach (var (kind, card) in cards.ToList())
        {
            var member = $"Cards[{kind}]";
            if (!items.ItemsByType.TryGetValue(kind, out var item))
            {
                Warn(member, "a card", "gone");
                cards.Remove(kind);
            }
            else if (card is null)
            {
                Warn(member, null, "a new card");
                cards[kind] = new();
            }
            else
            {
                var own = _met.Add(card) ? card : cards[kind] = Copy(member, Clone(card));
                Within(ref own.Level, member + ".Level", 1, item.ItemMetaLevelsData.Count);
                Within(ref own.PartsAmount, member + ".PartsAmount", 0, Counts.Most);
            }
        }

        foreach (var kind in items.StartItems.Where(kind => !cards.ContainsKey(kind)))
        {
            Warn($"Cards[{kind}]", "missing", "a new card");
            cards[kind] = new();
        }
    }

    /// <summary>At least as many rivals as a new record has, the best first.</summary>
    private void RepairGlobalBoard(ref List<UserData> board)
    {
        if (!_met.Add(board))
            board = Copy("UsersData", CopyOfUsers(board));
        var fakes = users.FakeUsers;
        for (var i = board.Count - 1; i >= 0; i--)
        {
            if (board[i] is not null)
                board[i] = RepairUser(board[i], $"UsersData[{i}]", () => fakes[i % fakes.Count].Nickname);
            else if (i < fakes.Count)
                ReplaceAt(board, i, "UsersData", fakes[i].Clone());
            else
                Remove(board, i, "UsersData");
        }

        if (board.Count < fakes.Count)
        {
            Warn("UsersData", $"{board.Count} users", $"{fakes.Count}");
            board.AddRange(fakes.Skip(board.Count).Select(user => user.Clone()));
        }

        KeepInOrder(board, "UsersData", user => user.LeaderboardValue);
    }

    /// <summary>A league of the ladder, begun by now, with a full set of rivals, the best first.</summary>
    private void RepairLeague(LeagueSaveData league)
    {
        Within(ref league.LeagueIndex, "LeagueSaveData.LeagueIndex", 0, leagues.LeaguesData.Count - 1);
        var leeway = league.StartTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : WidestTimeZoneChange;
        if (Clock.Since(league.StartTime) < -leeway)
            Replace(ref league.StartTime, "LeagueSaveData.StartTime", Clock.UtcNow);

        Present(ref league.Users, "LeagueSaveData.Users", users.GetLeagueUsers);
        if (!_met.Add(league.Users))
            league.Users = Copy("LeagueSaveData.Users", CopyOfUsers(league.Users));
        var rivals = league.Users;
        for (var i = rivals.Count - 1; i >= 0; i--)
        {
            if (rivals[i] is not null)
                rivals[i] = RepairUser(rivals[i], $"LeagueSaveData.Users[{i}]", () => SpareRival(rivals).Nickname);
            else
                ReplaceAt(rivals, i, "LeagueSaveData.Users", SpareRival(rivals));
        }

        KeepInOrder(rivals, "LeagueSaveData.Users", rival => rival.LeagueValue);
        const int Rivals = LeagueData.Places - 1;
        if (rivals.Count > Rivals)
        {
            Warn("LeagueSaveData.Users", $"{rivals.Count} users", $"{Rivals}");
            rivals.RemoveRange(Rivals, rivals.Count - Rivals);
        }
        else if (rivals.Count < Rivals)
        {
            Warn("LeagueSaveData.Users", $"{rivals.Count} users", $"{Rivals}");
            while (rivals.Count < Rivals)
                rivals.Add(SpareRival(rivals));
        }
    }

    /// <summary>
    /// A user of its own, with a name that the file held as text, an avatar that exists, and a score and trophies from
    /// 0 up. Bytes that were no text are read as replacement characters.
    /// </summary>
    private UserData RepairUser(UserData user, string member, Func<string> nickname)
    {
        if (!_met.Add(user))
            user = Copy(member, user.Clone());
        Present(ref user.Nickname, member + ".Nickname", nickname);
        if (user.Nickname.Contains(Unreadable))
        {
            var readable = nickname();
            Warn(member + ".Nickname", $"\"{user.Nickname}\"", $"\"{readable}\"");
            user.Nickname = readable;
        }
        if (user.AvatarIndex < 0 || user.AvatarIndex >= users.AvatarSprites.Count)
            Replace(ref user.AvatarIndex, member + ".AvatarIndex", 0);
        Within(ref user.LeaderboardValue, member + ".LeaderboardValue", 0, Counts.Most);
        Within(ref user.LeagueValue, member + ".LeagueValue", 0, Counts.Most);
        return user;
    }

    /// <summary>A rival as a new league period draws one, who is not in the league yet.</summary>
    private UserData SpareRival(List<UserData> rivals)
    {
        _spareRivals ??= users.GetLeagueUsers();
        var spare = _spareRivals.Find(user => !rivals.Exists(rival => rival?.Nickname == user.Nickname))
            ?? _spareRivals[0];
        _spareRivals.Remove(spare);
        if (_spareRivals.Count == 0)
            _spareRivals = null;
        return spare;
    }

    /// <summary>The copy that a second place of one object gets.</summary>
    private T Copy<T>(string member, T copy) where T : class
    {
        Warn(member, "shared with another member", "a copy of its own");
        _met.Add(copy);
        return copy;
    }

    /// <summary>A list that stands in two places holds users who do too: the copy has copies of them.</summary>
    private static List<UserData> CopyOfUsers(List<UserData> list) => list.ConvertAll(user => user?.Clone()!);

    private static CardSaveData Clone(CardSaveData card) =>
        new() { Level = card.Level, PartsAmount = card.PartsAmount, IsNewCard = card.IsNewCard };

    private static void KeepInOrder(List<UserData> list, string member, Func<UserData, int> score)
    {
        if (list.Zip(list.Skip(1)).All(pair => score(pair.First) >= score(pair.Second)))
            return;

        Warn(member, "out of order", "the best first");
        var sorted = list.OrderByDescending(score).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    private static void Present<T>(ref T value, string member, Func<T> replacement) where T : class
    {
        if (value is not null)
            return;

        value = replacement();
        Warn(member, null, value is string text ? $"\"{text}\"" : value);
    }

    private static void Within(ref int value, string member, int least, int most)
    {
        if (value < least || value > most)
            Replace(ref value, member, Math.Clamp(value, least, most));
    }

    private static void Within(ref float value, string member, float least, float most, float orElse)
    {
        if (!float.IsFinite(value))
            Replace(ref value, member, orElse);
        else if (value < least || value > most)
            Replace(ref value, member, Math.Clamp(value, least, most));
    }

    private static void ReplaceAt<T>(List<T> list, int index, string member, T repaired)
    {
        Warn($"{member}[{index}]", list[index], repaired);
        list[index] = repaired;
    }

    private static void Remove<T>(List<T> list, int index, string member)
    {
        Warn($"{member}[{index}]", list[index], "gone");
        list.RemoveAt(index);
    }

    private static void Replace<T>(ref T value, string member, T repaired)
    {
        Warn(member, value, repaired);
        value = repaired;
    }

    private static void Warn(string member, object? was, object? now) =>
        Log.Warning($"The save's {member} was {Show(was)}, and is now {Show(now)}");

    private static string Show(object? value) => value switch
    {
        null => "null",
        UserData user => $"the user \"{user.Nickname}\"",
        System.Collections.ICollection { Count: 0 } => "empty",
        System.Collections.ICollection list => $"{list.Count} entries",
        AnalyticsData => "a new record",
        DateTime time => time.ToString("s", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
