namespace Ovanti.Ui;

/// <summary>Adds the plain widgets to a parent.</summary>
public static class WidgetFactory
{
    public static Box AddBox(this Widget parent, BoxStyle style)
    {
        Box box = parent.Add<Box>();
        box.Style = style;
        return box;
    }

    /// <summary>Adds a sprite that fits a square; null leaves the image empty for now.</summary>
    public static Image AddImage(this Widget parent, Sprite? sprite, float side) => parent.AddImage(sprite, side, side);

    public static Image AddImage(this Widget parent, Sprite? sprite, float width, float height)
    {
        Image image = parent.Add<Image>(sprite?.Name).Sized(width, height);
        image.Sprite = sprite;
        return image;
    }

    public static Label AddLabel(this Widget parent, string text, float fontSize)
    {
        Label label = parent.Add<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    /// <summary>Adds a stack that runs from left to right.</summary>
    public static Stack AddRow(this Widget parent, float spacing) => parent.AddStack(Axis.Horizontal, spacing);

    /// <summary>Adds a stack that runs from top to bottom.</summary>
    public static Stack AddColumn(this Widget parent, float spacing) => parent.AddStack(Axis.Vertical, spacing);

    public static Grid AddGrid(this Widget parent, int columns, float cellWidth, float cellHeight, float spacing)
    {
        Grid grid = parent.Add<Grid>();
        grid.Columns = columns;
        grid.CellSize = new Vector2(cellWidth, cellHeight);
        grid.Spacing = spacing;
        return grid;
    }

    /// <summary>Adds a scroll view. What scrolls goes into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollView(this Widget parent, Axis axis, float spacing = 0)
    {
        ScrollView view = parent.Add<ScrollView>();
        view.Content.Axis = axis;
        view.Content.Spacing = spacing;
        return view;
    }

    private static Stack AddStack(this Widget parent, Axis axis, float spacing)
    {
        Stack stack = parent.Add<Stack>();
        stack.Axis = axis;
        stack.Spacing = spacing;
        return stack;
    }
}
