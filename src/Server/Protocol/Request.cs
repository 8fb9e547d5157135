using System.Net;
using System.Globalization;

namespace Ovanti.Server;

/// <summary>A game's request, deciphered: values with dashes between them, and perhaps an army.</summary>
internal sealed class Request
{
    private readonly string[] _values;

    public Request(Form form, IEncryption cipher, IPAddress? from = null)
    {
        From = from;
        try
        {
            _values = cipher.DecryptValue(form[FetchTask.DataField]).Split('-');
            Army = cipher.DecryptValue(form["userdata"]);
        }
        catch (FormatException)
        {
            throw new RefusedException("The request cannot be deciphered.");
        }
    }

    public string Army { get; }

    /// <summary>The address that it came from, if over the network.</summary>
    public IPAddress? From { get; }

    public int Count => _values.Length;

    /// <summary>Refuses a request with fewer values than its endpoint takes.</summary>
    public void Expect(int count)
    {
        if (Count < count)
        {
            throw new RefusedException($"The request has fewer than {count} values.");
        }
    }

    public int Number(int index)
    {
        Expect(index + 1);
        return int.TryParse(_values[index], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new RefusedException($"Value {index + 1} is not a whole number.");
    }

    /// <summary>A run of values as the one text that they were before it was split at its dashes.</summary>
    public string Text(Range range, int maxLength)
    {
        string text = string.Join('-', _values[range]);
        return text.Length <= maxLength && !text.Any(char.IsControl)
            ? text
            : throw new RefusedException("A text is too long or holds a control character.");
    }
}
