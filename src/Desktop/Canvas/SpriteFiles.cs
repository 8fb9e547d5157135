using SkiaSharp;
using Svg.Skia;

namespace Ovanti.Desktop;

/// <summary>The SVG sprites, each parsed when it is first drawn.</summary>
internal sealed class SpriteFiles(ContentFolder content) : IDisposable
{
    private readonly Dictionary<string, SKSvg?> _files = [];

    /// <summary>The sprite's drawing. A sprite without a file is reported once, and has none.</summary>
    public SKPicture? Find(string name)
    {
        if (!_files.TryGetValue(name, out SKSvg? svg))
        {
            string path = content.PathOf(Path.Combine("sprites", name + ".svg"));
            _files[name] = svg = File.Exists(path) ? SKSvg.CreateFromFile(path) : null;
            if (svg is null)
            {
                World.Current.Log.Error($"There is no sprite named \"{name}\".");
            }
        }

        return svg?.Picture;
    }

    public void Dispose()
    {
        foreach (SKSvg? svg in _files.Values)
        {
            svg?.Dispose();
        }
    }
}
