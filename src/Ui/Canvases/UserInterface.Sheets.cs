namespace Ovanti.Ui;

public sealed partial class UserInterface
{
    /// <summary>The sheets on screen, leaving ones included, in the order in which they were shown.</summary>
    private readonly List<Sheet> _sheets = [];

    /// <summary>True while a sheet comes or goes. No click or key gets through then, so none can act twice.</summary>
    public bool IsInTransition => _sheets.Exists(static sheet => !sheet.IsSettled);

    /// <summary>The views, popups and overlays that are shown, from back to front.</summary>
    public IEnumerable<Sheet> ShownSheets => _sheets.Where(sheet => sheet.IsShown && sheet.IsActive).OrderBy(DepthOf);

    public Sheet? FrontSheet => ShownSheets.LastOrDefault();

    internal void Track(Sheet sheet)
    {
        _sheets.Remove(sheet);
        _sheets.Add(sheet);
        _isHoverStale = true;
    }

    private static CanvasLayer? DepthOf(Sheet sheet) => sheet.Enclosing<Canvas>()?.Depth;

    /// <summary>Nothing below this layer can be seen.</summary>
    private CanvasLayer? HighestOpaqueLayer()
    {
        CanvasLayer? highest = null;
        foreach (Sheet sheet in _sheets)
        {
            if (sheet is { IsOpaque: true, IsSettled: true, IsShown: true } && !(DepthOf(sheet) <= highest))
            {
                highest = DepthOf(sheet);
            }
        }

        return highest;
    }

    private void StepSheets()
    {
        // A sheet that finishes leaving may show another, which changes the list.
        for (int i = _sheets.Count - 1; i >= 0; i--)
        {
            Sheet sheet = _sheets[i];
            if (!sheet.SceneObject.IsActive)
            {
                _sheets.RemoveAt(i);
                _isHoverStale = true;
            }
            else if (!sheet.IsSettled)
            {
                sheet.Advance(Clock.StepSeconds);
                _isHoverStale = true;
            }
        }
    }
}
