namespace Ovanti.Engine;

/// <summary>A component that is called once a step while it is active, also while time is stopped.</summary>
public interface IStepped
{
    /// <param name="deltaTime">Scaled seconds; see <see cref="Clock.StepSeconds"/> for unscaled ones.</param>
    void OnStep(float deltaTime);
}

/// <summary>A component that is called at the end of each step, after routines, delayed actions and tweens.</summary>
public interface ILateStepped
{
    void OnLateStep(float deltaTime);
}

/// <summary>A component that is called just before bodies move, and so not while time is stopped.</summary>
public interface IPhysicsStepped
{
    void OnPhysicsStep(float deltaTime);
}

/// <summary>A component that hears the app pause (lose the focus) and resume (gain it).</summary>
public interface IFocusAware
{
    void OnFocusChanged(bool hasFocus);
}
