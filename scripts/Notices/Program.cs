/*
 * Picks a case by the command word and the number of arguments, and turns the outcome into the
 * exit code: 0 for success, 1 when a notice or the notices file is lacking, 2 for arguments that
 * fit no case.
 */
using Ovanti.Notices;

// write PRODUCT DEPS_JSON PACKAGES_FOLDER TEXTS_FOLDER OUTPUT: the notices of what a published program bundles.
// check DEPS_JSON NOTICES: fails when a bundled package has no entry.
switch (args)
{
    case ["write", string product, string deps, string packages, string texts, string output]:
        try
        {
            // Filling the array runs every lookup before the output is touched, so a package
            // without a notice leaves an earlier file as it was.
            PackageNotice[] notices =
                [.. BundledPackage.Read(deps).Select(package => PackageNotice.Find(package, packages, texts))];
            File.WriteAllText(output, NoticesFile.Write(product, notices));
            return 0;
        }
        catch (InvalidDataException lacking)
        {
            Console.Error.WriteLine($"No notice can be written: {lacking.Message}");
            return 1;
        }

    // Has to stand before the next case, whose pattern would match the same arguments.
    case ["check", string deps, string notices] when !File.Exists(notices):
        Console.Error.WriteLine($"There is no {notices}.");
        return 1;

    case ["check", string deps, string notices]:
        BundledPackage[] missing = [.. NoticesFile.Missing(File.ReadAllText(notices), BundledPackage.Read(deps))];
        foreach (BundledPackage package in missing)
        {
            Console.Error.WriteLine($"{notices} has no entry for {package.Id} {package.Version}.");
        }

        return missing.Length == 0 ? 0 : 1;

    default:
        Console.Error.WriteLine(
            "Usage: Notices write PRODUCT DEPS_JSON PACKAGES TEXTS OUTPUT | check DEPS_JSON NOTICES");
        return 2;
}
