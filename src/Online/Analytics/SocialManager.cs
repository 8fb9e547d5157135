/*
 * Starts the social service as soon as the component is created, then reports the launch to it,
 * either at once if it is already running or from InitCallback when starting is over.
 */
namespace Ovanti.Online;

/// <summary>Starts the world's <see cref="ISocialService"/> and reports the launch to it.</summary>
public sealed class SocialManager : Component
{
    public static SocialManager? Instance => World.Current.Find<SocialManager>();

    public void InitSdk()
    {
        ISocialService social = World.Get<ISocialService>();
        if (social.IsInitialized)
        {
            social.ActivateApp();
            social.SetAdvertiserTracking(true);
        }
        else
        {
            // Stops the game's clock while the service covers the game, and sets it to normal
            // speed afterwards.
            social.Init(() => InitCallback(social), shown => World.Clock.TimeScale = shown ? 1 : 0);
        }
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        InitSdk();
    }

    private void InitCallback(ISocialService social)
    {
        // The callback also comes after a failed attempt, so the state is checked again.
        if (social.IsInitialized)
        {
            social.ActivateApp();
        }
        else
        {
            World.Log.Warning("The social service failed to start.");
        }
    }
}
