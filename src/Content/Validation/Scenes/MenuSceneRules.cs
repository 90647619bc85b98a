/*
 * Holds the menu's screens against the settings and constants that they display, so that a list of
 * widgets in the scene cannot fall out of step with the data. The public Check picks a case by the
 * object's type and lets other objects pass. The collection screen has a method of its own,
 * because its popups must also be of the right type for their tag.
 */
using Game;
using static Content.Constraints;

namespace Content;

/// <summary>The menu's screens, held against the settings that they show.</summary>
internal static class MenuSceneRules
{
    public static void Check(object part)
    {
        switch (part)
        {
            case MainMenuCanvas:
                WidgetRules.RequirePopups(part, typeof(LeagueFinishedPopup), typeof(LeaderboardPopup),
                    typeof(LeagueTipPopup), typeof(LevelUpPopup), typeof(PlayerProfilePopup));
                break;
            case CollectionState collection:
                Check(collection);
                break;
            case LeagueState league:
                RequireCount(league, league._users, LeagueData.Places);
                // This is an upper limit only: with 5 leagues in the settings, a screen that shows
                // 3 passes and one that shows 6 fails.
                Settings.Require(league._leagues.Count <= league._leaguesSettings.LeaguesData.Count, league,
                    nameof(league._leagues), "shows more leagues than the ladder has");
                RequireCount(league, league._topLeaguePlayers, BoardWidgets.PodiumSize);
                break;
            case LeaderboardPopup climb:
                RequireCount(climb, climb._topLeaguePlayers, BoardWidgets.PodiumSize);
                break;
            case LeagueFinishedPopup end:
                RequireCount(end, end._topLeaguePlayers, BoardWidgets.PodiumSize);
                // Taking the keys from the enum means that a new result fails here until it is
                // given a container.
                RequireKeys(end, end._resultContainers, Enum.GetValues<LeagueFinishedPopup.LeagueFinishedResult>());
                RequireKeys(end, end._cashLootTargetTransforms, TopBar.CountedCurrencies);
                break;
        }
    }

    private static void Check(CollectionState collection)
    {
        // The tags come from the settings that the screen itself refers to, and both maps below
        // must cover them.
        var tags = collection._itemsGlobalSettings.ItemsTagData.Keys;
        RequireKeys(collection, collection._cardsParentTransforms, tags);
        RequireKeys(collection, collection._itemsTooltipPopups, tags);
        foreach (var (tag, popup) in collection._itemsTooltipPopups)
        {
            // Having a popup for each tag is not enough: the gun tag needs the gun popup, and any
            // other tag the bumper one. A swapped pair would pass the key check and fail here.
            var fits = tag == ItemTag.Gun ? popup is GunCardTooltipPopup : popup is BumperCardTooltipPopup;
            Settings.Require(fits, collection, nameof(collection._itemsTooltipPopups), $"{popup} cannot show a {tag}");
        }

        Settings.Require(collection._lockedCardTemplate.IsLocked, collection, nameof(collection._lockedCardTemplate),
            "its button must not be interactable");
    }
}
