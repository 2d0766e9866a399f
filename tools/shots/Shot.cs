namespace Tumbleberry.Tools;

/// <summary>A world at a moment worth a picture. The picture is taken before the album's iterator goes on.</summary>
public readonly record struct Shot(string Name, World World);

/// <summary>One area's shots, which are saved as "prefix-name.png".</summary>
/// <param name="Prefix">The area.</param>
/// <param name="Shots">Makes its worlds from the options, which carry the language, and steps them.</param>
public sealed record Album(string Prefix, Func<WorldOptions, IEnumerable<Shot>> Shots);
