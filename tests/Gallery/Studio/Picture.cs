namespace Ovanti.Gallery;

/// <summary>A picture of the gallery, drawn only if it is asked for.</summary>
/// <param name="Name">Its path in the gallery, without the ending, such as <c>maps/meadow-home</c>.</param>
internal sealed record Picture(string Name, Func<OffscreenRenderer, SKImage> Draw)
{
    private static readonly SKPngEncoderOptions Quickly = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    public bool Matches(string filter) => Name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Draws it into a PNG file and returns the file's path.</summary>
    public string Save(OffscreenRenderer renderer, string folder)
    {
        using SKImage image = Draw(renderer);
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(Quickly)!;
        var file = new FileInfo(Path.Combine(folder, $"{Name}.png"));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, png.AsSpan());
        return file.FullName;
    }
}
