namespace Ovanti.Online;

/// <summary>What is to be done with the cloud's copy once it has been read.</summary>
public enum CloudTask
{
    None,
    Backup,
    Restore,
    AutoRestore,
}
