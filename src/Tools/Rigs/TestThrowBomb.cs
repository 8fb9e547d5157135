/*
 * Fires one grenade from the component's own position on each step in which the pointer was
 * pressed. Throw looks in _thrown for a grenade that is no longer active and adds a new one when
 * there is none, so the list grows no larger than the number once in flight together.
 */
namespace Ovanti.Tools;

/// <summary>Lobs a harmless grenade at every press: at its target, or else at the first red soldier.</summary>
public sealed class TestThrowBomb(Prefab<BomberBullet> bomberBullet) : Component, IStepped
{
    private const float Angle = 45;
    private const float ThrowingHeight = 3;

    private readonly ProjectileAttack _projectileAttack = new();
    private readonly List<BomberBullet> _thrown = [];

    public Transform? Target { get; set; }

    void IStepped.OnStep(float deltaTime)
    {
        if (World.Input.WasPointerPressed)
        {
            Throw();
        }
    }

    private void Throw()
    {
        (Vector3 start, Vector3 aim) = (Transform.Position, Target?.Position ?? Vector3.Zero);
        // Only a soldier found here raises the start by 3 units; a set Target is aimed at from the
        // component's own height. With neither, the aim stays at the world origin.
        if (Target is null && FindRedSoldier() is { } soldier)
        {
            (start.Y, aim) = (start.Y + ThrowingHeight, soldier.Position);
        }

        if (_thrown.Find(bomb => !bomb.IsActive) is not { } grenade)
        {
            _thrown.Add(grenade = bomberBullet());
            SceneObject.AddChild(grenade.SceneObject).Layer = OvanGameLayer.LayerBlueBomb;
        }

        grenade.SceneObject.SetActive(true);
        _projectileAttack.Fire(grenade.Body, start, aim, Angle, grenade.Gravity);
    }

    private Soldier? FindRedSoldier() => World.Scenes.Loaded
        .SelectMany(scene => scene.Root.FindAllInChildren<Soldier>())
        .FirstOrDefault(soldier => soldier.IsActive && soldier.SceneObject.Layer == OvanGameLayer.LayerRedTeam);
}
