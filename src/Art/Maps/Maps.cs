namespace Ovanti.Art;

/// <summary>The backgrounds on which battles are fought. They are scenery alone: nothing in them collides.</summary>
public static class Maps
{
    private static readonly MapDesign[] Designs =
        [new MeadowMap(), new DesertMap(), new SnowMap(), new JungleMap(), new HarborMap()];

    public static int Count => Designs.Length;

    /// <summary>Names the maps as the scenes "Map1" to "Map5".</summary>
    public static void Register(SceneDirector scenes)
    {
        foreach ((int index, MapDesign design) in Designs.Index())
        {
            scenes.Register($"Map{index + 1}", design.Build);
        }
    }
}
