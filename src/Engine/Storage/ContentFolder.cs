namespace Ovanti.Engine;

/// <summary>The folder of configuration texts, sprites and fonts that ships with the game.</summary>
public sealed record ContentFolder(string Root)
{
    /// <summary>The one beside the running program.</summary>
    public static readonly ContentFolder Shipped = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    public byte[] ReadBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));
}
