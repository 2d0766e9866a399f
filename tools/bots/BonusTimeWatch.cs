using System.Runtime.CompilerServices;
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Times bonus time and watches it work. Bonus time has no move to wait for: it runs until the board settles, and with
/// few colours a cascade may go on for a minute or more. What shows that it has not stuck is the board itself: a piece
/// falls, fires or is destroyed, the bonus count grows, or a move leaves the counter to become a special piece.
/// </summary>
internal sealed class BonusTimeWatch : Behaviour
{
    private BoardGame game = null!;
    private bool looksForStalls;
    private int startFrame = -1;
    private int endFrame = -1;
    private int changeFrame;
    private int lastHash;

    /// <summary>Bonus time has begun on the level on show and has not yet ended.</summary>
    public bool IsOn => startFrame >= 0 && endFrame < 0;

    /// <summary>How long the latest bonus time has run, or ran; null when none began on the level on show.</summary>
    public float? Seconds => startFrame < 0 ? null : SecondsSince(startFrame, endFrame < 0 ? World.FrameCount : endFrame);

    /// <summary>How long the board has now gone, in bonus time, without any change at all.</summary>
    public float StillSeconds => IsOn && looksForStalls ? SecondsSince(changeFrame, World.FrameCount) : 0;

    /// <param name="looksForStalls">
    /// Whether to look at the board on every frame; without it, bonus time never stands still.
    /// </param>
    public static BonusTimeWatch On(BoardGame game, bool looksForStalls)
    {
        var watch = game.World.Root.Add(new BonusTimeWatch());
        (watch.game, watch.looksForStalls) = (game, looksForStalls);
        return watch;
    }

    protected override void OnLateFrame()
    {
        var manager = game.Manager;
        if (!manager.IsShowing || !manager.IsInWinState())
        {
            // A retry shows the level afresh, and its bonus time is timed from its own start.
            (startFrame, endFrame) = (-1, -1);
            return;
        }

        if (startFrame < 0)
        {
            (startFrame, changeFrame, lastHash) = (World.FrameCount, World.FrameCount, Look());
        }

        if (endFrame < 0 && manager.IsWinBonusEnd())
        {
            endFrame = World.FrameCount;
        }

        if (looksForStalls && Look() is var look && look != lastHash)
        {
            (lastHash, changeFrame) = (look, World.FrameCount);
        }
    }

    private static float SecondsSince(int frame, int now) => (now - frame) / (float)World.FramesPerSecond;

    /// <summary>
    /// What a change of the board changes: the counters, and every item, where it stands and what state it is in.
    /// Only the transform's own place counts, since a piece at rest may still sway in its idle animation.
    /// </summary>
    private int Look()
    {
        var look = new HashCode();
        look.Add(game.MovesLeft);
        look.Add(game.Manager.Display.BonusCount);
        foreach (var cell in game.Manager.CellSpan)
        {
            foreach (var item in cell.GetAllItems())
            {
                if (item is null)
                {
                    continue;
                }

                look.Add(RuntimeHelpers.GetHashCode(item));
                look.Add(item.itemType);
                look.Add(item.LifeIndex);
                look.Add(item.IsDying());
                look.Add(item.IsFalling);
                look.Add(item.Owner.LocalPosition);
            }
        }

        return look.ToHashCode();
    }
}
