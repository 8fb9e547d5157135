namespace Ovanti.Core;

/// <summary>The JSON shape <c>{"data":[...]}</c> in which lists of records are kept.</summary>
public sealed class Wrap<T>
{
    public List<T> Data { get; init; } = [];
}
