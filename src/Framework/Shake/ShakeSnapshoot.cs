namespace Game.Core;

/// <summary>Everything that describes one shake.</summary>
/// <param name="ShakeAmount">How far it reaches.</param>
/// <param name="Frequency">How fast the noise changes.</param>
/// <param name="TimeDependent">Game time if set, otherwise real time.</param>
/// <param name="ShakeTimeIn">Seconds to rise.</param>
/// <param name="ShakeTimeDecay">Seconds to hold.</param>
/// <param name="ShakeTimeOut">Seconds to fall.</param>
/// <param name="OverrideShakeIfRunning">Whether it replaces a running shake, rather than being refused.</param>
/// <param name="Seed">Which noise to use; a negative one is drawn at random.</param>
public readonly record struct ShakeSnapshoot(
    float ShakeAmount,
    float Frequency,
    bool TimeDependent,
    float ShakeTimeIn,
    float ShakeTimeDecay,
    float ShakeTimeOut,
    bool OverrideShakeIfRunning = false,
    float Seed = ObjectShake.RandomSeed);
