namespace Ovanti.Tools;

// Getting a round ready on the track, and starting it.
public abstract partial class MiniGame
{
    private const float BuildDelay = 0.5f;

    private void OnMessage(Message message)
    {
        if (message.Name == OvanGameEvents.GoToGamePlay)
        {
            (CurrentState, IsReady) = (MiniGameState.Idle, false);
            StopAllRoutines();
            StartRoutine(Prepare());
        }
    }

    private IEnumerable<Wait> Prepare()
    {
        // The battle and its HUD answer the same message, and must have done so first.
        yield return Wait.NextStep;
        Navigator.Current.CurrentView?.Hide();
        TutorialView.Instance.HideTut();
        Track.Replace(World.Scenes.Active);
        FrameTrack();

        yield return Wait.Seconds(BuildDelay);
        ClearTrack();
        CreateLevel();
        IsReady = true;
    }

    private void OnStartBattle(EventStartBattle start)
    {
        // The battle has just put the camera back where it wants it.
        FrameTrack();
        Crowd.SetFighting(false);
        CurrentState = MiniGameState.Running;
    }

    private void FrameTrack()
    {
        battle.CamController.Transform.LocalPosition = CameraOffset;
        PlaceCamera();
    }
}
