/*
 * Names the settings files that are one of a kind and ties each to the class it is read as. Each
 * property only calls Get, so a file is read when it is first asked for, along with the records it
 * refers to. Later requests in the same run return the same object, so whatever changes it changes
 * it for all who read it. A new entry needs a path below the content folder, without the
 * extension.
 */
using Game;

namespace Content;

// The files of which the game has exactly one.
internal static partial class Settings
{
    public static StartUpSettings StartUp => Get<StartUpSettings>("settings/start_up");
    public static CurrenciesSettingsSO Currencies => Get<CurrenciesSettingsSO>("settings/currencies");
    public static GameSettingsSO Rules => Get<GameSettingsSO>("settings/game");
    public static LevelsGlobalSettingsSO Campaign => Get<LevelsGlobalSettingsSO>("settings/levels");
    public static FieldSettingsSO Field => Get<FieldSettingsSO>("settings/field");
    public static InventorySettingsSO Inventory => Get<InventorySettingsSO>("settings/inventory");
    public static ItemsGlobalSettingsSO Items => Get<ItemsGlobalSettingsSO>("settings/items");
    public static AbilitiesGlobalSettingsSO Abilities => Get<AbilitiesGlobalSettingsSO>("settings/abilities");

    public static AbilityCardAnimationsSO AbilityCardAnimations =>
        Get<AbilityCardAnimationsSO>("settings/ability_card_animations");

    public static FirstBattleSettings FirstBattle => Get<FirstBattleSettings>("settings/first_battle");
    public static UsersConfigSO Users => Get<UsersConfigSO>("settings/users");
    public static LeaguesSettingsSO Leagues => Get<LeaguesSettingsSO>("settings/leagues");
    public static PlayerXpConfigSO Experience => Get<PlayerXpConfigSO>("settings/experience");
}
