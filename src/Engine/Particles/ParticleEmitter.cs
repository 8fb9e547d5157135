namespace Ovanti.Engine;

/// <summary>Shows particles of one or more styles, later styles in front.</summary>
/// <remarks>
/// No particle is stored or stepped: each is worked out from its number and its age when it is drawn, so an emitter
/// that nobody looks at costs next to nothing.
/// </remarks>
public sealed partial class ParticleEmitter(params ParticleStyle[] styles) : QuadSource
{
    private PathRecorder? _path;
    private double _playedAt = double.PositiveInfinity;
    private double _stoppedAt = double.NegativeInfinity;
    private int _seed;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether it has been played and not stopped since.</summary>
    public bool IsPlaying => double.IsPositiveInfinity(_stoppedAt);

    private bool IsEndless => Array.Exists(styles, style => style.Rate > 0 && float.IsInfinity(style.Duration));

    /// <summary>Starts afresh, except that an endless stream that is playing just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && IsEndless)
        {
            return;
        }

        _playedAt = World.Clock.Time;
        _stoppedAt = double.PositiveInfinity;
        _seed = World.CosmeticRandom.Range(0, int.MaxValue);
    }

    /// <summary>Ends the births; particles already born live out their lives.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, World.Clock.Time);

    /// <summary>Stops, and takes every particle away.</summary>
    public void Clear() => (_playedAt, _stoppedAt) = (double.PositiveInfinity, double.NegativeInfinity);

    protected override void OnCreate()
    {
        float memory = styles.Max(style => style.WorldSpace ? style.Life.Max : 0);
        if (memory > 0)
        {
            _path = SceneObject.Add(new PathRecorder(memory));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
