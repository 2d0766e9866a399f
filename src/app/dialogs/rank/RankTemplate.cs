/*
 * Builds the leaderboard dialog and its rows in code. Build lays three layers in one well, one for
 * each stage of connecting, then hands the scene objects to RankWindow, which decides what is
 * seen. Row is the shared builder: BuildRow uses it for a plain row, and Build calls it for the
 * player's own gold row. Texts and sprites that depend on a record start empty here and are filled
 * through the views.
 */
namespace W.Framework.MatchGame;

internal static class RankTemplate
{
    public const string Path = "UI/Rank/RankPanel";
    public const string RowPath = "UI/Rank/RankItem";

    private static readonly Vector2 RowSize = new(900, 112);

    /// <summary>
    /// The closing motion carries an event at its end, named after OnCloseAnimEnd; nameof keeps the
    /// two in step when the method is renamed.
    /// </summary>
    private static readonly AnimatorGraph PopupMotion = new AnimatorGraph()
        .State(Dialogs.PopOpen(UIAnimator.Open))
        .State(Dialogs.PopClosed(UIAnimator.Close).EventAtEnd(nameof(ConnectFailView.OnCloseAnimEnd)));

    public static void Build(SceneObject root)
    {
        var panel = root.Dialog("Leaderboard", 1080, 960).Panel;
        var well = panel.Picture("well", "ui/inset", 0, 60, 940, 640).Owner;

        var disconnected = well.Layer("Disconnected");
        disconnected.Rays(0, 120, 400);
        disconnected.Icon("trophy", "icons/trophy", 0, 120, 250).Owner.Animated(Motions.Bob);
        disconnected.Label("hint", "See who has come furthest!", TextStyles.Body, 0, -70, 800, 60);

        var connecting = well.Layer("Connecting");
        connecting.Label("hint", "Connecting...", TextStyles.Body, 0, -100, 600, 60);

        var connected = well.AddChild("Connected").Stretched(inset: 10);
        var list = connected.AddReelpane<LoopVerticalReelpaneWithDragHandle>(RowPath, spacing: 4);
        // Half the row height, 112 / 2 = 56, so the value follows any change to RowSize.
        list.scrollSensitivity = RowSize.Y / 2;
        root.Add(new RankWindow
        {
            closeBtn = panel.CloseButton("CloseLeaderboard"),
            GPButton_Disconnected = disconnected.TextButton("Connect", "Connect", Hue.Green, 0, -200).Beckoning(),
            Disconnected = disconnected,
            Connecting = connecting,
            Connected = connected,
            m_Circle = connecting.Icon("spinner", "icons/spinner", 0, 50, 170).Owner,
            m_LoopVerticalReelpane = list,
            SelfRank = Row(panel.Box("SelfRank", 0, -340), "ui/card-gold"),
            m_ConnectFailView = FailurePopup(root.AddChild("ConnectFail").Hidden()),
        });
    }

    public static void BuildRow(SceneObject root) => Row(root, "ui/card");

    /// <summary>
    /// A change of layout here moves the rows of BuildRow and the player's own row alike.
    /// </summary>
    private static RankItemView Row(SceneObject row, string card)
    {
        row.GetOrAdd<UiRect>().Size = RowSize;
        row.Picture("card", card, width: RowSize.X, height: RowSize.Y);
        row.Icon("avatar", "icons/avatar", -245, 4, 84);
        row.Icon("star", "icons/star", 280, 4, 62);
        // Medal and place number share one spot and both start blank; RankNumItemView is given the
        // two of them.
        var medal = row.Icon("medal", null, -370, 4, 92);
        var place = row.Label("place", "", TextStyles.Heading.Sized(48), -370, 4, 120, 64);
        var nameStyle = TextStyles.Heading.Sized(44) with { Align = TextAlign.Left };
        return row.Add(new RankItemView
        {
            m_RankNumItemView = row.Add(new RankNumItemView(medal, place)),
            m_RankIconItemView = row.Add(new RankIconItemView(row.Icon("picture", null, -245, 4, 84))),
            m_UserName = row.Label("name", "", nameStyle, 25, 4, 410, 64),
            m_LevelText = row.Label("level", "", TextStyles.Heading.Sized(48), 370, 4, 110, 64),
        });
    }

    private static ConnectFailView FailurePopup(SceneObject root)
    {
        var panel = root.DialogLook("No connection", 820, 620).Panel;
        panel.Icon("offline", "icons/offline", 0, 110, 180);
        panel.Label("message", "The leaderboard did not answer.", TextStyles.Body, 0, -40, 660, 100);
        var button = panel.TextButton("Reconnect", "Reconnect", Hue.Green, 0, -175, 420);
        // The animator is added first because the view takes it as an argument.
        return root.Add(new ConnectFailView(root.Add(new Animator(PopupMotion)), button));
    }
}
