namespace Ovanti.Screens;

/// <summary>The pages of a tab bar, of which one shows.</summary>
public sealed class TabContents
{
    private readonly List<Widget> _contents = [];

    public void Add(Widget page) => _contents.Add(page.Hidden());

    public void ShowTab(int index)
    {
        // The old page goes first, so that the two never listen at the same time.
        for (int i = 0; i < _contents.Count; i++)
        {
            _contents[i].Visible &= i == index;
        }

        if (_contents.ElementAtOrDefault(index) is { } page)
        {
            page.Visible = true;
        }
    }
}
