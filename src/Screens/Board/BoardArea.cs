namespace Ovanti.Screens;

/// <summary>Lets the pointer through a view to the army board behind it.</summary>
internal static class BoardArea
{
    /// <summary>Add it first, so that the view's own controls lie over it.</summary>
    public static void AddBoardArea(this View view)
    {
        PointerArea area = view.Add<PointerArea>("Board").Filling();
        area.Pressed += static () => UnitEquipment.Instance.HandleMouseAction(pressed: true);
        area.Released += static () => UnitEquipment.Instance.HandleMouseAction(pressed: false);
    }
}
