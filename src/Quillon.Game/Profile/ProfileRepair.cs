using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Quillon.Scripts.Profile;

/// <summary>
/// Makes a loaded profile one that the game can play, before anything reads it. A member that the document lacks takes
/// the value that a new player starts with, and a value out of its range is brought to the nearest one inside, with a
/// console line that names it. A sound profile comes through untouched.
/// </summary>
public static class ProfileRepair
{
    // The game's own records, whose members are filled one by one. Below them, maps hold whatever the player owns.
    private static readonly Type[] Records =
        [typeof(GameData), typeof(PlayerInventory), typeof(TroopData), typeof(ShopDataProfile)];

    /// <summary>Says whether anything had to change.</summary>
    public static bool Mend(GameData data, JObject stored, GameContent content)
    {
        List<string> missing = [];
        TakeMissing(data, stored, NewPlayer.Profile(content), "", missing);
        if (missing is not [])
        {
            Log.Warning($"The saved profile lacks {string.Join(", ", missing)}: they start as a new player's.");
        }

        var ranges = new Ranges();
        ranges.Keep(data, content);
        return missing is not [] || ranges.Mended > 0;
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
            Bound(nameof(data.gemCost), ref data.gemCost, 0);
            Bound(nameof(data.adCountCaptain), ref data.adCountCaptain, 0);

            // The idle reward's moment is left where it is: it counts what has been earned, and moving it back would pay
            // again for time already paid. The others are waits, which only grow longer when they start again.
            Bound(nameof(data.adGachaTime), ref data.adGachaTime, Waits.AdPull);
            Bound(nameof(data.spinFreeTime), ref data.spinFreeTime, Waits.FreeSpin);
            Bound(nameof(data.extraBeerTime), ref data.extraBeerTime, ExtraBeer.Duration);
            foreach (var (id, unit) in data.Inventory.Items)
            {
                var at = $"Inventory.Items.{id}.";
                Bound(at + nameof(unit.BaseRarity), ref unit.BaseRarity, UnitRarity.Common);
                Bound(at + nameof(unit.Rarity), ref unit.Rarity, unit.BaseRarity);
                Bound(at + nameof(unit.Level), ref unit.Level, 1, unit.GetLastLevel());
                Bound(at + nameof(unit.Quantity), ref unit.Quantity, 0);
            }

            foreach (var (id, building) in data.Inventory.Buildings)
            {
                var at = $"Inventory.Buildings.{id}.";
                Bound(at + nameof(building.Rarity), ref building.Rarity, UnitRarity.Common);
                Bound(at + nameof(building.Level), ref building.Level, 1);
                Bound(at + nameof(building.Quantity), ref building.Quantity, 0);
            }

            foreach (var (id, captain) in data.Inventory.Captains)
            {
                Bound($"Inventory.Captains.{id}.{nameof(captain.Rarity)}", ref captain.Rarity, UnitRarity.Common);
            }

            foreach (var (tier, chests) in data.TreasureDatas)
            {
                var at = $"TreasureDatas.{tier}.";
                var type = (int)chests.type;
                Bound(at + nameof(chests.type), ref type, (int)tier, (int)tier);
                chests.type = (TREASURETYPE)type;
                Bound(at + nameof(chests.quantity), ref chests.quantity, 0);
                Bound(at + nameof(chests.receiveTime), ref chests.receiveTime, Waits.Chest(tier));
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

        private void Bound(string member, ref int value, int min, int max = int.MaxValue)
        {
            var inRange = Math.Clamp(value, min, Math.Max(min, max));
            if (inRange != value)
            {
                Mended++;
                Log.Warning($"The saved profile's {member} was {value}, out of its range; it is now {inRange}.");
                value = inRange;
            }
        }

        private void Bound(string member, ref UnitRarity rarity, UnitRarity lowest)
        {
            var value = (int)rarity;
            Bound(member, ref value, (int)lowest, (int)UnitRarity.Legendary);
            rarity = (UnitRarity)value;
        }

        // A moment further ahead than its own wait cannot have been set by this clock; the wait starts again from now.
        private void Bound(string member, ref long moment, TimeSpan wait)
        {
            if (PackedTime.Unpack(moment) > World.Current.Clock.GetUtcNow() + wait)
            {
                Mended++;
                Log.Warning($"The saved profile's {member} lies ahead of the clock; it is now the present moment.");
                moment = PackedTime.Now;
            }
        }
    }
}
