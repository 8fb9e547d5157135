using System.Collections.Frozen;
using SkiaSharp;
using Svg.Skia;

namespace Ovanti.Desktop;

/// <summary>The SVG sprites. Each is parsed once, ahead of its use or else when it is first drawn.</summary>
internal static class SpriteFiles
{
    /// <summary>What the first frame shows.</summary>
    private static readonly string[] NeededFirst = [WindowIcon.SpriteName, "splash", "logo", "spinner"];

    private static readonly Lock Parser = new();

    private static readonly FrozenDictionary<string, Lazy<SKPicture?>> Files = Directory
        .GetFiles(ContentFolder.Shipped.PathOf("sprites"), "*.svg")
        .ToFrozenDictionary(
            path => Path.GetFileNameWithoutExtension(path), path => new Lazy<SKPicture?>(() => Parse(path)));

    /// <summary>The sprite's drawing. A sprite without a file is reported, and has none.</summary>
    public static SKPicture? Find(string name)
    {
        if (Files.TryGetValue(name, out Lazy<SKPicture?>? file))
        {
            return file.Value;
        }

        World world = World.Current;
        if (world.State<Missing>().Add(name))
        {
            world.Log.Error($"There is no sprite named \"{name}\".");
        }

        return null;
    }

    /// <summary>Parses every sprite in the background, so that no popup waits for its pictures.</summary>
    public static void ParseAhead() => Task.Run(async () =>
    {
        foreach (string name in NeededFirst.Concat(Files.Keys))
        {
            _ = Files[name].Value;

            // A frame that wants a sprite now gets its turn at the parser.
            await Task.Delay(1).ConfigureAwait(false);
        }
    });

    /// <summary>Keeps the drawing alone, which is a fraction of the document that it was read from.</summary>
    private static SKPicture? Parse(string path)
    {
        lock (Parser)
        {
            return SKSvg.CreateFromFile(path).Picture;
        }
    }

    /// <summary>The names that a world has asked for in vain.</summary>
    private sealed class Missing : HashSet<string>;
}
