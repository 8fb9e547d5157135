/*
 * Turns a finished session into two PNGs covering the same stretch, from shortly before the tap on
 * Start to shortly after the last fanfare. Draw fixes that stretch as the frames from and to and
 * passes it down; Timeline plots loudness curves over it, Spectrogram paints one column of pixels
 * per moment. Both use the same margins and the mapping in X, and both finish with DrawTime and
 * Marks, so a moment stands at the same x in either picture. Frames count from the start of the
 * session and hold a left and a right sample, hence the factor of two wherever a frame becomes an
 * index into the sound.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ovanti.Bench;

/// <summary>
/// Pictures of a battle as heard, for looking at: its loudness over time with the player's taps marked, and its
/// spectrogram on the same time axis. Written to artifacts/sound.
/// </summary>
internal static class SoundPictures
{
    private const int Width = 1800;
    private const int Left = 70;
    private const int Top = 40;
    private const int Bottom = 40;
    private const int PlotHeight = 520;
    /// <summary>
    /// The loudness axis spans 40 units over 520 pixels, 13 pixels each. Curve breaks a line below
    /// the least value and flattens it at the most.
    /// </summary>
    private const double LeastLufs = -45;
    private const double MostLufs = -5;
    private const float Before = 2;
    private const float After = 2;
    /// <summary>
    /// Samples per spectrum: a longer window separates low notes better but smears short sounds
    /// over more columns. The bin and level formulas in Spectrogram scale with it.
    /// </summary>
    private const int Window = 2048;
    private const double LowestHertz = 60;
    private const double HighestHertz = 16000;
    private const double QuietestDb = -95;
    private const double LoudestDb = -10;

    private static readonly SKColor Paper = new(0xFF10141E);
    private static readonly SKTypeface Typeface =
        SKTypeface.FromFile(ContentFolder.Shipped.PathOf("fonts/LilitaOne-Regular.ttf"));
    private static readonly SKColor Grid = new(0xFF2A3450);

    public static void Draw(Session session, string label)
    {
        // The folder hangs off the current directory, so it depends on where the bench is started.
        // A second run with the same label overwrites its pictures.
        string folder = Path.Combine(Directory.GetCurrentDirectory(), "artifacts", "sound");
        Directory.CreateDirectory(folder);
        SessionRecording heard = session.Heard;
        int from = Math.Max(0, session.Fight.From - Heard.Frames(Before));
        // A fanfare with no end yet counts as lasting to the end of the recording. Without any
        // fanfare the battle's end stands in, as Max would throw on an empty sequence of ints.
        int fanfareEnd = heard.Cues.Where(cue => Cues.Fanfares.Contains(cue.Name)).Select(cue => cue.EndFrame ?? heard.Frames)
            .DefaultIfEmpty(session.Fight.To).Max();
        int to = Math.Min(heard.Frames, fanfareEnd + Heard.Frames(After));
        Save(Timeline(session, from, to), Path.Combine(folder, $"{label}-timeline.png"));
        Save(Spectrogram(session, from, to), Path.Combine(folder, $"{label}-spectrogram.png"));
    }

    private static SKImage Timeline(Session session, int from, int to)
    {
        SessionRecording heard = session.Heard;
        // The player's cues are rebuilt as a track of their own by adding up what each
        // contributed, so that they can be metered apart from the mix. Overlapping cues sum.
        float[] player = new float[2 * (to - from)];
        foreach (SessionRecording.Cue cue in heard.Cues.Where(cue => Cues.Player.Contains(cue.Name)))
        {
            for (int i = 0; i < cue.Heard.Count; i++)
            {
                // The offset is even, so left samples land on left and right on right. A cue that
                // began 100 frames before the stretch starts at -200: its first 200 samples are
                // skipped and the rest still count.
                int at = (2 * (cue.StartFrame - from)) + i;
                if (at >= 0 && at < player.Length)
                {
                    player[at] += cue.Heard[i];
                }
            }
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, Top + PlotHeight + Bottom));
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Paper);
        using var font = new SKFont(Typeface, 16);
        using var ink = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        using var grid = new SKPaint { Color = Grid, StrokeWidth = 1 };
        for (double lufs = LeastLufs; lufs <= MostLufs; lufs += 5)
        {
            float y = Y(lufs);
            canvas.DrawLine(Left, y, Width - 10, y, grid);
            canvas.DrawText($"{lufs}", Left - 8, y + 5, SKTextAlign.Right, font, ink);
        }

        DrawTime(canvas, from, to, Top + PlotHeight, font, ink, grid);
        // Each curve is metered on the cut stretch alone, so its first value belongs to from and
        // not to the start of the session. Later curves are drawn over earlier ones.
        Curve(canvas, Heard.Meter(heard.Mix.Slice(2 * from, 2 * (to - from))).Momentary, from, to, new SKColor(0xFFE8E8E8), 1.5f);
        Curve(canvas, Heard.Meter(heard.Music.Slice(2 * from, 2 * (to - from))).Momentary, from, to, new SKColor(0xFF4FA3FF), 1.5f);
        Curve(canvas, Heard.Meter(player).Momentary, from, to, new SKColor(0xFFFF9A2E), 2.5f);
        // Fifteen steps of 0.1 s shift each value by 1.5 s, half of the 3 s window, as the default
        // of two steps does for 400 ms. The curves thus line up with the sounds they measure.
        Curve(canvas, Heard.Meter(heard.Mix.Slice(2 * from, 2 * (to - from))).ShortTerm, from, to, new SKColor(0xFFFFE14D), 3, QuartersOffset: 15);
        Marks(canvas, session, from, to, Top + PlotHeight, font);
        Legend(canvas, font, ("mix, 400 ms", 0xFFE8E8E8), ("mix, 3 s", 0xFFFFE14D), ("music as heard", 0xFF4FA3FF), ("player's cues as heard", 0xFFFF9A2E));
        return surface.Snapshot();
    }

    private static SKImage Spectrogram(Session session, int from, int to)
    {
        ReadOnlySpan<float> mix = session.Heard.Mix;
        using var bitmap = new SKBitmap(Width, Top + PlotHeight + Bottom);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(Paper);
        }

        // One buffer serves all columns: the loop below refills every element before each
        // transform, which overwrites it with the spectrum.
        var spectrum = new Complex[Window];
        for (int x = Left; x < Width - 10; x++)
        {
            // The product is taken as a long because, at the right edge, it would overflow an int
            // once the stretch passes about 1.25 million frames.
            int centre = from + (int)((long)(x - Left) * (to - from) / (Width - 10 - Left));
            for (int i = 0; i < Window; i++)
            {
                int frame = centre - (Window / 2) + i;
                // Left and right are averaged into one channel. The window may reach outside from
                // and to and picks up real sound there; only beyond the recording itself is it
                // filled with silence.
                double sample = frame >= 0 && frame < mix.Length / 2 ? (mix[2 * frame] + mix[(2 * frame) + 1]) / 2 : 0;
                // A Hann window fades the block to zero at both ends, so that its cut edges do not
                // smear energy across the spectrum.
                spectrum[i] = sample * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (Window - 1))));
            }

            Fourier.Transform(spectrum);
            for (int row = 0; row < PlotHeight; row++)
            {
                // Rows are spaced evenly in pitch, not in hertz: row 0 is 16000 Hz, row 260 about
                // 980 Hz, and the last row lies just above 60 Hz.
                double hertz = LowestHertz * Math.Pow(HighestHertz / LowestHertz, 1 - ((double)row / PlotHeight));
                // Takes the nearest bin, so neighbouring low rows can share one. The clamp keeps
                // clear of bin 0, the constant offset, and of the mirrored upper half.
                int bin = Math.Clamp((int)Math.Round(hertz * Window / AudioMixer.SampleRate), 1, (Window / 2) - 1);
                // A sine's energy is split between two mirrored bins and halved again by the Hann
                // window, so 4 / Window restores its amplitude. The tiny addend keeps silence at
                // -240 dB instead of minus infinity.
                double db = 20 * Math.Log10((spectrum[bin].Magnitude * 4 / Window) + 1e-12);
                bitmap.SetPixel(x, Top + row, Heat((db - QuietestDb) / (LoudestDb - QuietestDb)));
            }
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, Top + PlotHeight + Bottom));
        SKCanvas over = surface.Canvas;
        using (SKImage picture = SKImage.FromBitmap(bitmap))
        {
            over.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }

        using var font = new SKFont(Typeface, 16);
        using var ink = new SKPaint { Color = SKColors.LightGray, IsAntialias = true };
        using var grid = new SKPaint { Color = SKColors.White.WithAlpha(60), StrokeWidth = 1 };
        foreach (double hertz in new double[] { 100, 200, 500, 1000, 2000, 5000, 10000 })
        {
            // The inverse of the row formula above; the two must change together or the grid lies
            // about the picture. For 1000 Hz it gives y of about 298.
            float y = Top + (float)(PlotHeight * (1 - (Math.Log(hertz / LowestHertz) / Math.Log(HighestHertz / LowestHertz))));
            over.DrawLine(Left, y, Width - 10, y, grid);
            over.DrawText(hertz >= 1000 ? $"{hertz / 1000}k" : $"{hertz}", Left - 8, y + 5, SKTextAlign.Right, font, ink);
        }

        DrawTime(over, from, to, Top + PlotHeight, font, ink, grid);
        Marks(over, session, from, to, Top + PlotHeight, font);
        return surface.Snapshot();
    }

    /// <summary>
    /// Plots values taken to be 0.1 s apart, the first of them QuartersOffset steps after from.
    /// </summary>
    private static void Curve(SKCanvas canvas, IEnumerable<double> lufs, int from, int to, SKColor colour, float width, int QuartersOffset = 2)
    {
        using var pen = new SKPaint { Color = colour, StrokeWidth = width, IsAntialias = true, IsStroke = true };
        using var path = new SKPathBuilder();
        bool drawing = false;
        foreach ((int index, double value) in lufs.Index())
        {
            int frame = from + Heard.Frames((index + QuartersOffset) * 0.1f);
            // Silence, which can meter as minus infinity, and values under the axis lift the pen,
            // so the curve shows a gap and the next good value starts a new piece.
            if (!double.IsFinite(value) || value < LeastLufs)
            {
                drawing = false;
                continue;
            }

            var point = new SKPoint(X(frame, from, to), Y(Math.Min(value, MostLufs)));
            if (drawing)
            {
                path.LineTo(point);
            }
            else
            {
                path.MoveTo(point);
            }

            drawing = true;
        }

        using SKPath drawn = path.Detach();
        canvas.DrawPath(drawn, pen);
    }

    private static void Marks(SKCanvas canvas, Session session, int from, int to, float bottom, SKFont font)
    {
        using var tap = new SKPaint { Color = new SKColor(0xFFFF5157), StrokeWidth = 2, IsAntialias = true };
        using var cue = new SKPaint { Color = new SKColor(0xFF7CFF7C), StrokeWidth = 1.5f, IsAntialias = true, PathEffect = SKPathEffect.CreateDash([6, 4], 0) };
        // Names missing here are drawn as they were recorded.
        var names = new Dictionary<string, string> { ["Booster0"] = "reinforcements", ["Booster1"] = "med kit", ["Booster2"] = "bomb", ["Start"] = "start" };
        foreach ((int frame, string name) in session.Taps.Where(t => t.Frame >= from && t.Frame < to))
        {
            float x = X(frame, from, to);
            canvas.DrawLine(x, Top, x, bottom, tap);
            using var label = new SKPaint { Color = tap.Color, IsAntialias = true };
            canvas.DrawText(names.GetValueOrDefault(name, name), x + 4, Top + 16, SKTextAlign.Left, font, label);
        }

        // The or joins the three names into one pattern before && applies, so the range check
        // holds for each of them. Their labels sit 20 pixels below those of the taps, to stay
        // readable when both fall together.
        foreach (SessionRecording.Cue c in session.Heard.Cues.Where(c => c.Name is "skill_ready" or "battle_victory" or "battle_defeat" && c.StartFrame >= from && c.StartFrame < to))
        {
            float x = X(c.StartFrame, from, to);
            canvas.DrawLine(x, Top + 20, x, bottom, cue);
            // A paint of its own, as the dash effect of the line's paint would also break up the
            // letters.
            using var label = new SKPaint { Color = cue.Color, IsAntialias = true };
            canvas.DrawText(c.Name, x + 4, Top + 36, SKTextAlign.Left, font, label);
        }

        float end = X(session.Fight.To, from, to);
        using var over = new SKPaint { Color = SKColors.White.WithAlpha(120), StrokeWidth = 2 };
        canvas.DrawLine(end, Top, end, bottom, over);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText("decided", end + 4, bottom - 6, SKTextAlign.Left, font, ink);
    }

    private static void DrawTime(SKCanvas canvas, int from, int to, float bottom, SKFont font, SKPaint ink, SKPaint grid)
    {
        // Seconds count from the start of the session, not of the picture. If from lies at 12.3 s,
        // the loop starts at 13 and the first line drawn is at 15 s.
        for (int second = (int)Math.Ceiling((double)from / AudioMixer.SampleRate); second * AudioMixer.SampleRate < to; second++)
        {
            float x = X(second * AudioMixer.SampleRate, from, to);
            if (second % 5 == 0)
            {
                canvas.DrawLine(x, Top, x, bottom, grid);
                canvas.DrawText($"{second} s", x, bottom + 22, SKTextAlign.Center, font, ink);
            }
        }
    }

    /// <summary>
    /// The colours are repeated by hand from the Curve calls in Timeline, so a change there must be
    /// made in the legend too.
    /// </summary>
    private static void Legend(SKCanvas canvas, SKFont font, params (string Name, uint Colour)[] entries)
    {
        float x = Left + 10;
        foreach ((string name, uint colour) in entries)
        {
            using var paint = new SKPaint { Color = new SKColor(colour), IsAntialias = true, StrokeWidth = 3 };
            canvas.DrawLine(x, 14, x + 24, 14, paint);
            canvas.DrawText(name, x + 30, 20, SKTextAlign.Left, font, paint);
            // 30 pixels for the sample line and its gap, the width of the name, and 30 more before
            // the next entry.
            x += 60 + font.MeasureText(name);
        }
    }

    /// <summary>
    /// Maps from to 70 and to to 1790, and needs to greater than from. It does not clamp, so
    /// callers filter out frames beyond the stretch where that matters.
    /// </summary>
    private static float X(int frame, int from, int to) => Left + ((float)(frame - from) / (to - from) * (Width - 10 - Left));

    /// <summary>
    /// Louder is higher: -5 gives 40, -25 gives 300 and -45 gives 560.
    /// </summary>
    private static float Y(double lufs) => Top + (float)((MostLufs - lufs) / (MostLufs - LeastLufs) * PlotHeight);

    /// <summary>
    /// Blends from black through violet and orange to nearly white, in three ramps that almost meet
    /// at 0.33 and 0.66. A level of 0.5, which is -52.5 dB, gives red 192, green 52, blue 99.
    /// </summary>
    private static SKColor Heat(double level)
    {
        level = Math.Clamp(level, 0, 1);
        (double r, double g, double b) = level < 0.33 ? (level * 1.5, 0, level * 2.4)
            : level < 0.66 ? (0.5 + ((level - 0.33) * 1.5), (level - 0.33) * 1.2, 0.8 - ((level - 0.33) * 2.4))
            : (1, 0.4 + ((level - 0.66) * 1.76), (level - 0.66) * 2.9);
        return new SKColor((byte)(255 * Math.Min(1, r)), (byte)(255 * Math.Min(1, g)), (byte)(255 * Math.Clamp(b, 0, 1)));
    }

    /// <summary>
    /// Takes ownership of the image and disposes it, so callers pass a fresh snapshot and do not
    /// use it again.
    /// </summary>
    private static void Save(SKImage image, string path)
    {
        using (image)
        using (SKData png = image.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(path, png.ToArray());
        }
    }
}
