namespace Ovanti.Tools;

/// <summary>The units that the editor shows together.</summary>
public sealed class Wave
{
    public List<PlacedObject> ListObject { get; set; } = [];
}
