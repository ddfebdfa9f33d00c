namespace Quillon.Playtest.Soak;

/// <summary>
/// What one battle of a soak measured. Memory is in megabytes: at home after its panels, the most in the battle, on
/// coming home again once the scene's leftovers were released, and the most the process has ever held.
/// </summary>
public sealed record Battle(
    int Number, int Level, bool Won, double Seconds, double AtHome, double InBattle, double Returned, double Peak, string Panels);
