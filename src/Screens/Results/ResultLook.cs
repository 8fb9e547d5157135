namespace Ovanti.Screens;

/// <summary>What tells the header of a victory from that of a defeat.</summary>
/// <param name="Sprites">The first word of the names of its emblem, wing and sword.</param>
/// <param name="WingAngle">How far the wings are raised, in degrees.</param>
internal sealed record ResultLook(string Sprites, string Title, Tone Ribbon, float WingAngle)
{
    public static readonly ResultLook Victory = new("victory", "VICTORY!", Tone.Gold, 0);
    public static readonly ResultLook Defeat = new("defeat", "DEFEAT", Tone.Red, -16);
}
