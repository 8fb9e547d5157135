namespace Ovanti.Online;

/// <summary>Something that is backed up as one text, with a count of its backups.</summary>
public interface ICloudData
{
    int Record { get; set; }

    void Save();

    string GetUploadData();
}
