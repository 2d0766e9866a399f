namespace Tumbleberry.Engine;

/// <summary>A recipe for a scene object: code that fills an empty root with children and behaviours.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>
    /// Builds a fresh object. No behaviour hears anything until the whole is built, nor after that while the
    /// root is inactive (as asked here, or because the recipe switched it off).
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null, bool active = true)
    {
        var root = new SceneObject(Name, parent, heldBack: true);
        build(root);
        if (!active)
        {
            root.SetActive(false);
        }

        root.Release();
        return root;
    }

    /// <summary>Builds a fresh object and answers its behaviour of that type.</summary>
    public T Instantiate<T>(SceneObject? parent = null, bool active = true)
        where T : class => Instantiate(parent, active).Require<T>();

    internal SceneObject BuildPrototype()
    {
        var root = new SceneObject(Name, null, heldBack: true);
        build(root);
        return root;
    }
}

/// <summary>Templates by resource path. Filled once, then shared by any number of worlds.</summary>
public sealed class TemplateCatalog
{
    private readonly Dictionary<string, Template> templates = [];

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Registers a template, named after the last part of its path.</summary>
    public void Add(string path, Action<SceneObject> build) =>
        templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
