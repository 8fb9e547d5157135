namespace Ovanti.Screens;

/// <summary>The movements of an animated button.</summary>
public enum ButtonAnimation
{
    Still,
    Breathing,
    Squashed,

    /// <summary>A hop and a shake that ask for attention, then a rest.</summary>
    Waving,
}
