namespace Ovanti.Tools;

/// <summary>Something on a track that shows a number, and that the crowd and its bullets run into.</summary>
public abstract class GameObstacle : Component
{
    private const int Visitors = OvanGameLayer.MaskBlueTeam
        | (1 << OvanGameLayer.LayerBlueBullet) | (1 << OvanGameLayer.LayerBlueThroughBullet);

    /// <summary>The number of its row.</summary>
    public int Group { get; protected set; }

    protected MiniGame? Game { get; set; }

    protected MeshRenderer ValueViewer =>
        field ??= SceneObject.AddChild(nameof(ValueViewer)).Add(new MeshRenderer(Numerals.Of("0")));

    public abstract void HandleCollision(SceneObject other, bool isBullet);

    /// <summary>Gives it a box that stands on the ground.</summary>
    protected void AddTrigger(Vector3 size)
    {
        BoxCollider box = SceneObject.Add(new BoxCollider(size, Vector3.UnitY * size.Y / 2));
        SceneObject.Add(new TriggerVolume(box, Visitors)).Entered += other =>
            HandleCollision(other.SceneObject, isBullet: other.SceneObject.Layer != OvanGameLayer.LayerBlueTeam);
    }
}
