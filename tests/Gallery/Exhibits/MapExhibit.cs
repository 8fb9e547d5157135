/*
 * Photographs each map from fixed cameras to show whether its scenery fills the frame. A View
 * holds a picture size, a lens and a camera pose, and Shoot turns one into an image on a fresh
 * stage. The home and battle views become pictures of their own, while ShootExtremes gathers the
 * remaining views of a map on one sheet.
 */
namespace Ovanti.Gallery;

/// <summary>Each map from the home and the battle camera, and from the extremes of framing, shape and drag.</summary>
internal sealed class MapExhibit : IExhibit
{
    private static readonly Vector3 HomeAngles = new(30, -115, 0);
    private static readonly Vector3 BattleAngles = new(25, -90, 0);

    private static readonly View Home = new("home", 1280, 720, 39.2f, new(10, 6.6f, 0), HomeAngles);
    private static readonly View Battle = new("battle", 1280, 720, 39.2f, new(13, 7, 0), BattleAngles);

    /// <summary>
    /// Narrow and wide screens, with the battle camera moved along Z to either side. Frames differ
    /// in width but share a height of 360.
    /// </summary>
    private static readonly View[] Extremes =
    [
        new("home, 4:3", 480, 360, 40, new(12, 8, 0), HomeAngles),
        new("home, 21:9", 840, 360, 32, new(12, 8, 0), HomeAngles),
        new("4:3, dragged left", 480, 360, 40, new(15, 8, -6), BattleAngles),
        new("21:9, dragged left", 840, 360, 32, new(15, 8, -3), BattleAngles),
        new("4:3, dragged right", 480, 360, 40, new(15, 8, 6), BattleAngles),
        new("16:10, dragged right", 576, 360, 42, new(15, 8, 3.9f), BattleAngles),
    ];

    /// <summary>
    /// Map numbers count from 1 and are also the scene names that Shoot loads, such as Map1.
    /// </summary>
    public IEnumerable<Picture> Pictures() => Enumerable.Range(1, Maps.Count).SelectMany(map => new Picture[]
    {
        new($"maps/{map}-home", renderer => Shoot(renderer, map, Home)),
        new($"maps/{map}-battle", renderer => Shoot(renderer, map, Battle)),
        new($"maps/{map}-extremes", renderer => ShootExtremes(renderer, map)),
    });

    private static SKImage ShootExtremes(OffscreenRenderer renderer, int map)
    {
        var sheet = new ContactSheet(2);
        Array.ForEach(Extremes, view => sheet.Add(Shoot(renderer, map, view), view.Name));
        return sheet.Finish();
    }

    private static SKImage Shoot(OffscreenRenderer renderer, int map, View view)
    {
        using var stage = new Stage(renderer, view.Width, view.Height);
        Maps.Register(stage.World.Scenes);
        stage.World.Scenes.Active = stage.World.Scenes.Load($"Map{map}");
        // Aim wants a point to look at, so one is taken a unit ahead by turning the Z axis with
        // the view's angles. The battle yaw of -90 turns it towards negative X, so a camera at x
        // 13 looks back across the field.
        stage.Aim(view.Position, view.Position + Vector3.UnitZ.Rotated(Rotations.Euler(view.Angles)), view.FieldOfView);
        return stage.Shoot();
    }

    private sealed record View(string Name, int Width, int Height, float FieldOfView, Vector3 Position, Vector3 Angles);
}
