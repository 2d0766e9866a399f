namespace Tumbleberry.Tools;

/// <summary>What the player can see and do at one moment.</summary>
internal sealed class ScreenSight(AppDriver app)
{
    private readonly List<Behaviour> everything = [.. app.World.Root.GetAllInChildren<Behaviour>()];

    public IEnumerable<Type> Showing => everything.Select(each => each.GetType());

    /// <summary>Whatever looks like a button and is not covered, whether or not it would answer yet.</summary>
    public List<Button> Buttons =>
        field ??= [.. everything.OfType<Button>().Where(each => each.ReachablePoint() is not null)];

    /// <summary>An undecided level has moves left, and nothing covers it.</summary>
    public bool IsBoardOpen => app.Game.IsLevelUndecided && app.Board.IsShowing && app.MovesLeft > 0
        && app.World.Input.HitTest(Screen.Center) is var cover && (cover is null || IsPartOfLevel(cover));

    /// <summary>The level's own buttons do not count: boosters and pause are no way off a dead board.</summary>
    public bool HasWayOn => CanMove || Buttons.Any(button => button.CanClick && !IsPartOfLevel(button.Owner));

    private bool CanMove => IsBoardOpen && app.Board.TakesInput
        && (app.Board.ShouldTutoral() || new BoardSight(BoardGame.Within(app.World)).Moves.Count > 0);

    public override string ToString() =>
        $"[{string.Join(", ", Showing.Where(SoakRun.Windows.Contains).Select(type => type.Name))}] with the buttons "
        + $"[{string.Join(", ", Buttons.Select(button => button.Owner.Name))}], level {app.Game.PlayingLevel}\n"
        + BoardGame.Within(app.World);

    private static bool IsPartOfLevel(SceneObject target) =>
        target.GetInParents<WindowContainer>() is null || target.GetInParents<VideoPropChestView>() is not null;
}
