using System.CommandLine;

namespace Tumbleberry.Tools;

/// <summary>./dev preload: the board's preload list, as its templates now stand.</summary>
internal static class PreloadVerb
{
    private const string Folder = "eliminate/";

    public static Command Create()
    {
        var verb = new Command("preload", "Print the list of board templates that belongs in content/epreload.json.");
        verb.SetAction(_ => Console.Write(List()));
        return verb;
    }

    /// <summary>Goal icons, in a folder of their own, are loaded when a level asks for them.</summary>
    public static string List()
    {
        var entries = BoardGame.Templates.Paths
            .Where(path => path == Folder + Path.GetFileName(path))
            .Order(StringComparer.Ordinal)
            .Select(path => $$"""    { "name": "{{Path.GetFileName(path)}}", "path": "{{path}}" }""");
        return $"{{\n  \"resInfos\": [\n{string.Join(",\n", entries)}\n  ]\n}}\n";
    }
}
