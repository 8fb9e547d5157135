/*
 * Moves waves between the level's records and the markers on screen. LoadWave turns the records of
 * a wave into pooled markers, and SaveWave turns the markers on the grid back into records. Edits
 * live only in the markers until SaveWave runs, so whatever leaves a wave must save it first,
 * unless its markers are meant to be dropped.
 */
namespace Ovanti.Tools;

// The wave on screen: its markers, and the ways to another.
public sealed partial class WorldEditor
{
    private int _currentWave;
    /// <summary>
    /// Refers to the wave itself, so a paste takes the records it holds at that moment, not those
    /// it had when copied.
    /// </summary>
    private Wave? _waveCopied;

    private List<Wave> Waves => OpenLevel.ListWave;

    private Wave OpenWave => Waves[_currentWave];

    /// <summary>
    /// Markers off the grid are left out here, and so are neither saved nor counted in the
    /// strengths.
    /// </summary>
    private IEnumerable<ObPrefab> PlacedMarkers => _markers.Shown.Where(marker => marker.IsOnGrid);

    private void LoadWave(int wave, bool save)
    {
        // Saving comes before _currentWave changes and the markers are freed, because SaveWave
        // reads those markers and writes through OpenWave.
        if (save)
        {
            SaveWave();
        }

        _currentWave = wave;
        _txtWave.Text = $"WAVE {wave + 1}";
        _markers.FreeAll();
        OpenWave.ListObject = [.. OpenWave.ListObject.OrderByDescending(placed => placed.X + placed.Y)];
        foreach (PlacedObject placed in OpenWave.ListObject)
        {
            AddMarker(placed.Type, placed.Id, placed.Lv, isEnemy: placed.X > 0).InitPos(placed.PosX, placed.PosY);
        }

        CalTeamStrength();
    }

    private void SaveWave()
    {
        OpenLevel.Difficult = _ebDifficult.Value;
        OpenWave.ListObject = [.. PlacedMarkers.Select(marker => marker.ToRecord())];
    }

    private ObPrefab AddMarker(int type, int id, int level, bool isEnemy)
    {
        ObPrefab marker = _markers.Obtain();
        marker.Set(_manager.Find(id)?.Name ?? $"#{id}", type, id, level, isEnemy);
        return marker;
    }

    private void OnDropped(ObPrefab dropped)
    {
        if (_markers.Shown.Any(dropped.SharesCellWith))
        {
            dropped.LeaveGrid();
        }
        else
        {
            // Going from the highest Y to the lowest leaves the lowest marker in front.
            foreach (ObPrefab marker in _markers.Shown.OrderByDescending(marker => marker.Position.Y))
            {
                marker.BringToFront();
            }
        }

        CalTeamStrength();
    }

    private void CalTeamStrength()
    {
        _txtAllies.Text = $"Allies: {DescribeArmy(isEnemy: false)}";
        _txtEnemy.Text = $"Enemy: {DescribeArmy(isEnemy: true)}";
    }

    private string DescribeArmy(bool isEnemy)
    {
        (long strength, int soldiers) = (0, 0);
        foreach (ObPrefab marker in PlacedMarkers.Where(marker => marker.IsEnemy == isEnemy))
        {
            if (_manager.Find(marker.Id) is { } unit)
            {
                strength += LogicGeneral.CalcUnitStrength(unit.Rarity, marker.Level);
                soldiers += unit.CountByLevel(marker.Level);
            }
        }

        return $"{strength}/{soldiers}";
    }

    private void TurnWaves(int count)
    {
        int wave = _currentWave + count;
        if (wave >= 0 && wave < Waves.Count)
        {
            LoadWave(wave, save: true);
        }
    }

    private void OnClickAddWave()
    {
        Waves.Add(new Wave());
        LoadWave(Waves.Count - 1, save: true);
    }

    private void OnClickDeleteWave()
    {
        Waves.RemoveAt(_currentWave);
        if (Waves.Count > 0)
        {
            // The markers still show the deleted wave, so saving would write them over a
            // neighbour. Deleting index 2 of three waves opens index 1; deleting index 0 opens the
            // wave that moved into its place.
            LoadWave(Math.Min(_currentWave, Waves.Count - 1), save: false);
        }
        else
        {
            // A level always has a wave, and the new one takes over the markers on screen.
            OnClickAddWave();
        }
    }

    private void OnClickCopyWave()
    {
        SaveWave();
        _waveCopied = OpenWave;
        _btnPasteWave.Visible = true;
    }

    private void OnClickPasteWave()
    {
        if (_waveCopied is not null && _waveCopied != OpenWave)
        {
            OpenWave.ListObject = [.. _waveCopied.ListObject];
            // Saving here would replace the pasted records with the markers still on screen.
            LoadWave(_currentWave, save: false);
        }
    }
}
