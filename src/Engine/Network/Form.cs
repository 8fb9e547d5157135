using System.Net;

namespace Ovanti.Engine;

/// <summary>The fields of a web form, in the order they were set, and their URL-encoded text.</summary>
public sealed class Form
{
    private readonly OrderedDictionary<string, string> _fields = [];

    /// <summary>A field's value; empty for a field that is not there.</summary>
    public string this[string name]
    {
        get => _fields.GetValueOrDefault(name, "");
        set => _fields[name] = value;
    }

    /// <summary>Reads any text; pieces that are not a name and a value are passed over.</summary>
    public static Form Parse(string encoded)
    {
        var form = new Form();
        foreach (string piece in encoded.Split('&'))
        {
            if (piece.Split('=', 2) is [string name, string value])
            {
                form[WebUtility.UrlDecode(name)] = WebUtility.UrlDecode(value);
            }
        }

        return form;
    }

    public override string ToString() =>
        string.Join('&', _fields.Select(f => $"{Uri.EscapeDataString(f.Key)}={Uri.EscapeDataString(f.Value)}"));
}
