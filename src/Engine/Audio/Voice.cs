namespace Engine;

/// <summary>What one source sounds like at this moment.</summary>
/// <param name="Id">The same for everything that source plays.</param>
/// <param name="Clip">What it plays.</param>
/// <param name="Gain">The factor on the samples, with the mixer and the distance worked in.</param>
/// <param name="Pitch">The factor on the playing speed.</param>
/// <param name="Loops">Whether the clip starts again at its end.</param>
public readonly record struct Voice(int Id, AudioClip Clip, float Gain, float Pitch, bool Loops);
