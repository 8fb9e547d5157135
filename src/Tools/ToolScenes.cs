/*
 * Gives each tool scene a name and registers its builder with the scene director; Names and
 * Register cover the same five scenes, so a new one belongs in both.
 */
namespace Ovanti.Tools;

/// <summary>The editors and test scenes, each of which is loaded over the game scene.</summary>
public static class ToolScenes
{
    public const string UnitBuilder = "UnitBuilder";
    public const string Booth = "Booth";
    public const string Rigs = "Rigs";

    public static IReadOnlyList<string> Names { get; } =
        [SceneNames.WorldEditor, UnitBuilder, Booth, Rigs, AdDemoPanel.SceneName];

    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.WorldEditor, ToolView.AddTo<WorldEditor>);
        scenes.Register(UnitBuilder, ToolView.AddTo<UnitBuilder>);
        scenes.Register(Booth, ToolView.AddTo<SaveScreenShot>);
        // The rigs and the ad demo bring their own builders, while the others go through
        // ToolView.AddTo.
        scenes.Register(Rigs, RigYard.Build);
        scenes.Register(AdDemoPanel.SceneName, AdDemoPanel.BuildScene);
    }
}
