namespace Ovanti.Engine;

/// <summary>Names a picture. Only the renderer ever loads one.</summary>
/// <param name="Name">The file's name in the sprite folder, without its ending.</param>
public record Sprite(string Name)
{
    public static implicit operator Sprite(string name) => new(name);

    public static Sprite Portrait(int unitId, int level, bool isRed = false) =>
        new PortraitSprite(unitId, level, isRed);
}
