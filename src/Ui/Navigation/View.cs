namespace Ovanti.Ui;

/// <summary>A screen. The navigator shows one at a time.</summary>
public abstract class View : Sheet
{
    /// <summary>Returns to the view from which this one was opened.</summary>
    public override void OnBack() => Navigator.Current.Return();
}
