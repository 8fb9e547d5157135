namespace Ovanti.Tools;

/// <summary>Adds the editors' buttons, which are smaller than the game's.</summary>
internal static class EditorButtons
{
    private const float Height = 88;

    public static EasyButton AddEasyButton(
        this Widget parent, string name, Tone tone, Sprite? icon, string caption, float width, Action? onClick)
    {
        EasyButton button = parent.Add<EasyButton>(name).Sized(width, Height);
        (button.Tone, button.Icon, button.Caption, button.Clicked) = (tone, icon, caption, onClick);
        return button;
    }

    public static EasyButton AddEasyButton(this Widget parent, string name, Tone tone, Sprite icon, Action onClick) =>
        parent.AddEasyButton(name, tone, icon, "", Height, onClick);

    /// <summary>A unit's portrait in a palette, named after the unit.</summary>
    public static EasyButton AddUnitButton(this Widget parent, BaseUnitData unit, float side)
    {
        EasyButton button = parent.Add<EasyButton>(unit.Name).Sized(side);
        button.Body.AddUnitTile(side).SetUnit(unit.Id, level: 1);
        return button;
    }

    /// <summary>A tile scaled as a whole, so that its frame stays in proportion.</summary>
    public static RarityTile AddUnitTile(this Widget parent, float side)
    {
        RarityTile tile = parent.Add<RarityTile>();
        return tile.Scaled(side / tile.Size.X);
    }
}
