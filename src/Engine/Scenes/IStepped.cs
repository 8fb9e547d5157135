namespace Ovanti.Engine;

/// <summary>A component that is called once a step while it is active, also while time is stopped.</summary>
public interface IStepped
{
    /// <param name="deltaTime">Scaled seconds; see <see cref="Clock.StepSeconds"/> for unscaled ones.</param>
    void OnStep(float deltaTime);
}
