/*
 * Turns short texts of digits and signs into cached meshes. Of hands out one lazy mesh per text,
 * and the first reading of its value runs Build. Build sets the glyphs side by side and passes
 * every stroke to AddStroke twice, wide in ink and then narrow in white. Callers that ask for the
 * same text share one mesh.
 */
using System.Collections.Concurrent;

namespace Ovanti.Art;

/// <summary>Chunky digits and arithmetic signs, one unit tall, that are read from -z.</summary>
public static class Numerals
{
    private const float Advance = 0.8f;
    private const float Thickness = 0.105f;
    private const float OutlineThickness = 0.17f;
    private const float Grid = 0.125f;

    private static readonly Paint Face = new(Color.White, Glow: 0.75f);
    private static readonly Paint Ink = Paint.Rgb(0x1E2A44, glow: 0.6f);
    private static readonly ConcurrentDictionary<string, Lazy<Mesh>> Meshes = [];

    // Each stroke curves through pairs of digits, x then y, on a grid 4 wide and 8 high.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "28 47 44 41 20 01 04 07 28",
        ['1'] = "16 38|38 30",
        ['2'] = "07 28 46 23 00|00 40",
        ['3'] = "07 28 46 24|24 42 20 01",
        ['4'] = "38 02|02 42|38 30",
        ['5'] = "48 08|08 05|05 25 43 41 20 01",
        ['6'] = "38 17 03 01 20 41 43 25 03",
        ['7'] = "08 48|48 10",
        ['8'] = "24 06 28 46 24|24 02 20 42 24",
        ['9'] = "10 31 45 47 28 07 05 23 45",
        ['+'] = "04 44|22 26",
        ['-'] = "04 44",
        ['x'] = "01 45|05 41",
        ['÷'] = "04 44|28|20",
    };

    /// <summary>The text, centred on the origin.</summary>
    public static Lazy<Mesh> Of(string text) => Meshes.GetOrAdd(text, static key => new Lazy<Mesh>(() => Build(key)));

    /// <summary>
    /// A character without an entry in Strokes throws here, when the lazy mesh is first read, and
    /// not in Of.
    /// </summary>
    private static Mesh Build(string text)
    {
        var mesh = new MeshBuilder(0.015f);
        foreach ((int index, char glyph) in text.Index())
        {
            // Two glyphs have their middles at -0.4 and 0.4; a single one sits at 0.
            float middle = (index - ((text.Length - 1) / 2f)) * Advance;
            foreach (string stroke in Strokes[glyph].Split('|'))
            {
                // Subtracting the middle of the grid centres the glyph: "28" becomes x 0 and y
                // 0.5, its top.
                Vector3[] path =
                [
                    .. stroke.Split(' ')
                        .Select(at => new Vector3(middle + ((at[0] - '2') * Grid), (at[1] - '4') * Grid, 0)),
                ];
                AddStroke(mesh, path, OutlineThickness, depth: 0, Ink);
                // Without the shift toward the reader, the face's front at about -0.03 would sink
                // behind the ink's at -0.05.
                AddStroke(mesh, path, Thickness, depth: -0.06f, Face);
            }
        }

        return mesh.Build();
    }

    private static void AddStroke(MeshBuilder mesh, Vector3[] path, float radius, float depth, Paint paint)
    {
        Add(Shape.Sphere(radius).At(path[0]));
        // A stroke of one point, such as a dot of the ÷, is just the flattened ball.
        if (path.Length > 1)
        {
            Add(Shape.Tube(radius, radius, path));
            Add(Shape.Sphere(radius).At(path[^1]));
        }

        void Add(Shape shape) => mesh.Add(shape.Scaled(1, 1, 0.3f).At(0, 0, depth), paint);
    }
}
