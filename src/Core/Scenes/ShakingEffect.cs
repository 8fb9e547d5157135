namespace Ovanti.Core;

/// <summary>Shakes a transform with fading strength and then puts it back. Its owner updates it every frame.</summary>
public sealed class ShakingEffect(Transform transform)
{
    private const float DistancePerIntensity = 0.1f;

    private float _duration;
    private float _currentDuration;
    private float _intensity;
    private float _startIntensity;
    private Vector3 _restPosition;

    public bool IsShaking { get; private set; }

    /// <summary>A shake during another keeps the longer and stronger of the two. A negative duration stops.</summary>
    public void Shake(float duration, float intensity)
    {
        if (IsShaking)
        {
            _duration = Math.Max(duration, _duration - _currentDuration);
            _startIntensity = Math.Max(intensity, _startIntensity);
        }
        else
        {
            _restPosition = transform.Position;
            _duration = duration;
            _startIntensity = intensity;
        }

        IsShaking = duration >= 0;
        _intensity = _startIntensity;
        _currentDuration = 0;
    }

    public void OnManagedUpdate(float secondsElapsed)
    {
        if (!IsShaking)
        {
            return;
        }

        _currentDuration += secondsElapsed;
        IsShaking = _currentDuration <= _duration && _duration > 0;
        _intensity = IsShaking ? _intensity - (_startIntensity * secondsElapsed / _duration) : 0;
        transform.Position = _restPosition + (new Vector3(Jolt(), Jolt(), 0) * DistancePerIntensity);
        transform.Angles = new Vector3(0, 0, Jolt());
    }

    private float Jolt() => transform.SceneObject.World.CosmeticRandom.Range(-1f, 1f) * _intensity;
}
