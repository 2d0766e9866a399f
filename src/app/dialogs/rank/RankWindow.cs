/*
 * Connects the leaderboard's scene objects to RankWindowViewModel. State changes switch the
 * layers, while one-off requests open the failure popup or make the window read the entries and
 * the player's record straight from RankService. The service must therefore hold its new data
 * before a request is raised.
 */
namespace W.Framework.MatchGame;

/// <summary>The leaderboard: the top entries in a list, and the player's own below it.</summary>
internal sealed class RankWindow : DialogWindow<RankWindowViewModel>
{
    private const int MostRows = 50;

    private readonly RankService ranks = GameStart.Instance.RankService;

    public required Button closeBtn { get; init; }

    public required Button GPButton_Disconnected { get; init; }

    public required SceneObject Disconnected { get; init; }

    public required SceneObject Connecting { get; init; }

    public required SceneObject Connected { get; init; }

    public required SceneObject m_Circle { get; init; }

    public required LoopVerticalReelpane m_LoopVerticalReelpane { get; init; }

    public required ConnectFailView m_ConnectFailView { get; init; }

    public required RankItemView SelfRank { get; init; }

    protected override void Bind(RankWindowViewModel model)
    {
        Bindings.Command(closeBtn, model.CloseCommand);
        Bindings.Command(GPButton_Disconnected, model.ConnectCommand);
        // Held and Loaded share the list layer. Failed matches none of the three, so the well is
        // empty behind the failure popup until the state returns to Disconnected.
        Bindings.Active(Disconnected, model, each => each.ConnectState == ConnectState.Disconnected);
        Bindings.Active(Connecting, model, each => each.ConnectState == ConnectState.Connecting);
        Bindings.Active(Connected, model, each => each.ConnectState is ConnectState.Loaded or ConnectState.Held);
        Bindings.Bind(model, each => each.CircleRotation, degrees => m_Circle.LocalRotation = degrees);
        Bindings.Request(model.ConnectFail, m_ConnectFailView.Open);
        Bindings.Request(model.LoadDataSuccess, InitList);
        Bindings.Request(model.LoadUserDataSuccess, InitPlayer);
        m_ConnectFailView.Init(model.FailViewConfirm);
        // Shows the record the service holds already; a later LoadUserDataSuccess fills it in
        // again.
        InitPlayer();
    }

    protected override void OnDisabled() => ranks.ConnectCancel();

    /// <summary>
    /// With 80 entries the list gets 50 rows, with 12 it gets 12.
    /// </summary>
    private void InitList() => m_LoopVerticalReelpane.InitReelpane(Math.Min(ranks.userDatas.Count, MostRows), 0);

    private void InitPlayer() => SelfRank.SelfInit(ranks.UserData);
}
