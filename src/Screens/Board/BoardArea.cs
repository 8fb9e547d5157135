namespace Ovanti.Screens;

/// <summary>Lets the pointer through a view to the army board behind it.</summary>
internal static class BoardArea
{
    /// <summary>How long a still press takes to lift a unit for carrying.</summary>
    private const float HoldToCarrySeconds = 0.5f;

    /// <summary>Add it first, so that the view's own controls lie over it.</summary>
    public static void AddBoardArea(this View view)
    {
        PointerArea area = view.Add<PointerArea>("Board").Filling();
        area.HoldToDrag = HoldToCarrySeconds;
        area.Pressed += static () => Board.HandleMouseAction(pressed: true, Pointer);
        area.Dragged += static _ => Board.DragTo(Pointer);
        area.Released += static () => Board.HandleMouseAction(pressed: false, Pointer);
    }

    private static UnitEquipment Board => UnitEquipment.Instance;

    private static Vector2 Pointer => UserInterface.Current.Pointer;
}
