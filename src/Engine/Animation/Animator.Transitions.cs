/*
 * Settles the animator at the start of a step: at most one route is taken, raised flags are
 * dropped, and the blend parameter may then swap the clip within the state. Starting a clip marks
 * the animator unsettled again, so the next step tests the routes once more.
 */
namespace Ovanti.Engine;

// Which state follows: the routes are tested in order whenever a parameter has changed or a clip has ended.
public sealed partial class Animator
{
    private void Settle()
    {
        _unsettled = false;
        foreach (AnimatorController.Route route in Controller.Routes)
        {
            if ((route.From is null || route.From == State) && Holds(route))
            {
                if (route.To != State || route.Test == TransitionTest.Raised)
                {
                    Enter(route.To);
                }

                // A route that holds ends the search even when it leads to the current state and
                // restarts nothing.
                break;
            }
        }

        foreach (ref Parameter parameter in _parameters.AsSpan())
        {
            parameter.Raised = false;
        }

        // A loop's end counts for this pass only; a held clip stays ended, so a later parameter
        // change can still let it go.
        _clipEnded &= !Clip.Loops;
        if (ChooseClip() is var chosen && chosen != Clip)
        {
            Start(chosen);
        }
    }

    private bool Holds(AnimatorController.Route route) => route.Test switch
    {
        TransitionTest.On => _parameters[route.Slot].Value != 0,
        TransitionTest.Off => _parameters[route.Slot].Value == 0,
        TransitionTest.Raised => _parameters[route.Slot].Raised,
        _ => _clipEnded && (route.Slot < 0 || _parameters[route.Slot].Value != 0),
    };
}
