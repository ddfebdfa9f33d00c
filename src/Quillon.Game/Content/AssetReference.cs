/*
 * Lists the pictures, models, templates, sounds and tunes that the content tables name, and tells
 * whether a content folder holds a given one. AllIn walks the tables; the Of overloads pick the
 * names out of a row, and the last of them makes one record per name, tagged with the table and
 * owner that an error message can quote. ExistsIn then turns the kind and name into a path to look
 * up.
 */
namespace Quillon.Scripts.Content;

/// <summary>The sorts of thing that a table can name.</summary>
internal enum AssetKind
{
    Picture,
    Model,
    Template,
    Sound,
    Tune,
}

/// <summary>A name in a table that stands for some other piece of content.</summary>
internal sealed record AssetReference(string Table, string Owner, AssetKind Kind, string? Name)
{
    /// <summary>
    /// Repeats are kept: a sprite shared by ten cards is listed ten times, each with its own owner,
    /// and the caller decides whether to merge them.
    /// </summary>
    public static IEnumerable<AssetReference> AllIn(GameContent content) =>
    [
        .. content.Cards.cards.SelectMany(card =>
            Of(CardData.File, card.name, AssetKind.Picture, card.backsideImage, card.cardImage, card.bgImage, card.glowImage)),
        .. content.Units.Datas.SelectMany(Of),
        .. content.Enemies.Datas.SelectMany(enemy =>
            Of(EnemyDatabase.File, enemy.DisplayName, AssetKind.Template, enemy.EnemyPrefab, enemy.BossPrefab)),
        .. content.Captains.Datas.SelectMany(Of),
        .. content.Buildings.Datas.SelectMany(Of),
        .. content.Obstacles.mapPrefab.SelectMany(Of),
        .. Of(content.Sounds),
    ];

    /// <summary>
    /// A null name counts as missing, so a row that lacks a name is reported and not skipped. A
    /// picture name with the portrait prefix stands for a model, so the prefix is cut off and the
    /// rest is looked up among the models. The last arm takes whatever is not listed above, so a
    /// new kind would be looked up as a tune until it has an arm of its own.
    /// </summary>
    public bool ExistsIn(ContentFolder folder) => Name is not null && Kind switch
    {
        AssetKind.Picture when Name.StartsWith(Sprite.PortraitPrefix, StringComparison.Ordinal) =>
            ModelExists(folder, Name[Sprite.PortraitPrefix.Length..]),
        AssetKind.Picture => folder.Exists($"art/{Name}.svg"),
        AssetKind.Model => ModelExists(folder, Name),
        AssetKind.Template => TemplateSource.Exists(folder, Name),
        AssetKind.Sound => folder.Exists($"sounds/{Name}.sound"),
        _ => folder.Exists($"sounds/{Name}.tune"),
    };

    /// <summary>
    /// Only the part before the first colon names the file: "crate:red" is looked up as
    /// models/crate.model, and what follows the colon is not checked.
    /// </summary>
    private static bool ModelExists(ContentFolder folder, string name) => folder.Exists($"models/{name.Split(':')[0]}.model");

    private static IEnumerable<AssetReference> Of(UnitCardData unit) =>
    [
        .. Of(UnitDatabase.File, unit.DisplayName, AssetKind.Template, unit.UnitPrefab),
        .. Of(UnitDatabase.File, unit.DisplayName, AssetKind.Picture, unit.Icons.Select(look => look.icon)),
        .. Of(UnitDatabase.File, unit.DisplayName, AssetKind.Model, unit.Icons.Select(look => look.rarityMaterial)),
    ];

    private static IEnumerable<AssetReference> Of(CaptainCardData captain) =>
    [
        .. Of(CaptainDatabase.File, captain.DisplayName, AssetKind.Template, captain.CaptainPrefab),
        .. Of(CaptainDatabase.File, captain.DisplayName, AssetKind.Picture,
            [captain.icon, .. captain.Abilities.Select(tip => tip.icon)]),
    ];

    /// <summary>
    /// Only a tower must have a template. For other buildings the list is empty, because passing on
    /// their null prefab would report it as missing.
    /// </summary>
    private static IEnumerable<AssetReference> Of(BuildingCardData card) =>
    [
        .. Of(BuildingDatabase.File, card.DisplayName, AssetKind.Template,
            card.buildingType == Building.Tower ? [card.buildingPrefab] : []),
        .. Of(BuildingDatabase.File, card.DisplayName, AssetKind.Picture,
            [card.icon, .. card.Attributes.Select(row => row.icon)]),
    ];

    /// <summary>
    /// A map has no display name, so the name of its ground sprite serves as the owner in messages.
    /// </summary>
    private static IEnumerable<AssetReference> Of(ObstacleData.Map map) =>
    [
        .. Of(ObstacleData.File, map.ground, AssetKind.Picture, map.ground),
        .. Of(ObstacleData.File, map.ground, AssetKind.Model, map.obstaclePrefab),
    ];

    private static IEnumerable<AssetReference> Of(SoundClip sounds) =>
    [
        .. sounds.Clips.SelectMany(clip => Of(SoundClip.File, $"{clip.Key}", AssetKind.Sound, clip.Value)),
        .. Of(SoundClip.File, nameof(sounds.hitBulletSfxs), AssetKind.Sound, sounds.hitBulletSfxs),
        .. Of(SoundClip.File, nameof(sounds.hitMeleeSfxs), AssetKind.Sound, sounds.hitMeleeSfxs),
        .. Of(SoundClip.File, nameof(sounds.Music), AssetKind.Tune, sounds.Music),
    ];

    /// <summary>
    /// Null names are passed on, not filtered out, so that ExistsIn can reject them. An empty
    /// sequence gives no references and so passes the check.
    /// </summary>
    private static IEnumerable<AssetReference> Of(
        string table, string owner, AssetKind kind, params IEnumerable<string?> names) =>
        names.Select(name => new AssetReference(table, owner, kind, name));
}
