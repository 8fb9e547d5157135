/*
 * Shows one folder at a time and is refilled by Show, which frees the buttons of the last listing
 * and obtains one for each .txt file at any depth, in order of full path.
 */
namespace Ovanti.Tools;

/// <summary>One folder of team files in the picker: its name over a button for each file.</summary>
internal sealed class UnitFolder : Widget
{
    private Stack _column = null!;
    private Label _folderName = null!;
    private WidgetPool<EasyButton> _fileSelect = null!;

    /// <summary>Lists the text files anywhere below a folder.</summary>
    public void Show(DirectoryInfo folder, Action<FileInfo> onPick)
    {
        _folderName.Text = folder.Name;
        _fileSelect.FreeAll();
        // By default these options pass over hidden and system files, and folders that cannot be
        // opened, instead of throwing.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        foreach (FileInfo file in folder.GetFiles("*.txt", everywhere).OrderBy(file => file.FullName))
        {
            EasyButton button = _fileSelect.Obtain();
            // The button may come from an earlier listing, so its name, caption and action are set
            // anew.
            button.Name = button.Caption = file.Name;
            button.OnClick(onPick, file);
        }
    }

    protected override void Build()
    {
        _column = this.AddColumn(spacing: 10);
        _folderName = _column.AddIconLabel("icon_open", "", Theme.HeadingSize).Label.Colored(Theme.GoldText);
        Grid files = _column.AddGrid(columns: 3, 400, 88, spacing: 14);
        _fileSelect = new WidgetPool<EasyButton>(() => files.AddEasyButton("", Tone.Blue, "icon_grid", "", 400, null));
    }

    protected override void Arrange() => Size = _column.Size;
}
