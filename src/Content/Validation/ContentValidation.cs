using Game.Audio;
using Game.Tutorials;

namespace Content;

/// <summary>
/// Everything that the game takes for granted in its authored data. The first breach is thrown as a
/// <see cref="ContentException"/>, and a rule may rely on those that were checked before it.
/// </summary>
internal static class ContentValidation
{
    /// <summary>Loads the settings files and checks them. This is part of every start.</summary>
    public static void CheckSettings()
    {
        AppRules.Check(Settings.StartUp);
        AppRules.Check(Settings.Currencies);
        foreach (var sound in Settings.AllIn<SoundAudioClip>("settings/sounds"))
            AppRules.Check(sound);

        SocialRules.Check(Settings.Users);
        SocialRules.Check(Settings.Leagues);
        SocialRules.Check(Settings.Experience);

        foreach (var design in UnitDesign.All.Values)
            UnitRules.Check(design);

        var items = Settings.Items;
        ItemRules.Check(items);
        BuildingRules.Check(items);
        AbilityRules.Check(Settings.Abilities, items);
        GameRules.Check(Settings.Inventory);
        GameRules.Check(Settings.Rules, items);

        var (field, campaign) = (Settings.Field, Settings.Campaign);
        FieldRules.Check(field);
        CampaignRules.Check(campaign, field, items);

        TutorialRules.Check(Settings.AllIn<Tutorial>("settings/tutorials"));
        TutorialRules.Check(Settings.FirstBattle, campaign.Levels[0], field, items);

        // It has no rules, but must be readable.
        _ = Settings.AbilityCardAnimations;
    }

    /// <summary>
    /// Checks how the playing scene is put together, with every template that it can reach. Only code can break these
    /// rules, so they are left to the tests.
    /// </summary>
    public static void CheckScene()
    {
        foreach (var part in Wiring.Trace(Scenes.FindAll<Component>(includeInactive: true)))
        {
            WidgetRules.Check(part);
            LevelSceneRules.Check(part);
            MenuSceneRules.Check(part);
        }
    }
}
