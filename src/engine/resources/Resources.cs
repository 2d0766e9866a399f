namespace Tumbleberry.Engine;

/// <summary>A world's way to templates, sprites, sounds and texts by path.</summary>
public sealed class Resources(World world, ContentLibrary content, TemplateCatalog templates)
{
    private const int LoadsPerFrame = 12;

    private readonly Dictionary<string, string> ownTexts = [];
    private readonly Dictionary<Template, SceneObject> prototypes = [];
    private int queuedLoads;

    public ContentLibrary Content { get; } = content;

    public TemplateCatalog Templates { get; } = templates;

    public Template? FindTemplate(string path) => Templates.Find(path);

    public Template Template(string path) => Templates.Find(path) ?? throw Missing("template", path);

    /// <summary>One copy of a template that never comes to life, for reading the template's values.</summary>
    public SceneObject Prototype(Template template)
    {
        if (!prototypes.TryGetValue(template, out var prototype))
        {
            prototypes[template] = prototype = template.BuildPrototype();
        }

        return prototype;
    }

    /// <summary>Queues a template to load over the next frames.</summary>
    public TemplateRequest LoadAsync(string path)
    {
        var request = new TemplateRequest();
        world.Runner.AfterFrames(1 + queuedLoads++ / LoadsPerFrame, () =>
        {
            queuedLoads--;
            request.Template = FindTemplate(path);
            request.IsDone = true;
        });
        return request;
    }

    /// <summary>A sprite that must exist. A missing one fails a test; a player sees a gap.</summary>
    public Sprite Sprite(string name) => Content.FindSprite(name) ?? StandIn("sprite", name, Engine.Sprite.Blank);

    /// <summary>A sound that must exist. A missing one fails a test; a player hears nothing.</summary>
    public SoundClip Sound(string name) =>
        Content.FindSound(name) ?? StandIn("sound", name, new SoundClip(name, 0, () => default));

    public string? FindText(string path) => ownTexts.GetValueOrDefault(path) ?? Content.FindText(path);

    /// <summary>Gives this world a text of its own, in place of any file at that path.</summary>
    public void SetText(string path, string text) => ownTexts[path] = text;

    private static FileNotFoundException Missing(string kind, string path) => new($"There is no {kind} \"{path}\".");

    private T StandIn<T>(string kind, string name, T standIn)
    {
        world.Report(Missing(kind, name));
        return standIn;
    }
}

/// <summary>A template on its way; it ends without one when the path names none.</summary>
public sealed class TemplateRequest
{
    public bool IsDone { get; internal set; }

    public Template? Template { get; internal set; }
}
