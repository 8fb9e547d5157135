/*
 * Keeps a colour as four floats and converts it to and from packed bytes and hex text. Arithmetic
 * goes through a vector and is not clamped, so channels may leave 0 to 1 until they are turned
 * into bytes. Packed puts red in the lowest byte, while the hex forms put it first, so the two
 * numbers are not interchangeable.
 */
using System.Globalization;

namespace Ovanti.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    public static Color operator *(Color left, Color right) => FromVector(left.Rgba * right.Rgba);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>The inverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        FromVector(new Vector4((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), packed >> 24) / 255);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Alpha blends independently of the other channels, so fading to Clear also darkens, whereas
    /// fading to the same colour with alpha 0 does not.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.Rgba, to.Rgba, t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return false;
        }

        // With eight digits the last two are alpha: "#FF800040" splits into 0xFF8000 and 0x40, an
        // alpha of about 0.25.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8, (byte)value / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>Eight digits, RRGGBBAA.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte, so 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
