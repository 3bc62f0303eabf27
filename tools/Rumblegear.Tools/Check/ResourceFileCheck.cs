/*
 * Walks the resource folder with its subfolders and reads each JSON and SVG file, where malformed
 * text throws inside the guarded call.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Rumblegear.Tools;

/// <summary>Every resource file parses.</summary>
internal sealed class ResourceFileCheck : IContentCheck
{
    public IEnumerable<string> Problems(Session session) =>
        Directory.EnumerateFiles(session.Catalog.ResourceFolder, "*", SearchOption.AllDirectories)
            .SelectMany(file => Guard.Problems(Path.GetRelativePath(session.Catalog.ResourceFolder, file), () => Read(file)));

    private static IEnumerable<string> Read(string file)
    {
        // Parsing is the whole test for JSON; an SVG must also carry a viewBox on its root
        // element.
        if (file.EndsWith(".json")) JsonDocument.Parse(File.ReadAllText(file)).Dispose();
        else if (file.EndsWith(".svg") && XDocument.Load(file).Root?.Attribute("viewBox") is null) yield return "it has no view box";
    }
}
