/*
 * Starts the game from the veteran's save and photographs it 0.9 seconds in, then waits until it
 * is ready and shows, photographs and hides three load screens in turn, waiting for readiness
 * after each.
 */
using Game.Core;

namespace Playtesting;

/// <summary>The splash, and each load screen on its way in.</summary>
internal static class BootShots
{
    public static void Take(Album album)
    {
        using var game = Playtest.Start(Veteran.Save, album.Options);
        album.Add(game.Seconds(0.9f), "splash");
        game.WaitUntilReady();
        foreach (var kind in new[] { LoadScreens.FadeInOut, LoadScreens.ImageFillInOut, LoadScreens.CutoutCube })
        {
            LoadScreenManager.ShowLoadScreen(kind);
            album.Add(game.Seconds(0.18f), kind.ToString().ToLowerInvariant()).Seconds(0.5f);
            LoadScreenManager.HideLoadScreen();
            game.WaitUntilReady();
        }
    }
}
