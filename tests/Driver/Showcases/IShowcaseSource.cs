namespace Ovanti.Driver;

/// <summary>A feature's showcases. Every class of this project that implements it is found by itself.</summary>
public interface IShowcaseSource
{
    IEnumerable<Showcase> Showcases { get; }
}
