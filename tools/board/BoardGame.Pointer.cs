using EliminateModule;

namespace Tumbleberry.Tools;

// What a player does. Each call returns once the game has read it; follow it with Settle to see it played out.
internal sealed partial class BoardGame
{
    public Vector2 ScreenPoint(EliminateGrid cell) => Manager.baseCamera.WorldToScreen(cell.Position);

    /// <summary>Drags one piece onto another.</summary>
    public BoardGame Swap(EliminateGrid from, EliminateGrid to)
    {
        World.Input.Drag(ScreenPoint(from), ScreenPoint(to));
        return Deliver();
    }

    public BoardGame Swap(string from, string to) => Swap(Cell(from), Cell(to));

    public BoardGame Tap(EliminateGrid cell) => Click(ScreenPoint(cell));

    public BoardGame Tap(string cell) => Tap(Cell(cell));

    public BoardGame DoubleTap(EliminateGrid cell) => Tap(cell).Tap(cell);

    public BoardGame DoubleTap(string cell) => DoubleTap(Cell(cell));

    /// <summary>Makes the move that a hint suggests.</summary>
    public BoardGame Play(EliminateHintInfo hint) =>
        hint is { switchFromGrid: { } from, switchToGrid: { } to } && from != to
            ? Swap(from, to)
            : DoubleTap(hint.switchFromGrid ?? hint.otherGrids[0]);

    /// <summary>Does what the tutorial's step asks for; false when there is no step.</summary>
    public bool FollowTutorial()
    {
        if (Manager.Tutorial.Step is not { } step)
        {
            return false;
        }

        _ = step.interactGridsH.Zip(step.interactGridsW, Cell).ToArray() switch
        {
            _ when step.uiProp != PropType.None => PressBooster(step.uiProp),
            [] => Click(Screen.Center with { Y = 1 }),
            [var cell] => step.enableTap ? DoubleTap(cell) : Tap(cell),
            [var from, var to, ..] => Swap(from, to),
        };
        return true;
    }

    public BoardGame PressBooster(PropType booster) => Click(Manager.GetUIPropButtonScreenPosition(booster));

    public BoardGame PressPause() => Click(Manager.Display.BackButton.Owner.Position);

    public BoardGame Click(Vector2 screenPoint)
    {
        World.Input.Click(screenPoint);
        return Deliver();
    }

    private BoardGame Deliver()
    {
        while (!World.Input.IsIdle)
        {
            World.Step();
        }

        return this;
    }
}
