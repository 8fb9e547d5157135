namespace Ovanti.Game;

/// <summary>Fills the asset registry: the content folder, and the art that the rules cannot see.</summary>
internal static class GameAssets
{
    public static AssetCollection Create() => BattlePrefabs.Assets(ContentFolder.Shipped);
}
