namespace Ovanti.Ui;

/// <summary>The navigation graph: which view each named message opens, the way back, and the popups by name.</summary>
/// <remarks>Each view and popup is built when it is first wanted and kept from then on.</remarks>
public sealed class Navigator : Component
{
    private readonly Dictionary<string, Func<View>> _routes = [];
    private readonly Dictionary<string, Func<Popup>> _popupsByName = [];
    private readonly Dictionary<Type, Sheet> _built = [];
    private readonly List<View> _trail = [];
    private Func<View>? _start;
    private Canvas _views = null!;
    private Canvas _popups = null!;

    public static Navigator Current => World.Current.Get<Navigator>();

    /// <summary>The view opened last. It may have hidden itself since.</summary>
    public View? CurrentView => _trail.Count > 0 ? _trail[^1] : null;

    /// <summary>Makes a named message open a view.</summary>
    public void Route<T>(string message)
        where T : View, new() => _routes.Add(message, GetView<T>);

    /// <summary>Names the view that is open at first, and to which every way back leads.</summary>
    public void StartWith<T>()
        where T : View, new() => _start = GetView<T>;

    /// <summary>Gives a popup a name, by default that of its class.</summary>
    public void Register<T>(string? name = null)
        where T : Popup, new() => _popupsByName.Add(name ?? typeof(T).Name, GetPopup<T>);

    public T GetView<T>()
        where T : View, new() => Built<T>(_views);

    /// <summary>Replaces the current view. Opening one that lies on the way back shortens the way to it.</summary>
    public T Open<T>()
        where T : View, new() => (T)Open(GetView<T>());

    /// <summary>Opens the view before the current one, if there is one.</summary>
    public void Return()
    {
        if (_trail.Count > 1)
        {
            Open(_trail[^2]);
        }
    }

    /// <summary>Shows a popup over all others. One that is shown already only comes to the front.</summary>
    public T ShowPopup<T>()
        where T : Popup, new() => (T)Present(GetPopup<T>());

    /// <summary>Shows the popup registered under a name; null if there is none.</summary>
    public Popup? ShowPopup(string name) =>
        _popupsByName.TryGetValue(name, out Func<Popup>? get) ? Present(get()) : null;

    protected override void OnCreate()
    {
        World.Provide(this);
        _views = Canvas.Create(SceneObject, CanvasLayer.Views);
        _popups = Canvas.Create(SceneObject, CanvasLayer.Popups);
        World.Messages.Received += OnMessage;
    }

    protected override void OnStart()
    {
        if (_start is not null)
        {
            Open(_start());
        }
    }

    protected override void OnDestroy()
    {
        World.Messages.Received -= OnMessage;
        World.Withdraw(this);
    }

    private static Popup Present(Popup popup)
    {
        popup.BringToFront();
        UserInterface.Current.Track(popup);
        popup.Show();
        return popup;
    }

    private T GetPopup<T>()
        where T : Popup, new() => Built<T>(_popups);

    private T Built<T>(Canvas canvas)
        where T : Sheet, new()
    {
        if (!_built.TryGetValue(typeof(T), out Sheet? sheet) || sheet.SceneObject.IsDestroyed)
        {
            _built[typeof(T)] = sheet = canvas.AddHidden<T>();
        }

        return (T)sheet;
    }

    private void OnMessage(Message message)
    {
        if (_routes.TryGetValue(message.Name, out Func<View>? get))
        {
            Open(get());
        }
    }

    private View Open(View view)
    {
        View? previous = CurrentView;
        int index = _trail.IndexOf(view);
        if (index >= 0)
        {
            _trail.RemoveRange(index, _trail.Count - index);
        }

        _trail.Add(view);
        if (previous != view)
        {
            previous?.Hide();
        }

        if (CurrentView == view)
        {
            view.Show();
        }

        return view;
    }
}
