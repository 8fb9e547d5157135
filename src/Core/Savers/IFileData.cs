namespace Ovanti.Core;

/// <summary>The place where a saver keeps its text.</summary>
public interface IFileData
{
    void SaveContent(string key, string content);

    string? LoadContent(string key, string defaultValue);

    void Commit();
}
