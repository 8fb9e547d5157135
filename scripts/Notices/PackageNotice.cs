using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ovanti.Notices;

/// <summary>What one package asks to go with a copy: its licence, its copyright and the texts of both.</summary>
internal sealed partial record PackageNotice(BundledPackage Package, string Licence, IReadOnlyList<NoticeText> Texts)
{
    private const string CopyrightMark = "@COPYRIGHT@";

    /// <summary>
    /// Finds the package's notice: the licence and notice files that it carries, else the standard text of the
    /// licence that it names, and any note kept beside the texts on what else it carries.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The package carries no text and names no licence whose text is kept.
    /// </exception>
    public static PackageNotice Find(BundledPackage package, string packagesRoot, string textsRoot)
    {
        string folder = Path.Combine(packagesRoot, package.Id.ToLowerInvariant(), package.Version.ToLowerInvariant());
        string nuspec = Directory.GetFiles(folder, "*.nuspec").FirstOrDefault()
            ?? throw new InvalidDataException($"{package.Id} {package.Version} is not in {packagesRoot}.");
        XElement metadata = XDocument.Load(nuspec).Root!.Elements()
            .First(element => element.Name.LocalName == "metadata");
        XElement? Element(string name) => metadata.Elements().FirstOrDefault(each => each.Name.LocalName == name);
        string? Field(string name) => Element(name)?.Value.Trim();

        string licence = Element("license")?.Attribute("type")?.Value == "file"
            ? "its own licence"
            : Field("license") ?? "";
        List<NoticeText> texts = [.. Directory.GetFiles(folder)
            .Where(file => LicenceFile().IsMatch(Path.GetFileName(file)))
            .Order(StringComparer.Ordinal)
            .Select(file => new NoticeText($"{Path.GetFileName(file)} of {package.Id}", File.ReadAllText(file)))];

        string standard = Path.Combine(textsRoot, "licences", $"{licence}.txt");
        if (texts.Count == 0 && File.Exists(standard))
        {
            string owner = Field("copyright") is { Length: > 0 } copyright
                ? copyright.Replace("Copyright", "", StringComparison.OrdinalIgnoreCase).Replace("(c)", "").Trim()
                : Field("authors") ?? package.Id;
            texts.Add(new NoticeText($"The {licence} licence, as {package.Id} names it",
                File.ReadAllText(standard).Replace(CopyrightMark, owner, StringComparison.Ordinal)));
        }

        if (texts.Count == 0)
        {
            throw new InvalidDataException(
                $"{package.Id} {package.Version} carries no licence text, and no text of '{licence}' is kept.");
        }

        string note = Path.Combine(textsRoot, "notices", $"{package.Id}.txt");
        if (File.Exists(note))
        {
            texts.Add(new NoticeText($"What else {package.Id} carries", File.ReadAllText(note)));
        }

        return new PackageNotice(package, licence, texts);
    }

    [GeneratedRegex(@"^(licen[cs]e|copying|third-party-notices)(\.(txt|md))?$", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceFile();
}

/// <summary>A licence or notice as its package words it, and where it comes from.</summary>
internal sealed record NoticeText(string Source, string Body);
