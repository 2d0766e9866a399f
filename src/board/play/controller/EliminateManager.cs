namespace EliminateModule;

/// <summary>
/// The level controller and the hub of the board: it builds a level, drives its frames and serves its cells, items,
/// rules and reactions. It lives as long as the world and is disabled while no level shows.
/// </summary>
internal sealed partial class EliminateManager : Behaviour
{
    private EliminatePool? pool;
    private EliminateResource? resources;
    private EliminateSound? sounds;
    private Camera? camera;

    private bool isShowing;
    private EliminatePage? currentPage;
    private EliminateInteraction? interaction;
    private EliminateRule? rules;
    private EliminateReact? reactions;
    private EliminateMove? mover;
    private EliminateGamingUI? gamingUI;
    private EliminateCoverUI? coverUI;
    private EliminateTutoral? tutoral;
    private EliminatePop? pop;
    private SceneObject? effectRoot;
    private SceneObject? backgroundShow;

    /// <summary>The page's cells without its holes, in scan order.</summary>
    private EliminateGrid[] cells = [];

    public bool IsShowing => isShowing;

    public IReadOnlyList<EliminateGrid> Cells => cells;

    /// <summary>The same cells for the passes that walk them all on every frame, without an enumerator.</summary>
    public ReadOnlySpan<EliminateGrid> CellSpan => cells;

    public Camera baseCamera => camera ?? throw NoLevel();

    public EliminatePage Page => currentPage ?? throw NoLevel();

    public EliminateRule Rules => rules ?? throw NoLevel();

    public EliminateReact Reactions => reactions ?? throw NoLevel();

    public EliminateMove Mover => mover ?? throw NoLevel();

    public EliminateGamingUI Display => gamingUI ?? throw NoLevel();

    public EliminateCoverUI Overlay => coverUI ?? throw NoLevel();

    public EliminateTutoral Tutorial => tutoral ?? throw NoLevel();

    public EliminatePop Pop => pop ?? throw NoLevel();

    public SceneObject EffectRoot => effectRoot ?? throw NoLevel();

    private EliminateInteraction Interaction => interaction ?? throw NoLevel();

    private EliminatePool Pool => pool ?? throw NoLevel();

    private EliminateResource Resources => resources ?? throw NoLevel();

    public EliminateManager InitialManager(Action<float, bool>? OnResourceLoading)
    {
        Enabled = false;
        pool = new EliminatePool(Owner.AddChild("pool"));
        resources = Owner.Add<EliminateResource>();
        resources.InitialManager(OnResourceLoading);
        return this;
    }

    private static InvalidOperationException NoLevel() => new("No level is showing.");
}
