/*
 * Shows a hint level by playing that many of an effect's particle layers, counted from the first,
 * and stopping the rest.
 */
namespace Ovanti.Screens;

/// <summary>The light on a square whose unit has a match.</summary>
public sealed class MergeHint : Component
{
    private readonly List<ParticleEmitter> _layers;

    private MergeHint(List<ParticleEmitter> layers) => _layers = layers;

    public HintLevel Level { get; private set; }

    public static MergeHint Create()
    {
        SceneObject look = Effects.MergeHint();
        List<ParticleEmitter> layers = look.FindAllInChildren<ParticleEmitter>();
        // The layers must not start by themselves, since Show decides which of them play.
        layers.ForEach(static layer => layer.PlaysOnEnable = false);
        return look.Add(new MergeHint(layers));
    }

    /// <summary>Each level plays one more of the effect's layers.</summary>
    public void Show(HintLevel level)
    {
        Level = level;
        for (int i = 0; i < _layers.Count; i++)
        {
            // Partner is 2, so layers 0 and 1 play and later ones stop; Off is 0 and stops them
            // all.
            if (i < (int)level)
            {
                _layers[i].Play();
            }
            else
            {
                _layers[i].Stop();
            }
        }
    }

    protected override void OnEnable() => Show(Level);
}
