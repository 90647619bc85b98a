/*
 * Carries the cash for one level, which LevelUpPopup pays out.
 */
using Game.Core;

namespace Game;

public sealed class LevelReward
{
    public Cost CashReward = new();
}
