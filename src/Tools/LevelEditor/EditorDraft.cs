namespace Ovanti.Tools;

/// <summary>The work in hand, which outlives the editor's scene while a test battle is fought.</summary>
internal sealed class EditorDraft
{
    public List<Level>? ListLevel { get; set; }

    /// <summary>The index of the level that is open.</summary>
    public int LevelToPlay { get; set; }

    public int MapNumber { get; set; } = 1;
}
