/*
 * Names the stages; their order in play comes from GameSettingsSO.StagesOrder.
 */
namespace Game;

public enum GameStage
{
    None,
    Preparation,
    Battle,
    Abilities,
}
