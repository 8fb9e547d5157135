namespace Ovanti.Engine;

/// <summary>The folder of configuration texts, sprites and fonts that ships with the game.</summary>
public sealed record ContentFolder(string Root)
{
    private const string Name = "content";

    /// <summary>The one beside the running program, or in the resources of the Mac application that holds it.</summary>
    public static readonly ContentFolder Shipped = new(FindShipped());

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    public byte[] ReadBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));

    private static string FindShipped()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, Name);
        string bundled = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", Name));
        return OperatingSystem.IsMacOS() && !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }
}
