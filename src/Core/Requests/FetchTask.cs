namespace Ovanti.Core;

/// <summary>One request at a time to one address. The callback gets the deciphered reply, or null; no retry.</summary>
public sealed class FetchTask(QGame host, Action<string?>? onResult, IEncryption? encryption = null)
{
    /// <summary>The name of the form field that a lone value is sent in.</summary>
    public const string DataField = "data";

    /// <summary>In game time, so it stands still while the game is paused.</summary>
    public const float TimeoutSeconds = 15;

    /// <summary>A path on the game server, or a whole address. Without one the task cannot send.</summary>
    public string? Address { get; set; }

    public IEncryption? DataEncryption { get; set; } = encryption;

    public FetchState State { get; private set; }

    public bool IsLoading => State == FetchState.Loading;

    /// <summary>A task on the world's host that speaks the link cipher.</summary>
    public static FetchTask CreateTask(string address, Action<string?> onResult) =>
        new(QGame.Instance, onResult, QGame.Instance.LinkEncryption) { Address = address };

    /// <summary>Posts nothing, one value, or names and values in turn. False while busy or without address.</summary>
    public bool SendData(params string[] items) => Send(items, static (http, path, form) => http.Post(path, form));

    /// <summary>Like <see cref="SendData"/>, with the fields in the address of a GET.</summary>
    public bool SendQuery(params string[] items) => Send(items, static (http, path, form) => http.Get(path, form));

    private bool Send(string[] items, Func<HttpService, string, Form, HttpCall> start)
    {
        if (IsLoading || Address is null)
        {
            return false;
        }

        State = FetchState.Loading;
        host.StartRoutine(WaitForRequest(start(host.World.Get<HttpService>(), Address, BuildForm(items))));
        return true;
    }

    private Form BuildForm(string[] items)
    {
        var form = new Form();
        foreach (string[] field in items.Length == 1 ? [[DataField, items[0]]] : items.Chunk(2))
        {
            form[field[0]] = DataEncryption?.EncryptValue(field[1]) ?? field[1];
        }

        return form;
    }

    private IEnumerable<Wait> WaitForRequest(HttpCall call)
    {
        Clock clock = host.World.Clock;
        double deadline = clock.Time + TimeoutSeconds;
        yield return Wait.Until(() => call.IsDone || clock.Time > deadline);

        string? text = Decipher(call.Text);
        call.Dispose();
        State = text is null ? FetchState.NetworkError : FetchState.Succeeded;
        onResult?.Invoke(text);
    }

    private string? Decipher(string? text)
    {
        try
        {
            return text is null ? null : DataEncryption?.DecryptValue(text) ?? text;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
