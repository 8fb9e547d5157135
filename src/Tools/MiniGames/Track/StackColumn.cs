/*
 * Counts down the shots it can still take and shows them as stacked blocks under a number. Build
 * makes the bare column; CreateStack must then give it a game and a value, each time it comes from
 * the pool.
 */
namespace Ovanti.Tools;

/// <summary>A column of blocks that kills whoever walks into it, and yields a recruit when it is shot down.</summary>
public sealed class StackColumn : GameObstacle
{
    private const float BlockHeight = 0.25f;

    private static readonly Vector3 TriggerSize = new(1.1f, 3, 1.1f);

    private readonly List<MeshRenderer> _stackPool = [];

    public int StackValue { get; private set; }

    /// <summary>One block is shown for every two shots that it can still take.</summary>
    public int Blocks => (StackValue + 1) / 2;

    /// <summary>
    /// A soldier leaves the count as it is. The count drops before the comparison, so a value of 1
    /// falls to the first bullet.
    /// </summary>
    public override void HandleCollision(SceneObject other, bool isBullet)
    {
        if (!isBullet)
        {
            Game?.RemoveUnit(other);
        }
        else if (--StackValue > 0)
        {
            SortStack();
        }
        else
        {
            this.SetActive(false);
            Game?.AddNewUnit();
        }
    }

    internal static StackColumn Build()
    {
        StackColumn column = new SceneObject(nameof(StackColumn)).Add(new StackColumn());
        column.AddTrigger(TriggerSize);
        column.ValueViewer.Transform.LocalScale = new Vector3(0.55f);
        return column;
    }

    internal void CreateStack(MiniGame game, int value)
    {
        (Game, StackValue) = (game, value);
        SortStack();
    }

    private static MeshRenderer BuildBlock() =>
        new SceneObject("Block").Add(new MeshRenderer(TrackPieces.Block) { TeamColor = Theme.GoldText });

    private void SortStack()
    {
        // Frees the old blocks first, so that a shrunken or reused column shows none left over.
        _stackPool.FreeAll();
        for (int i = 1; i <= Blocks; i++)
        {
            // Counting from 1 puts blocks at heights 0.25, 0.5 and so on. A value of 5 shows 3
            // blocks, and 4 shows 2.
            _stackPool.Obtain(BuildBlock, SceneObject).Transform.LocalPosition = Vector3.UnitY * BlockHeight * i;
        }

        ValueViewer.Mesh = Numerals.Of($"{StackValue}");
        // Floats 2.5 block heights above the top block, so it sinks with the stack: 3 blocks put
        // it at 1.375.
        ValueViewer.Transform.LocalPosition = Vector3.UnitY * BlockHeight * (Blocks + 2.5f);
    }
}
