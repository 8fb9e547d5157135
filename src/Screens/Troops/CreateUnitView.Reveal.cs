namespace Ovanti.Screens;

// The change from one level's gear to the next. Each soldier owns its share, which so ends when it leaves the stage.
public sealed partial class CreateUnitView
{
    private const float GlowDelay = 0.7f;
    private const float GlowSeconds = 0.35f;
    private const float RemovalDelay = 0.85f;

    private static IEnumerable<Wait> TakeOff(MeshRenderer gear)
    {
        yield return Wait.Seconds(RemovalDelay);
        gear.Enabled = false;
    }

    private void Reveal(int level)
    {
        // Past the last look there is nothing new to show.
        if (level > UnitModels.TopLevel)
        {
            return;
        }

        foreach (Soldier soldier in _soldiers)
        {
            (MeshRenderer gained, MeshRenderer lost) = soldier.Model.SplitLevel(level);
            Tween.Run(soldier.SceneObject, GlowSeconds, t => gained.Emission = Color.Lerp(Color.White, Color.Black, t))
                .WithDelay(GlowDelay)
                .OnStart(() => gained.Enabled = true);
            soldier.StartRoutine(TakeOff(lost));
        }
    }
}
