namespace Ovanti.Data;

/// <summary>A configuration text is broken; the message says where, in words meant for its author.</summary>
public sealed class ContentException : Exception
{
    /// <summary>Reports a fault of a file as a whole.</summary>
    public ContentException(string file, string problem, Exception? cause = null)
        : base($"{file}: {problem}.", cause)
    {
    }

    /// <summary>Reports a fault in one field of the record at an index; the message counts records from 1.</summary>
    public ContentException(string file, int index, string field, string problem, Exception? cause = null)
        : this(file, $"record {index + 1}, field \"{field}\" {problem}", cause)
    {
    }
}
