namespace Ovanti.Core;

/// <summary>Keeps one text in memory, whatever the key.</summary>
public sealed class TempFileData : IFileData
{
    private string? _content;

    public void SaveContent(string key, string content) => _content = content;

    public string? LoadContent(string key, string defaultValue) => _content;

    public void Commit()
    {
    }
}
