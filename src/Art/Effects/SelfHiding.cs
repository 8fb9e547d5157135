namespace Ovanti.Art;

/// <summary>Switches its object off a fixed time after each activation.</summary>
internal sealed class SelfHiding(float seconds) : Component, IStepped
{
    private float _secondsLeft;

    public void OnStep(float deltaTime)
    {
        _secondsLeft -= deltaTime;
        if (_secondsLeft <= 0)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable() => _secondsLeft = seconds;
}
