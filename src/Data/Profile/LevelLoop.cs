namespace Ovanti.Data;

/// <summary>A block of ten authored levels chosen for replay; every value is -1 before the first.</summary>
/// <param name="Pack">The block's number among those that may be replayed.</param>
/// <param name="Index">The authored level just before the block.</param>
/// <param name="Reset">The campaign level at which it was chosen.</param>
public readonly record struct LevelLoop(int Pack, int Index, int Reset);
