namespace Playtesting;

/// <summary>Something that the console can do, given the arguments that follow its name.</summary>
internal sealed record Command(string Name, string Usage, Action<string[]> Run);
