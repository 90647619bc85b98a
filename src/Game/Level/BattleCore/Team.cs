/*
 * The sides, which decide whom units target and which way they march.
 */
namespace Game;

public enum Team
{
    None,
    Player,
    Enemy,
}
