namespace Ovanti.Driver;

// Playing the mini-games.
public sealed partial class GameDriver
{
    public MiniGame MiniGame => World.Get<MiniGame>();

    public GameDriver WaitForMiniGame() => WaitUntil(() => MiniGame.IsReady && IsIdle).Step();

    public GameDriver StartMiniGame() => WaitForMiniGame().Tap("Start");

    /// <summary>Lines the crowd up before each gate in turn, once it is free to move, and sends it through.</summary>
    public GameDriver RunThrough(params string[] gates)
    {
        foreach (string label in gates)
        {
            WaitUntil(() => !MiniGame.Crowd.IsFighting);
            Tools.Barrier gate = MiniGame.Barriers.First(barrier => !barrier.IsDisabled && barrier.Rule.Label == label);
            Vector3 outerEdge = gate.Transform.Position * new Vector3(1.7f, 1, 1);
            TapAt(PointOf(outerEdge - (Vector3.UnitZ * 4.5f))).Wait(1.2f);
            TapAt(PointOf(outerEdge + Vector3.UnitZ)).WaitUntil(() => !gate.IsActive, what: label);
        }

        return this;
    }

    /// <summary>Draws through both good gates of the drag game, and keeps the pointer down.</summary>
    public GameDriver DrawBestPath()
    {
        (int Column, int Row)[] squares =
            [(0, 0), (-1, 0), (-2, 1), (-2, 2), (-1, 3), (0, 3), (1, 3), (2, 4), (2, 5), (1, 6)];
        PressAt(PointOfSquare(squares[0]));
        foreach ((int, int) square in squares)
        {
            MoveTo(PointOfSquare(square)).Step();
        }

        return this;

        Vector2 PointOfSquare((int Column, int Row) square) =>
            PointOf(DragMiniGame.BlueStart + (new Vector3(square.Column, 0, square.Row) * Formation.SquareSize));
    }
}
