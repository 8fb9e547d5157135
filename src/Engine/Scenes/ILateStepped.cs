namespace Ovanti.Engine;

/// <summary>A component that is called at the end of each step, after routines, delayed actions and tweens.</summary>
public interface ILateStepped
{
    void OnLateStep(float deltaTime);
}
