using Game.Core;

namespace Playtesting;

/// <summary>Writes the save of a player some way into the game, under a nickname, for a real window to show.</summary>
internal static class NamedSave
{
    public static void Write(string[] arguments)
    {
        if (arguments is not [var folder, var nickname])
            throw new PlaytestException("Give a data folder and a nickname.");

        using var run = BareRun.In(folder);
        var save = SaveSystem.Instance.Data;
        Veteran.Save(save);
        Saves.LeaveLeagueSeconds(save, 1800);
        save.PlayerData.Nickname = nickname;
        SaveSystem.Instance.SaveData();
    }
}
