namespace Ovanti.Data;

/// <summary>The saved records of the board or of the barrack, and the units that stand in them.</summary>
/// <remarks>A record of a kind that the catalogue lacks stays in the save, untouched, and is not listed.</remarks>
internal sealed class Roster(IntegerData recordCount, DataGroup records, BaseUnitDataManager catalogue)
{
    /// <summary>The units, in the order they were loaded or arrived.</summary>
    public List<SlotData> Units { get; } = [];

    public bool HasRecords => records.Size > 0;

    /// <summary>Makes and loads as many records as the count, which must be loaded already, says there are.</summary>
    public void Load()
    {
        // The group stores its size too, so that one damaged count does not cost the player an army.
        recordCount.Value = Math.Max(recordCount.Value, records.LastChildAdded);
        Units.Clear();
        records.Clear();
        for (int id = 0; id < recordCount.Value; id++)
        {
            SlotData record = records.AddData(new SlotData(id, catalogue));
            record.Load();
            if (catalogue.Find(record.UnitId) is not null)
            {
                record.UnitLevel = Math.Max(1, record.UnitLevel);
                Units.Add(record);
            }
        }
    }

    /// <summary>Puts a unit in the first empty record or a new one; with no slot id it takes the lowest free.</summary>
    public SlotData Add(int unitId, int unitLevel, int? slotId = null)
    {
        if (catalogue.Find(unitId) is null)
        {
            throw new ArgumentOutOfRangeException(nameof(unitId), unitId, "The catalogue has no such unit.");
        }

        List<SlotData> all = records.GetChildren<SlotData>();
        SlotData record = all.Find(each => each.IsEmpty) ?? records.AddData(new SlotData(all.Count, catalogue));
        record.UnitId = unitId;
        record.UnitLevel = unitLevel;
        record.SlotId = slotId ?? Enumerable.Range(1, all.Count + 1).Except(all.Select(each => each.SlotId)).First();
        recordCount.Value = records.Size;
        Units.Add(record);
        return record;
    }

    /// <summary>Empties a unit's record; false, and no change, when the unit is not one of this roster.</summary>
    public bool Remove(SlotData record)
    {
        if (!Units.Remove(record))
        {
            return false;
        }

        record.Reset();
        return true;
    }

    /// <summary>Merges until no two units are alike, and says whether any were.</summary>
    public bool MergeAll()
    {
        while (MergeOnePass())
        {
            // A unit that gained a level may now match one that the pass had already gone by.
        }

        return Units.RemoveAll(unit => unit.IsEmpty) > 0;
    }

    private bool MergeOnePass()
    {
        bool merged = false;
        for (int i = 0; i < Units.Count; i++)
        {
            for (int j = i + 1; j < Units.Count; j++)
            {
                if (Units[i].CanMergeWith(Units[j]))
                {
                    Units[j].Reset();
                    Units[i].UnitLevel++;
                    merged = true;
                }
            }
        }

        return merged;
    }
}
