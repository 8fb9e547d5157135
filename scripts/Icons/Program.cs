using Ovanti.Desktop;
using Ovanti.Icons;

// Writes into the folder named: the PNG icons of a Linux desktop, a Windows .ico and a Mac .icns.
const int LargestThemeSide = 512;

if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Icons FOLDER");
    return 2;
}

Directory.CreateDirectory(folder);
int[] sides = [16, 24, 32, 48, 64, 128, 256, 512, 1024];
Dictionary<int, byte[]> pngs = sides.ToDictionary(side => side, side =>
{
    using SKImage picture = WindowIcon.Picture(side);
    using SKData png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
    return png.ToArray();
});

foreach ((int side, byte[] png) in pngs.Where(pair => pair.Key <= LargestThemeSide))
{
    File.WriteAllBytes(Path.Combine(folder, $"{side}.png"), png);
}

File.WriteAllBytes(Path.Combine(folder, "ovanti.ico"), IcoFile.Write(pngs));
File.WriteAllBytes(Path.Combine(folder, "ovanti.icns"), IcnsFile.Write(pngs));
return 0;
