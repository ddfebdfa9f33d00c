/*
 * Gives card tables a lookup by id. Datas is filled from JSON first, and OnAfterDeserialize then
 * indexes it; until that call GetItemData finds nothing.
 */
using Newtonsoft.Json;

namespace Quillon.Scripts.Content;

/// <summary>What every card has.</summary>
public abstract record ComponentData<T> where T : BaseStatData, new()
{
    public int Id { get; init; }
    public string DisplayName { get; init; } = "";
    public string Description { get; init; } = "";
    public T DataModel { get; init; } = new();
}

/// <summary>A table of cards, looked up by id.</summary>
public abstract class BaseComponentDatabase<T, TK> where T : ComponentData<TK> where TK : BaseStatData, new()
{
    private readonly Dictionary<int, T> DataDictionary = [];

    public IReadOnlyList<T> Datas { get; init; } = [];

    [JsonIgnore]
    public int Count => Datas.Count;

    /// <summary>
    /// An unknown id gives null, not an exception, so the caller decides whether that is an error.
    /// </summary>
    public T? GetItemData(int ID) => DataDictionary.GetValueOrDefault(ID);

    /// <summary>
    /// Call it once per table: a second call would find the first card's id already taken and
    /// throw.
    /// </summary>
    internal void OnAfterDeserialize(string file)
    {
        foreach (var card in Datas)
        {
            if (!DataDictionary.TryAdd(card.Id, card))
            {
                throw new ContentException(file, $"'{card.DisplayName}' has the id {card.Id}, which is already taken");
            }
        }
    }
}
