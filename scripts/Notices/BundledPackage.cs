using System.Text.Json;

namespace Ovanti.Notices;

/// <summary>A package whose files a published program carries.</summary>
internal sealed record BundledPackage(string Id, string Version)
{
    /// <summary>How a runtime's own pack is named among a published program's libraries.</summary>
    private const string RuntimePackPrefix = "runtimepack.";

    /// <summary>The name in the list of notices, which a check looks for.</summary>
    public string Entry => $"- {Id} {Version}";

    /// <summary>The packages named in a published program's dependency file, the runtime's own among them.</summary>
    public static IReadOnlyList<BundledPackage> Read(string depsFile)
    {
        using JsonDocument deps = JsonDocument.Parse(File.ReadAllText(depsFile));
        List<BundledPackage> packages = [];
        foreach (JsonProperty library in deps.RootElement.GetProperty("libraries").EnumerateObject())
        {
            string type = library.Value.GetProperty("type").GetString() ?? "";
            if (type is not ("package" or "runtimepack") || library.Name.Split('/') is not [string id, string version])
            {
                continue;
            }

            packages.Add(new BundledPackage(id.StartsWith(RuntimePackPrefix, StringComparison.Ordinal)
                ? id[RuntimePackPrefix.Length..]
                : id, version));
        }

        return [.. packages.OrderBy(package => package.Id, StringComparer.OrdinalIgnoreCase)];
    }
}
