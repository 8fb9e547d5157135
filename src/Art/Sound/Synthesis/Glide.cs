namespace Ovanti.Art;

/// <summary>A frequency that slides through equal intervals in equal times, then stays where it arrived.</summary>
internal readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
