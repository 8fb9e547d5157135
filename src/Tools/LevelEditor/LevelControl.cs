/*
 * A dialog that jumps to a level by number, adds one after the open level or deletes the open one.
 * It changes the editor's own list and leaves the switch to LoadLevel, so Editor must be set
 * before OnClickShow or a button is used. The field counts from 1 but CurrentLevel and the list
 * from 0, hence the 1 added or taken off between them.
 */
namespace Ovanti.Tools;

/// <summary>The level editor's panel for going to a level by its number, adding one and deleting one.</summary>
internal sealed class LevelControl : Widget
{
    private NumberField _ebLevel = null!;
    private Dialog _dialog = null!;

    public WorldEditor Editor { get; set; } = null!;

    private List<Level> Levels => Editor.ListLevel;

    public void OnClickShow()
    {
        Visible = !Visible;
        _ebLevel.Value = Editor.CurrentLevel + 1;
        ShowCount();
    }

    protected override void Build()
    {
        this.Filling().AddShade();
        _dialog = this.AddDialog("", 900, 460, OnClickShow).Springing();
        Stack jump = _dialog.AddPlate(800, 150).At(0, 40).AddRow(spacing: 28);
        jump.AddImage("icon_flag", 96);
        _ebLevel = new NumberField(jump.AddTextField("Level number", 240), digits: 4);
        jump.AddEasyButton("Go", Tone.Gold, "icon_play", "GO", 280, OnClickGo);

        Stack changes = _dialog.AddRow(spacing: 28).At(Anchor.Bottom, 0, 104);
        changes.AddEasyButton("Add level", Tone.Green, "icon_plus", "ADD AFTER", 386, OnClickAdd);
        changes.AddEasyButton("Delete level", Tone.Red, "icon_trash", "DELETE", 386, OnClickDelete);
    }

    private void ShowCount() => _dialog.Title.Text = $"LEVEL (MAX {Levels.Count})";

    private void OnClickGo()
    {
        // NumberField has no least value here, so 0 and negative numbers are turned away along
        // with those past the end.
        if (_ebLevel.Value >= 1 && _ebLevel.Value <= Levels.Count)
        {
            Editor.LoadLevel(_ebLevel.Value - 1, save: true);
        }
        else
        {
            Editor.Notify(Tone.Red, $"There is no level {_ebLevel.Value}.");
        }
    }

    private void OnClickAdd()
    {
        Levels.Insert(Editor.CurrentLevel + 1, new Level());
        _ebLevel.Value = Levels.Count;
        ShowCount();
        Editor.LoadLevel(Editor.CurrentLevel + 1, save: true);
    }

    private void OnClickDelete()
    {
        if (Levels.Count > 1)
        {
            Levels.RemoveAt(Editor.CurrentLevel);
            ShowCount();
            // The deleted level is no longer in the list to be saved. Deleting the last of 5 gives
            // min(4, 3) = 3, the new last level; deleting an earlier one keeps the index and opens
            // the level that followed it.
            Editor.LoadLevel(Math.Min(Editor.CurrentLevel, Levels.Count - 1), save: false);
            _ebLevel.Value = Editor.CurrentLevel + 1;
        }
        else
        {
            Editor.Notify(Tone.Red, "The only level cannot be deleted.");
        }
    }
}
