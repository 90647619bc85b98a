/*
 * Checks the messages that the validation of the settings gives when one file of otherwise usable
 * content is broken. Nearly every test hands the shared BrokenContent a file, a JSON path and a
 * new value, and compares the one fault it returns with "file: path: reason". The groups differ in
 * what goes wrong: text that does not parse, a value of the wrong kind, a value that breaks a
 * rule, an entry left out, and a level whose layout does not fit. One group goes the other way and
 * shows what may be left out without a fault.
 */
using Newtonsoft.Json.Linq;

namespace Tests;

/// <summary>
/// xUnit makes one BrokenContent for the class and passes it to the new instance that runs each
/// case, so the cases share it.
/// </summary>
public class SettingsValidationTests(BrokenContent content) : IClassFixture<BrokenContent>
{
    private const string Game = "settings/game.json", Items = "settings/items.json", Level = "levels/level_01.json";
    private const string Barracks = "settings/items/barracks.json", Cannon = "settings/items/cannon.json";
    private const string Snow = "settings/biomes/snow.json", Leagues = "settings/leagues.json";
    /// <summary>
    /// The index counts from 0, so this is the fourth level. Cases append to it: StartGrade +
    /// ".UnitParameters" points at MetaLevelsData[3].BumperImplementationGrade.UnitParameters.
    /// </summary>
    private const string StartGrade = "MetaLevelsData[3].BumperImplementationGrade";

    [Fact]
    public void Malformed_json_is_reported_with_its_line()
    {
        var fault = content.FaultAfter(Game, _ => "{\n\"StartResources\": 30\n\"SellPriceCoef\": 1 }");

        // The start and the line number are compared apart, which leaves the parser's own wording
        // between them free to change.
        Assert.StartsWith($"{Game}: StartResources: ", fault);
        Assert.Contains("line 3", fault);
    }

    /// <summary>
    /// These values are JSON, but of a kind that their member cannot take, or they name something
    /// that does not exist. The third argument is JSON text, so a string needs its own quotes
    /// inside: "'Siesta'" is a string, while "5" is a number. Newtonsoft accepts the single quotes.
    /// </summary>
    [Theory]
    [InlineData(Game, "StartCoins", "5", "GameSettingsSO has no such member")]
    [InlineData(Game, "StagesOrder[1]", "'Siesta'", "expected a GameStage")]
    [InlineData(Game, "WinCurrencies.Pearls", "5", "the key is not a Currencies")]
    [InlineData(Game, "WinTrophies", "[1]", "expected a list of 2 numbers")]
    [InlineData(Barracks, "MergeLevelsData[1].Icon", "'items/igloo'", "there is no sprite \"items/igloo\"")]
    [InlineData(Barracks, "Template", "'items/igloo'", "there is no template \"items/igloo\"")]
    [InlineData(Cannon, "BallTemplate", "'units/soldier'", "expected a Ball")]
    [InlineData(Items, "ItemsByType.Mine", "'settings/pit'", "there is no file \"settings/pit.json\"")]
    [InlineData(Snow, "Ground", "'whitish'", "expected a colour")]
    [InlineData("settings/inventory.json", "MaxInventoryCapacity", "2.5", "expected a whole number")]
    public void A_value_that_cannot_be_read_is_reported_where_it_stands(
        string file, string path, string value, string reason) =>
        Assert.Equal($"{file}: {path}: {reason}", content.FaultAfter(file, path, value));

    /// <summary>
    /// These values have the right type and fail only on their meaning, often in relation to other
    /// data. The range [-5, -10] is two whole numbers, but -5 exceeds -10. The path must name the
    /// value that was changed, even where the reason speaks of something else, as with the ability
    /// that lacks StunDuration at the levels of Barracks.
    /// </summary>
    [Theory]
    [InlineData("settings/start_up.json", "Reminders.GameReturnNotifications", "[]", "must not be empty")]
    [InlineData(Leagues, "LeaguesData[0].DowngradeZoneUsersNumber", "3", "nobody can drop out of the first league")]
    [InlineData(Leagues, "LeaguesData[1].TopRewards", "[]", "every step of the podium needs a reward")]
    [InlineData(Game, "LoseTrophies", "[-5, -10]", "the first number must not exceed the second")]
    [InlineData(Items, "StartItems[1]", "'Barracks'", "Barracks is listed twice")]
    [InlineData(Items, "ItemsTagData.Gun.ItemTypes", "['Mine']", "Mine has a tag already")]
    [InlineData(Cannon, "MetaLevelsData[2].CardsAmount", "0", "must be above 0")]
    [InlineData(Cannon, "MergeLevelsData", "[]", "must not be empty")]
    [InlineData(Cannon, "CellRows", "[[true], [true, true]]", "must be rows of one length")]
    [InlineData(Barracks, "Pools", "[{ Template: 'items/barracks', PoolSize: 1 }]", "there is no pool of \"spawn\"")]
    [InlineData(Barracks, "MergeLevelsData[2].BumperImplementationGrade",
        "{ $type: 'SupportBumperImplementationGrade', SupportValue: 1 }",
        "Barracks needs a CombatBumperImplementationGrade")]
    [InlineData("settings/items/apple_tree.json", "Synergy.BumperTypes", "['Cannon']", "Cannon is no building")]
    [InlineData("settings/units.json", "Units.summoner.SummonedBuildings", "['Well']", "Well is no CombatBumper")]
    [InlineData("settings/abilities/soldier_kick.json", "Ability.UnitParameter", "'StunChance'",
        "needs StunDuration at every card level of Barracks")]
    [InlineData("settings/abilities/income.json", "Info", "'Pays {1} more'", "may have no braces but {0}")]
    [InlineData(Barracks, StartGrade + ".UnitParameters.AttackRange", "0.5", "must reach the widest foe")]
    [InlineData(Level, "Waves[0].WaveDuration", "0", "must be above 0")]
    [InlineData(Level, "Waves[0].ConsistentEnemiesSpawnData[0].EnemiesDelays", "{ None: 1 }",
        "the biome \"forest\" has no None enemy")]
    [InlineData("settings/tutorials/tooltip.json", "Steps", "[]", "must not be empty")]
    [InlineData("settings/first_battle.json", "TreeCell", "[9, 9]", "the cell (9, 9) lies outside the field")]
    public void A_value_that_breaks_a_rule_is_reported_where_it_stands(
        string file, string path, string value, string reason) =>
        Assert.Equal($"{file}: {path}: {reason}", content.FaultAfter(file, path, value));

    /// <summary>
    /// A null in place of the value takes the entry out. What is gone has no place of its own, so
    /// the fault must name the parent: without MergeLevelsData[0].Icon it reads
    /// "settings/items/barracks.json: MergeLevelsData[0]: Icon is missing".
    /// </summary>
    [Theory]
    [InlineData(Barracks, "MergeLevelsData[0]", "Icon")]
    [InlineData(Barracks, StartGrade + ".UnitParameters", "Health")]
    [InlineData(Barracks, StartGrade + ".UnitParameters", "CriticalCoef")]
    [InlineData(Cannon, "MetaLevelsData[9].Parameters", "RotateSpeed")]
    [InlineData(Snow, "Enemies.Explosive", "DamageRadius")]
    [InlineData(Items, "ItemsByType", "Well")]
    [InlineData(Game, "StagesCameraIndex", "Battle")]
    [InlineData(Game, "DropItemsWeight", "Gun")]
    [InlineData(Level, "Waves[0]", "WaveDuration")]
    [InlineData(Cannon, "MetaLevelsData[2]", "CardsAmount")]
    [InlineData(Barracks, "MetaLevelsData[1].BumperImplementationGrade", "HitsToActionAmount")]
    [InlineData(Barracks, "MetaLevelsData[1].BumperImplementationGrade", "UnitsLimitAmount")]
    public void A_missing_entry_is_reported_at_what_should_hold_it(string file, string path, string entry) =>
        Assert.Equal($"{file}: {path}: {entry} is missing", content.FaultAfter(file, $"{path}.{entry}", null));

    /// <summary>Some numbers read as 0 when left out, as a merge's increment does that changes nothing.</summary>
    [Theory]
    [InlineData("settings/sounds/click.json", "Volume")]
    [InlineData(Barracks, "MergeLevelsData[1].BumperImplementationGrade.UnitsLimitAmount")]
    [InlineData(Barracks, "Pools[0].AutoFillCount")]
    [InlineData("settings/tutorials/summon.json", "Steps[0].ToolsInvokeData[2].AnchoredPosition")]
    public void A_number_that_its_class_gives_a_value_or_that_may_be_left_out_is_not_missing(
        string file, string path) => content.StartsWithout(file, path);

    /// <summary>
    /// A key such as '6,2' is the cell that a building starts from, and the building may cover
    /// more. WheatField at 6,2 reaches (7, 2), outside the field, and Guild at 2,2 reaches the
    /// water at (3, 3). The fault stands at the entry that does not fit, but names the cell where
    /// it fails. Rows of guns count from 0, so StartGuns.3 is the fourth cell of a row of 3.
    /// </summary>
    [Theory]
    [InlineData("{ WaterData: [[0, 0], [-1, 0]] }", "WaterData[1]: the cell (-1, 0) lies outside the field")]
    [InlineData("{ StartBumpers: { '6,2': 'WheatField' } }",
        "StartBumpers.6,2: the cell (7, 2) lies outside the field")]
    [InlineData("{ WaterData: [[3, 3]], StartBumpers: { '2,2': 'Guild' } }",
        "StartBumpers.2,2: the cell (3, 3) is taken")]
    [InlineData(
        "{ StartBumpers: { '2,2': 'TrainingGround', '3,3': 'Well' }, "
        + "ObstaclesStartData: { '2,3': { Template: 'obstacles/rock', Health: 5 } } }",
        "ObstaclesStartData.2,3: the cell (2, 3) is taken")]
    [InlineData("{ StartGuns: { 3: 'Cannon' } }", "StartGuns.3: the row has only 3 cells")]
    [InlineData("{ StartGuns: { 0: 'Mine' } }", "StartGuns.0: Mine is no Gun")]
    [InlineData("{ PresetItems: ['Gun', 'SupportBumper'] }",
        "PresetItems[1]: the deck holds no SupportBumper when this level is first played")]
    public void What_a_level_begins_with_must_fit_the_field_and_the_players_cards(string layout, string fault)
    {
        var level = JObject.Parse(layout);
        // Each layout gets the same wall and wave, so that the fault found is the layout's and not
        // that of a missing WallHealth or Waves. The layouts use neither key, so the merge
        // overwrites nothing of theirs.
        level.Merge(JObject.Parse("{ WallHealth: 100, Waves: [{ WaveDuration: 10 }] }"));

        // The function ignores the file's old text, so the level consists of the layout and the
        // two members merged in.
        Assert.Equal($"{Level}: {fault}", content.FaultAfter(Level, _ => level.ToString()));
    }
}
