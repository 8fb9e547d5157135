/*
 * Saves the pictures that match a filter, or all of them if none is given, as PNG files in a
 * folder. Exhibits are found by reflection, so each needs a constructor without parameters. The
 * exit code is 0 on success, 1 if a picture failed and 2 if there was nothing to draw.
 */
using Ovanti.Gallery;

if (args is not [string folder, .. string[] filters])
{
    Console.Error.WriteLine("Usage: Ovanti.Gallery FOLDER [FILTER...]");
    return 2;
}

Picture[] all =
[
    .. typeof(IExhibit).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibit)))
        .SelectMany(type => ((IExhibit)Activator.CreateInstance(type)!).Pictures()),
];
Picture[] wanted = [.. all.Where(picture => filters.Length == 0 || filters.Any(picture.Matches))];
if (wanted.Length == 0)
{
    Console.Error.WriteLine($"No picture matches. There are: {string.Join(' ', all.Select(picture => picture.Name))}");
    return 2;
}

using var renderer = new OffscreenRenderer();
int failures = 0;
foreach (Picture picture in wanted)
{
    // A picture that throws is reported and counted, and the rest are still drawn.
    try
    {
        Console.WriteLine(picture.Save(renderer, folder));
    }
    catch (Exception failure)
    {
        failures++;
        Console.Error.WriteLine($"{picture.Name} failed: {failure}");
    }
}

return failures == 0 ? 0 : 1;
