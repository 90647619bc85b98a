/*
 * Checks three independent kinds of settings, with one overload of Check for each. None of them
 * relies on another.
 */
using Game;
using Game.Audio;
using Game.Core;
using static Content.Constraints;

namespace Content;

/// <summary>The start-up, the currencies and the sounds.</summary>
internal static class AppRules
{
    public static void Check(StartUpSettings startUp)
    {
        var reminders = startUp.Reminders;
        // With an amount of zero or less no reminder is wanted, so the texts and the delay may
        // stay unset.
        if (reminders._gameReturnNotificationsAmount <= 0)
            return;

        RequireAny(reminders, reminders._gameReturnNotifications);
        RequirePositive(reminders, reminders._sendGameReturnNotificationsDelayHours);
    }

    /// <summary>With every currency described, no price or reward can name an unknown one.</summary>
    public static void Check(CurrenciesSettingsSO currencies) =>
        RequireKeys(currencies, currencies.CurrenciesData, Enum.GetValues<Currencies>());

    public static void Check(SoundAudioClip sound)
    {
        // The limits are fixed numbers: a volume of 0.5 passes, while 1.5 stops the start.
        RequireWithin(sound, sound.Volume, 0, 1);
        RequireWithin(sound, sound.DopplerLevel, 0, 5);
        RequireWithin(sound, sound.Spread, 0, 360);
        RequireAtLeast(sound, sound.MinDistance, 0);
        RequireAtLeast(sound, sound.MaxDistance, 0);
    }
}
