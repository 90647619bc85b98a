/// <summary>The number is what a unit's animator gets as its "AnimState" parameter.</summary>
public enum AnimationStates
{
    Idle01 = 0,
    Run01 = 10,
    Attack01 = 20,
    Death01 = 30,
    Win01 = 40,
}
