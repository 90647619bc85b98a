namespace Engine;

/// <summary>The store's answer: an error, or what it wants to be given back at the launch.</summary>
public sealed record ReviewRequest(ReviewErrorCode Error, object? ReviewInfo = null);
