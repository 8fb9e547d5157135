namespace Ovanti.Engine;

/// <summary>
/// The common tweens of a transform. Each sets off from wherever the transform is when its delay ends.
/// </summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Between(transform, () => transform.Position, to, duration, value => transform.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Between(transform, () => transform.LocalPosition, to, duration, value => transform.LocalPosition = value);

        /// <summary>Scales evenly on every axis.</summary>
        public Tween TweenScale(float to, float duration) =>
            Between(
                transform, () => transform.LocalScale, new Vector3(to), duration, value => transform.LocalScale = value);

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotation(Quaternion to, float duration)
        {
            Quaternion from = default;
            return Tween.Run(transform.SceneObject, duration, t => transform.Rotation = Quaternion.Slerp(from, to, t))
                .OnStart(() => from = transform.Rotation);
        }

        /// <summary>Stops every tween that this transform's object owns.</summary>
        public void StopTweens() => transform.SceneObject.World.Tweens.Stop(transform.SceneObject);
    }

    private static Tween Between(Transform owner, Func<Vector3> read, Vector3 to, float duration, Action<Vector3> write)
    {
        Vector3 from = default;
        return Tween.Run(owner.SceneObject, duration, t => write(Vector3.Lerp(from, to, t)))
            .OnStart(() => from = read());
    }
}
