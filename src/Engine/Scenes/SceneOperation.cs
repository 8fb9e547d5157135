namespace Ovanti.Engine;

/// <summary>A load or unload under way, for a routine to poll.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Finish()
    {
        _work();
        IsDone = true;
    }
}
