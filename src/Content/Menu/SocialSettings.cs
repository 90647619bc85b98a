using Game;

namespace Content;

/// <summary>The settings of the boards and the player's levels.</summary>
public static class SocialSettings
{
    public static UsersConfigSO Users => Settings.Get<UsersConfigSO>("settings/users");
    public static LeaguesSettingsSO Leagues => Settings.Get<LeaguesSettingsSO>("settings/leagues");
    public static PlayerXpConfigSO Experience => Settings.Get<PlayerXpConfigSO>("settings/experience");
}
