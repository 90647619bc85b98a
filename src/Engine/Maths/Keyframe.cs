namespace Engine;

/// <summary>A point of an <see cref="AnimationCurve"/> with the curve's slopes on either side of it.</summary>
public readonly record struct Keyframe(float Time, float Value, float InSlope = 0, float OutSlope = 0);
