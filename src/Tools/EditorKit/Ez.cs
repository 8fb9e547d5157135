using System.Text;

namespace Ovanti.Tools;

/// <summary>Small sums and placements for editors.</summary>
public static partial class Ez
{
    public static bool NonUnicode(string text) => !Ascii.IsValid(text);

    public static Vector2 Lpos(Transform transform) => transform.LocalPosition.AsVector2();

    /// <summary>Depth follows height, which brings what is lower to the front.</summary>
    public static void Lpos(Transform transform, float x, float y) => transform.LocalPosition = new Vector3(x, y, y);

    public static void SetLposX(Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition with { X = x };

    public static void SetLposY(Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition with { Y = y };

    public static void SetLposZ(Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition with { Z = z };

    public static float GetDistance(Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>The squared distance in units of <paramref name="flexible"/>, with heights stretched.</summary>
    public static float GetEdistanceSqr(Vector2 from, Vector2 to, float flexible, float factor) =>
        ((from - to) * new Vector2(1, factor) / flexible).LengthSquared();

    /// <summary>Below 1 when one point is inside the ellipse of these half-axes round the other.</summary>
    public static float RatioEllipse(Vector2 from, Vector2 to, float width, float height) =>
        ((from - to) / new Vector2(width, height)).LengthSquared();

    public static float ToDegree(float radians) => float.RadiansToDegrees(radians);

    /// <summary>Gives an image its picture's own size, with each side capped.</summary>
    public static void SetNativeSize(Image image, Vector2 nativeSize, float maxWidth, float maxHeight) =>
        image.Size = Vector2.Min(nativeSize, new Vector2(maxWidth, maxHeight));
}
