/*
 * Holds the parsed tables of one content folder. The constructor is private, so instances come
 * from Of, which has the folder build and keep one under the key "tables"; Current does the same
 * for the current world's folder. All the tables are read at once, so a table that fails to load
 * stops the whole object from being made.
 */
namespace Quillon.Scripts.Content;

/// <summary>The tables under <c>content/tables</c>. They never change, so every world on a folder shares one copy.</summary>
public sealed class GameContent
{
    private GameContent(ContentFolder folder)
    {
        Folder = folder;
        Cards = folder.ReadJson<CardData>(CardData.File);
        Units = folder.ReadJson<UnitDatabase>(UnitDatabase.File);
        Enemies = folder.ReadJson<EnemyDatabase>(EnemyDatabase.File);
        Captains = folder.ReadJson<CaptainDatabase>(CaptainDatabase.File);
        Buildings = folder.ReadJson<BuildingDatabase>(BuildingDatabase.File);
        Levels = folder.ReadJson<LevelDesignData>(LevelDesignData.File);
        Obstacles = folder.ReadJson<ObstacleData>(ObstacleData.File);
        Sounds = folder.ReadJson<SoundClip>(SoundClip.File);
        Shop = folder.ReadJson<ShopData>(ShopData.File);
        Wheel = folder.ReadJson<WheelData>(WheelData.File);
        Idle = folder.ReadJson<IdleRates>(IdleRates.File);
        Guide = folder.ReadJson<GuideData>(GuideData.File);

        // These four tables are looked up by id, and the index can only be built once their lists
        // are read. Another table derived from BaseComponentDatabase needs its own call here, or
        // GetItemData would return null for every id.
        Units.OnAfterDeserialize(UnitDatabase.File);
        Enemies.OnAfterDeserialize(EnemyDatabase.File);
        Captains.OnAfterDeserialize(CaptainDatabase.File);
        Buildings.OnAfterDeserialize(BuildingDatabase.File);
    }

    /// <summary>
    /// Needs a current world; code that runs without one should call Of with a folder.
    /// </summary>
    public static GameContent Current => Of(World.Current.Content);

    public ContentFolder Folder { get; }
    public CardData Cards { get; }
    public UnitDatabase Units { get; }
    public EnemyDatabase Enemies { get; }
    public CaptainDatabase Captains { get; }
    public BuildingDatabase Buildings { get; }
    public LevelDesignData Levels { get; }
    public ObstacleData Obstacles { get; }
    public SoundClip Sounds { get; }
    public ShopData Shop { get; }
    public WheelData Wheel { get; }
    public IdleRates Idle { get; }
    public GuideData Guide { get; }

    public static GameContent Of(ContentFolder folder) => folder.Load("tables", static (folder, _) => new GameContent(folder));
}
