namespace Quillon.Playtest.Soak;

/// <summary>What one battle of a soak measured. Memory is in megabytes.</summary>
public sealed record Battle(
    int Number, int Level, bool Won, double Seconds, double AtHome, double InBattle, double Peak, string Panels);
