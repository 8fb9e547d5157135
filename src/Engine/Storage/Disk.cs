namespace Ovanti.Engine;

/// <summary>The two steps of which a safe write is made. A test overrides them to fail each in turn.</summary>
public class Disk
{
    /// <summary>Whether an error is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file's content and returns once the disk holds it.</summary>
    public virtual void WriteThrough(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Gives a file another name in one step, replacing whatever had that name.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
