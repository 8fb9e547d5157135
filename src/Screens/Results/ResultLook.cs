namespace Ovanti.Screens;

/// <summary>What tells the header of a victory from that of a defeat.</summary>
/// <param name="Sprites">The first word of the names of its emblem, wing and sword.</param>
/// <param name="WingAngle">How far the wings are raised, in degrees.</param>
/// <param name="Size">The crest's scale: a defeat has less to celebrate and more to say below it.</param>
internal sealed record ResultLook(string Sprites, string Title, Tone Ribbon, float WingAngle, float Size)
{
    public static readonly ResultLook Victory = new("victory", "VICTORY!", Tone.Gold, 0, 1);
    public static readonly ResultLook Defeat = new("defeat", "DEFEAT", Tone.Red, -16, 0.84f);
}
