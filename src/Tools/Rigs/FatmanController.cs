namespace Ovanti.Tools;

/// <summary>Tries a model's clips from the keyboard: it runs while W is held, and A makes it attack.</summary>
public sealed class FatmanController(Animator animator) : Component, IStepped
{
    void IStepped.OnStep(float deltaTime)
    {
        bool relaxes = !World.Input.IsHeld(HeldKey.W);
        animator.SetBool(OvanGameLayer.AnimHashRelax, relaxes);
        if (!relaxes && animator.State.Name == UnitStates.Idle)
        {
            animator.Play(UnitStates.Move);
        }

        // Each raising of the parameter starts the clip again, so a blow is left to finish.
        if (animator.State.Name != UnitStates.Attack)
        {
            animator.SetBool(OvanGameLayer.AnimHashAttack, World.Input.IsHeld(HeldKey.A));
        }
    }
}
