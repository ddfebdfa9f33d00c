namespace Quillon.Scripts.Profile;

/// <summary>The battle deck: a few units and a captain. Every change is saved at once.</summary>
public sealed class TroopData
{
    public const int NoCaptain = -1;

    /// <summary>Read-only, so it is written to the save but never read back from it.</summary>
    public readonly int MAXUNIT = 4;

    public List<int> troops = [];
    public int captainId;

    /// <summary>False, and nothing changes, when the deck is full.</summary>
    public bool AddTroop(UnitDataItem unit)
    {
        if (Deck.Units.Count >= MAXUNIT)
        {
            return false;
        }

        troops.Add(unit.UnitId);
        unit.isInTroop = true;
        Database.SaveData();
        return true;
    }

    public void RemoveTroop(UnitDataItem unit)
    {
        troops.Remove(unit.UnitId);
        unit.isInTroop = false;
        Database.SaveData();
    }

    public void AddCatain(int id)
    {
        captainId = id;
        Database.SaveData();
    }

    public void RemoveCaptain() => AddCatain(NoCaptain);

    /// <summary>Leaves the units' own <see cref="UnitDataItem.isInTroop"/> flags to the caller.</summary>
    public void RemoveAll()
    {
        troops.Clear();
        RemoveCaptain();
    }
}
