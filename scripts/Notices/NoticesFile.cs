/*
 * Builds the text of the notices and checks a written one against the packages a program carries.
 * Write lists a line per package citing its texts by number, then prints the numbered texts;
 * Missing reads those package lines back, so it relies on their layout.
 */
using System.Text;

namespace Ovanti.Notices;

/// <summary>The file of notices: a list of the packages, then each distinct text once.</summary>
internal static class NoticesFile
{
    private const int IdColumn = 48;
    private const string Rule = "================================================================================";

    public static string Write(string product, IReadOnlyList<PackageNotice> notices)
    {
        var file = new StringBuilder();
        file.AppendLine($"Third-party notices for {product}").AppendLine()
            .AppendLine("The game includes the software below, each under its own licence, whose texts follow the")
            .AppendLine("list. Its fonts, Lilita One and Noto Sans SC, are under the SIL Open Font License, whose")
            .AppendLine("texts lie beside them in the game's content/fonts folder.").AppendLine();

        // Maps each text's body to its number, which is its place in texts counted from 1.
        Dictionary<string, int> numbers = [];
        List<NoticeText> texts = [];
        foreach (PackageNotice notice in notices)
        {
            IEnumerable<int> own = notice.Texts.Select(text =>
            {
                // Line endings and outer blank space are evened out first, so that copies
                // differing only in these share one number.
                string body = text.Body.ReplaceLineEndings("\n").Trim();
                if (!numbers.TryGetValue(body, out int number))
                {
                    // The first package to bring a text sets the source shown for it.
                    texts.Add(text with { Body = body });
                    numbers[body] = number = texts.Count;
                }

                return number;
            });
            // The query above is lazy: joining it here is what runs it and fills texts, so this
            // must come before the texts are printed.
            string cited = string.Join(", ", own);
            // PadRight does not shorten a long entry, so the space after it keeps the version
            // apart from the licence, as Missing needs.
            file.AppendLine($"{notice.Package.Entry.PadRight(IdColumn)} {notice.Licence}, text {cited}");
        }

        for (int index = 0; index < texts.Count; index++)
        {
            file.AppendLine().AppendLine(Rule).AppendLine($"Text {index + 1}: {texts[index].Source}").AppendLine(Rule)
                .AppendLine().AppendLine(texts[index].Body);
        }

        return file.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>The packages that the file leaves out.</summary>
    public static IEnumerable<BundledPackage> Missing(string written, IEnumerable<BundledPackage> bundled)
    {
        // An entry is three words, the dash, id and version, so "- Foo 1.2.0    MIT, text 1" is
        // cut to "- Foo 1.2.0". The comparison is exact, including case.
        HashSet<string> entries = [.. written.Split('\n').Select(line => string.Join(' ', line.Split(' ').Take(3)))];
        return bundled.Where(package => !entries.Contains(package.Entry));
    }
}
