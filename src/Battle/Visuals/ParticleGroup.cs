namespace Ovanti.Battle;

/// <summary>Every emitter on an object or below it, played and stopped together.</summary>
public sealed class ParticleGroup(SceneObject root)
{
    private readonly List<ParticleEmitter> _emitters = root.FindAllInChildren<ParticleEmitter>();

    /// <summary>Activates the object if need be.</summary>
    public void Play()
    {
        root.SetActive(true);
        foreach (ParticleEmitter emitter in _emitters)
        {
            emitter.Play();
        }
    }

    /// <summary>Lets the particles that are out live on.</summary>
    public void Stop()
    {
        foreach (ParticleEmitter emitter in _emitters)
        {
            emitter.Stop();
        }
    }

    /// <summary>Deactivates the object, particles and all.</summary>
    public void Hide() => root.SetActive(false);
}
