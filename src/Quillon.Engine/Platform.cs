namespace Quillon.Engine;

/// <summary>The outside world, as a game sees it. The desktop and the tests each bring their own.</summary>
public sealed record Platform(
    ContentFolder Content,
    Preferences Preferences,
    TimeProvider Clock,
    IAudio Audio,
    IDevice Device,
    ILog Log);
