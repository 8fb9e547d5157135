namespace Ovanti.Tools;

/// <summary>What a button of the palette adds to the wave.</summary>
internal sealed record AddEvent(int Type, int Id);
