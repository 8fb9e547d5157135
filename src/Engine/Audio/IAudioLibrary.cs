namespace Ovanti.Engine;

/// <summary>The game's sounds, by name.</summary>
public interface IAudioLibrary
{
    AudioClip? Find(string name);
}
