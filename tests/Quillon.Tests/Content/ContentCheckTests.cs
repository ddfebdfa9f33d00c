/*
 * Breaks one thing in a scratch content folder at a time and expects a ContentException that names
 * the table to blame. Faults in the tables themselves must surface while a HeadlessGame is being
 * built; missing asset files are looked for by ContentCheck.CheckAssets, after FakeAssets has
 * written a file for each name it takes from the tables. The last two tests leave the scratch
 * folder alone and read the shipped content, loading its models, pictures and cutouts and checking
 * the run of its campaign.
 */
namespace Quillon.Tests.Content;

public sealed class ContentCheckTests : IDisposable
{
    private readonly ScratchContent _content = new();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Each case gives a table, a regular expression to find in it, the replacement, and a part of
    /// the expected complaint. Turning level 31 into 931, for instance, leaves a gap, so the
    /// complaint is about the missing 31 and not about the stray 931.
    /// </summary>
    [Theory]
    [InlineData(UnitDatabase.File, "\"InkCost\"", "\"InkCots\"", "'InkCots'")]
    [InlineData(UnitDatabase.File, "\"Id\": 1,", "\"Id\": 0,", "has the id 0")]
    [InlineData(CardData.File, "\"id\": 1,", "\"id\": 0,", "has the id 0")]
    [InlineData(CardData.File, "\"unitId\": 3,", "\"unitId\": 77,", "there is no unit 77")]
    [InlineData(CardData.File, "\\{ \"id\": 0,.*", "", "a new player needs")]
    [InlineData(LevelDesignData.File, "\"level\": 31,", "\"level\": 931,", "level 31 is missing")]
    [InlineData(LevelDesignData.File, "\"enemyPrefabId\": \\d+", "\"enemyPrefabId\": 19",
        "level 1: there is no enemy of kind 19")]
    [InlineData(ShopData.File, "\"unitId\": \\d+", "\"unitId\": 77", "no card gives unit 77")]
    [InlineData(WheelData.File, "\\{ \"type\".*", "", "there must be 8 pieces")]
    [InlineData(WheelData.File, "\"amount\": \\d+", "\"amount\": 0", "piece 0 pays nothing")]
    public void ABrokenTableStopsTheLaunchAndIsNamed(string table, string pattern, string replacement, string complaint)
    {
        _content.Edit(table, pattern, replacement);

        // The constructor itself has to throw, so no game ever exists on top of a broken table.
        var message = Assert.Throws<ContentException>(() => new HeadlessGame(content: _content.Open())).Message;

        Assert.StartsWith($"content/{table}: ", message);
        Assert.Contains(complaint, message);
    }

    [Theory]
    [InlineData("art/cards/glow-rare.svg", CardData.File, "picture 'cards/glow-rare'")]
    [InlineData("models/captains/rare.model", CaptainDatabase.File, "picture 'portrait:captains/rare'")]
    [InlineData("models/scenery/snow-4.model", ObstacleData.File, "model 'scenery/snow-4'")]
    [InlineData("templates/enemies/bat.json", EnemyDatabase.File, "template 'enemies/bat/tier1'")]
    [InlineData("sounds/win.sound", SoundClip.File, "sound 'win'")]
    public void AMissingAssetIsTracedToTheTableThatNamesIt(string file, string table, string asset)
    {
        // Without the fakes the check would stop at some other missing asset and never get to the
        // one deleted below.
        _content.AddFakeAssets();
        // This has to pass first: it shows that the fakes satisfy the check, so the exception
        // further down can only come from the deleted file.
        ContentCheck.CheckAssets(GameContent.Of(_content.Open()));
        // File.Delete says nothing when the file is not there, so a misspelt name in a case shows
        // up as a missing exception below.
        File.Delete(Path.Combine(_content.Root, file));

        var message = Assert.Throws<ContentException>(() => ContentCheck.CheckAssets(GameContent.Of(_content.Open()))).Message;

        Assert.StartsWith($"content/{table}: ", message);
        // Deleting bat.json takes away all the templates in that file, and the message is expected
        // to name tier1.
        Assert.EndsWith($"there is no {asset}", message);
    }

    [Fact]
    public void EveryShippedPictureModelAndCutoutLoads()
    {
        var content = new Headless().World.Content;
        var tables = GameContent.Of(content);
        var canvas = Canvas.Create("Canvas", 0);
        // Units' looks and the maps' obstacles give model names directly. Each model file in the
        // six folders is then asked for in every tier, plain and as a boss, so one file yields
        // names such as folder/name:1 and folder/name:1:boss. The palette and anything under
        // pieces/ are left out of this.
        string[] models =
        [
            .. tables.Units.Datas.SelectMany(unit => unit.Icons).Select(look => look.rarityMaterial),
            .. tables.Obstacles.mapPrefab.SelectMany(map => map.obstaclePrefab),
            .. from folder in new[] { "units", "enemies", "captains", "buildings", "scenery", "shots" }
               from name in content.Names($"models/{folder}", ".model")
               where name != "palette" && !name.StartsWith("pieces/")
               from tier in Enumerable.Range(1, EnemyDatabase.Tiers)
               from boss in new[] { "", ":boss" }
               select $"{folder}/{name}:{tier}{boss}",
        ];

        // A model that loads but has no parts fails too.
        Assert.All(models, name => Assert.NotEmpty(Model.Load(content, name).Parts));
        // Parsing as XML shows that the picture is well formed, not that it can be drawn.
        Assert.All(
            content.Names("art", ".svg"),
            name => System.Xml.Linq.XDocument.Parse(content.ReadText(Sprite.Load(content, name).File)));
        Assert.All(content.Names("cutouts", ".cutout"), name => Cutout.Create(canvas, name));
    }

    [Fact]
    public void TheCampaignBringsInEveryKindByLevelFiftyAndABossEveryTenLevels()
    {
        var levels = GameContent.Of(ContentFolder.Shipped).Levels.levelDatas;

        // Take(50) goes by position in the list, so this counts on the levels being stored in
        // order.
        Assert.Equal(18, levels.Take(50).SelectMany(level => level.waveDatas).DistinctBy(wave => wave.enemyPrefabId).Count());
        // Comparing the two truths checks both directions: level 30 must have a boss, and level 31
        // must not.
        Assert.All(levels, level => Assert.Equal(level.level % 10 == 0, level.isBoss));
    }
}

file static class FakeAssets
{
    /// <summary>Makes an empty stand-in for everything that the tables name.</summary>
    public static void AddFakeAssets(this ScratchContent content)
    {
        // The names come from the scratch folder's own tables, so these must still be intact when
        // the fakes are made.
        var tables = GameContent.Of(content.Open());
        string[] pictures =
        [
            .. tables.Cards.cards.SelectMany(card => new[] { card.backsideImage, card.bgImage, card.glowImage, card.cardImage }),
            .. tables.Captains.Datas.SelectMany(card => card.Abilities.Select(ability => ability.icon).Append(card.icon)),
            .. tables.Buildings.Datas.SelectMany(card => card.Attributes.Select(row => row.icon)),
            .. tables.Obstacles.mapPrefab.Select(map => map.ground),
        ];
        // A picture name with a colon points at a model: 'portrait:captains/rare' splits in two
        // and becomes models/captains/rare.model, while 'cards/glow-rare' stays whole and becomes
        // art/cards/glow-rare.svg.
        string[] files =
        [
            .. pictures.Select(name => name.Split(':') is [_, var model, ..] ? $"models/{model}.model" : $"art/{name}.svg"),
            .. tables.Obstacles.mapPrefab.SelectMany(map => map.obstaclePrefab).Select(name => $"models/{name}.model"),
            .. tables.Sounds.Clips.Values.Concat(tables.Sounds.hitBulletSfxs).Concat(tables.Sounds.hitMeleeSfxs)
                .Select(name => $"sounds/{name}.sound"),
            .. tables.Sounds.Music.Select(name => $"sounds/{name}.tune"),
        ];
        // A building may have no prefab, and OfType drops those nulls.
        string[] templates =
        [
            .. tables.Units.Datas.Select(card => card.UnitPrefab),
            .. tables.Enemies.Datas.SelectMany(card => new[] { card.EnemyPrefab, card.BossPrefab }),
            .. tables.Captains.Datas.Select(card => card.CaptainPrefab),
            .. tables.Buildings.Datas.Select(card => card.buildingPrefab).OfType<string>(),
        ];

        Array.ForEach(files, file => content.Write(file, ""));
        // The last part of a template's name is an entry in a file named by the rest:
        // 'enemies/bat/tier1' becomes the entry "tier1" in templates/enemies/bat.json. Entries
        // that share a file are therefore grouped and written in one go.
        foreach (var group in templates.GroupBy(Path.GetDirectoryName, name => $"\"{Path.GetFileName(name)}\": {{}}"))
        {
            content.Write($"templates/{group.Key}.json", $"{{ {string.Join(", ", group)} }}");
        }
    }
}
