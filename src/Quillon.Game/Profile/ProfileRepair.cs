using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Quillon.Scripts.Profile;

/// <summary>
/// Makes a loaded profile one that the game can play, before anything reads it. A member that the document lacks, or
/// holds as null, takes the value that a new player starts with, and a value out of its range is brought to the nearest
/// one inside, with a console line that names it. A sound profile comes through untouched.
/// </summary>
public static class ProfileRepair
{
    // The game's own records, whose members are filled one by one. Below them, maps hold whatever the player owns.
    private static readonly Type[] Records =
        [typeof(GameData), typeof(PlayerInventory), typeof(TroopData), typeof(ShopDataProfile)];

    /// <summary>
    /// Reads a stored text, each null in it taking a new player's value, so that no null reaches the game. The answer is
    /// null for a text that holds no profile, and a text that cannot be read throws.
    /// </summary>
    public static GameData? Read(string text, GameContent content)
    {
        var stored = string.IsNullOrWhiteSpace(text) ? null : JToken.Parse(text);
        if (stored is JObject document)
        {
            TakeNulls(document, JObject.FromObject(NewPlayer.Profile(content)), []);
        }

        return stored?.ToObject<GameData>();
    }

    /// <summary>Says whether anything had to change.</summary>
    public static bool Mend(GameData data, JObject stored, GameContent content)
    {
        var fresh = NewPlayer.Profile(content);
        List<string> nulls = [];
        TakeNulls(stored, JObject.FromObject(fresh), nulls);
        if (nulls is not [])
        {
            Log.Warning($"The saved profile holds null for {string.Join(", ", nulls)}: they start as a new player's.");
        }

        List<string> missing = [];
        TakeMissing(data, stored, fresh, "", missing);
        if (missing is not [])
        {
            Log.Warning($"The saved profile lacks {string.Join(", ", missing)}: they start as a new player's.");
        }

        var ranges = new Ranges();
        ranges.Keep(data, content);
        return nulls is not [] || missing is not [] || ranges.Mended > 0;
    }

    // A null takes what a new player has in its place: the same member, map entry or place in a list. Where a new
    // player has nothing there, the null goes, and what it stood for is missing.
    private static void TakeNulls(JToken stored, JToken? fresh, List<string> taken)
    {
        List<(JToken Value, JToken? Instead)> children = stored switch
        {
            JObject record => [.. record.Properties().Select(member =>
                (member.Value, (fresh as JObject)?.GetValue(member.Name, StringComparison.OrdinalIgnoreCase)))],
            JArray list => [.. list.Select((item, at) => (item, fresh is JArray same && at < same.Count ? same[at] : null))],
            _ => [],
        };
        foreach (var (value, instead) in children)
        {
            if (value.Type != JTokenType.Null)
            {
                TakeNulls(value, instead, taken);
                continue;
            }

            taken.Add(value.Path);
            if (instead is not null)
            {
                value.Replace(instead.DeepClone());
            }
            else
            {
                (value.Parent as JProperty ?? value).Remove();
            }
        }
    }

    private static void TakeMissing(object data, JObject stored, object fresh, string path, List<string> missing)
    {
        foreach (var member in Members(data.GetType()))
        {
            var value = stored.GetValue(member.Name, StringComparison.OrdinalIgnoreCase);
            if (value is JObject nested && Records.Contains(member.Type) && member.Get(data) is { } inner)
            {
                TakeMissing(inner, nested, member.Get(fresh)!, $"{path}{member.Name}.", missing);
            }
            else if (value is null)
            {
                member.Set(data, member.Get(fresh));
                missing.Add(path + member.Name);
            }
        }
    }

    private static IEnumerable<Member> Members(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly)
            .Select(field => new Member(field.Name, field.FieldType, field.GetValue, field.SetValue))
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite)
                .Select(property => new Member(property.Name, property.PropertyType, property.GetValue, property.SetValue)));

    private sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);

    /// <summary>Brings each value into its range, and keeps count of those it had to move.</summary>
    private sealed class Ranges
    {
        public int Mended { get; private set; }

        public void Keep(GameData data, GameContent content)
        {
            Bound(nameof(data.Level), ref data.Level, 1);
            Bound(nameof(data.Coin), ref data.Coin, 0);
            Bound(nameof(data.Gem), ref data.Gem, 0);
            Bound(nameof(data.goldCost), ref data.goldCost, 0);
            Bound(nameof(data.gemCost), ref data.gemCost, NewPlayer.GemPullCost, NewPlayer.GemPullCost);
            Bound(nameof(data.adCountCaptain), ref data.adCountCaptain, 0, NewPlayer.AdsPerCaptain);
            Become(nameof(data.MaxBeer), ref data.MaxBeer, NewPlayer.Barrel(data, content));

            // The idle reward's moment is left where it is: it counts what has been earned, and moving it back would pay
            // again for time already paid. The others are waits, which only grow longer when they start again.
            Restart(nameof(data.adGachaTime), ref data.adGachaTime, Waits.AdPull);
            Restart(nameof(data.spinFreeTime), ref data.spinFreeTime, Waits.FreeSpin);
            Restart(nameof(data.extraBeerTime), ref data.extraBeerTime, ExtraBeer.Duration);
            KeepInventory(data.Inventory);
            KeepTroop(data);
            foreach (var (tier, chests) in data.TreasureDatas)
            {
                var at = $"TreasureDatas.{tier}.";
                var type = (int)chests.type;
                Bound(at + nameof(chests.type), ref type, (int)tier, (int)tier);
                chests.type = (TREASURETYPE)type;
                Bound(at + nameof(chests.quantity), ref chests.quantity, 0);
                Restart(at + nameof(chests.receiveTime), ref chests.receiveTime, Waits.Chest(tier));
            }

            foreach (var card in content.Cards.cards)
            {
                if (data.GachaPools.TryGetValue(card.id, out var copies))
                {
                    Bound($"GachaPools.{card.id}", ref copies, int.MinValue, GameManager.GetQuantity(card.rarity));
                    data.GachaPools[card.id] = copies;
                }
            }
        }

        // Each item is found by its key, so the id it holds must be that key.
        private void KeepInventory(PlayerInventory owned)
        {
            foreach (var (id, unit) in owned.Items)
            {
                var at = $"Inventory.Items.{id}.";
                Bound(at + nameof(unit.UnitId), ref unit.UnitId, id, id);
                Bound(at + nameof(unit.BaseRarity), ref unit.BaseRarity, UnitRarity.Common);
                Bound(at + nameof(unit.Rarity), ref unit.Rarity, unit.BaseRarity);
                Bound(at + nameof(unit.Level), ref unit.Level, 1, unit.GetLastLevel());
                Bound(at + nameof(unit.Quantity), ref unit.Quantity, 0);
            }

            foreach (var (id, building) in owned.Buildings)
            {
                var at = $"Inventory.Buildings.{id}.";
                Bound(at + nameof(building.BuildingId), ref building.BuildingId, id, id);
                Bound(at + nameof(building.Rarity), ref building.Rarity, UnitRarity.Common);
                Bound(at + nameof(building.Level), ref building.Level, 1);
                Bound(at + nameof(building.Quantity), ref building.Quantity, 0);
            }

            foreach (var (id, captain) in owned.Captains)
            {
                var at = $"Inventory.Captains.{id}.";
                Bound(at + nameof(captain.captainId), ref captain.captainId, id, id);
                Bound(at + nameof(captain.Rarity), ref captain.Rarity, UnitRarity.Common);
            }
        }

        // The deck fields only what the player owns, each unit once, and its captain is one of theirs or none.
        private void KeepTroop(GameData data)
        {
            var deck = data.TroopData;
            var troops = $"[{string.Join(",", deck.troops)}]";
            var inDeck = data.Inventory.Items.ToDictionary(item => item.Key, item => item.Value.isInTroop);
            Deck.Tidy(data);
            Tell($"{nameof(data.TroopData)}.{nameof(deck.troops)}", troops, $"[{string.Join(",", deck.troops)}]");
            foreach (var (id, unit) in data.Inventory.Items)
            {
                Tell($"Inventory.Items.{id}.{nameof(unit.isInTroop)}", inDeck[id], unit.isInTroop);
            }

            if (deck.captainId != TroopData.NoCaptain && data.Inventory.GetCaptain(deck.captainId) is null)
            {
                Become($"{nameof(data.TroopData)}.{nameof(deck.captainId)}", ref deck.captainId, TroopData.NoCaptain);
            }
        }

        private void Bound(string member, ref int value, int min, int max = int.MaxValue) =>
            Become(member, ref value, Math.Clamp(value, min, Math.Max(min, max)));

        private void Bound(string member, ref UnitRarity rarity, UnitRarity lowest)
        {
            var value = (int)rarity;
            Bound(member, ref value, (int)lowest, (int)UnitRarity.Legendary);
            rarity = (UnitRarity)value;
        }

        // A wait whose moment lies further ahead than the wait itself cannot have been started by this clock: it
        // starts again from now.
        private void Restart(string member, ref long moment, TimeSpan wait)
        {
            if (PackedTime.Unpack(moment) > World.Current.Clock.GetUtcNow() + wait)
            {
                Mended++;
                Log.Warning($"The saved profile's {member} lies ahead of the clock; it is now the present moment.");
                moment = PackedTime.Now;
            }
        }

        private void Become<T>(string member, ref T value, T sound)
        {
            Tell(member, value, sound);
            value = sound;
        }

        private void Tell<T>(string member, T was, T now)
        {
            if (!EqualityComparer<T>.Default.Equals(was, now))
            {
                Mended++;
                Log.Warning($"The saved profile's {member} was {was}, out of its range; it is now {now}.");
            }
        }
    }
}
