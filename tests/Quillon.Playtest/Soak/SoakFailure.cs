namespace Quillon.Playtest.Soak;

/// <summary>The game, watched from outside, did not do what a player would have seen it do.</summary>
public sealed class SoakFailure(string message) : Exception(message);
