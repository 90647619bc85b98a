namespace Game.Core;

/// <summary>The values are stored in the save file.</summary>
public enum Currencies : byte
{
    /// <summary>Earned and spent inside one level.</summary>
    Resource = 0,

    /// <summary>The menu's main currency.</summary>
    Cash = 1,

    Hard = 2,
    Exp = 3,
}
