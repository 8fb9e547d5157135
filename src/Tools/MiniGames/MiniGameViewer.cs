namespace Ovanti.Tools;

/// <summary>Adds to the game scene the mini-game that this run is for, if it is for one.</summary>
public static class MiniGameViewer
{
    public static void AddTo(Scene scene, SoldierManager battle)
    {
        MiniGame? game = GameData.Instance.CurrentGame switch
        {
            TheGame.Runner => new GameController(battle),
            TheGame.Drag => new DragMiniGame(battle),
            _ => null,
        };
        if (game is not null)
        {
            scene.Add(nameof(MiniGame)).Add(game);
            ToolView.AddTo<MiniGameView>(scene);
        }
    }
}
