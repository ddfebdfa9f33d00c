namespace Quillon.Scripts.Content;

/// <summary>The occasions that have a sound of their own.</summary>
public enum SOUNDTYPE
{
    BUTTON,
    BUILDINGDESTROY,
    LOSE,
    WIN,
    COLLECTCOIN,
    COLLECTGEM,
    TOWERBULLET,
    TOWERARROW,
    TOWERCANNON,
    OPENCARD,
    UPGRADE,
    WHEELPIECE,
    LUCKYWHEEL,
}

/// <summary>Which sound is played for what. An occasion without an entry is silent.</summary>
public sealed record SoundClip
{
    public const string File = "tables/sounds.json";

    public IReadOnlyDictionary<SOUNDTYPE, string> Clips { get; init; } = new Dictionary<SOUNDTYPE, string>();
    public IReadOnlyList<string> hitBulletSfxs { get; init; } = [];
    public IReadOnlyList<string> hitMeleeSfxs { get; init; } = [];

    /// <summary>The tunes, by track number.</summary>
    public IReadOnlyList<string> Music { get; init; } = [];
}
