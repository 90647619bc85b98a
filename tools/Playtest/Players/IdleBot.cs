namespace Playtesting;

/// <summary>Only presses "Fight!" and takes the first card.</summary>
public sealed class IdleBot(Playtest game) : Bot(game)
{
    protected override void Prepare()
    {
    }
}
