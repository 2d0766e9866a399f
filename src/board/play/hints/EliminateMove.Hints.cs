/*
 * Runs two looping animations, each as a routine that a later call can stop. A hint waits out its
 * delay, then nudges one piece towards the cell it would swap with while it and the other pieces
 * of the move pulse in scale. The marker is a single sprite moved to the tapped cell, pulsing in
 * scale and colour until hidden. Both showing methods first stop the routine before them, so two
 * never drive the same display.
 */
namespace EliminateModule;

// The nudge that suggests a move, and the marker on a tapped cell.
internal sealed partial class EliminateMove
{
    /// <summary>
    /// One cycle lasts 1 / 0.3, about 3.3 s, so the nudges take up roughly the first 1.3 s.
    /// </summary>
    private const float HintCyclesPerSecond = 0.3f;
    private const float MarkerCyclesPerSecond = 0.6f;

    // Two nudges, then a rest for the second half of the cycle.
    private static readonly Curve HintMove = new((0, 0), (0.1f, 0.24f), (0.2f, 0), (0.3f, 0.24f), (0.4f, 0));
    private static readonly Curve HintScale = new((0, 1), (0.1f, 1.14f), (0.2f, 0.97f), (0.3f, 1.14f), (0.42f, 1));
    /// <summary>
    /// Starts and ends on the same value, so the loop wraps without a jump.
    /// </summary>
    private static readonly Curve GridHintScale =
        new((0, 1.08f), (0.25f, 0.97f), (0.5f, 1.08f), (0.75f, 0.97f), (1, 1.08f));
    private static readonly Gradient GridHintColors =
        new((0, Color.White), (0.5f, Color.White.WithAlpha(0.75f)), (1, Color.White));

    private Routine? hintRoutine;
    private Routine? markerRoutine;
    private SpriteRenderer? marker;

    /// <summary>The hint that is showing or waiting to show.</summary>
    public EliminateHintInfo? HintInfo { get; private set; }

    public void ShowHint(EliminateHintInfo? hintInfo, float delay)
    {
        // Returns before the reset, so a hint already showing is left as it is.
        if (manager.IsInWinState())
        {
            return;
        }

        ResetHintInfo();
        HintInfo = hintInfo;
        // Null only clears the current hint.
        if (hintInfo is not null)
        {
            hintRoutine = StartRoutine(PlayHint(hintInfo, delay));
        }
    }

    public void ResetHintInfo()
    {
        hintRoutine?.Stop();
        hintRoutine = null;
        HintInfo = null;
    }

    public void HideHint() => ResetHintInfo();

    public void ShowGridClickHint(EliminateGrid clickedGrid)
    {
        HideGridClickHint();
        // Fetched on first use and kept; if no effect comes back, the next tap asks again.
        marker ??= manager.GetEffect(StageTemplates.ClickMarker, shouldActive: false)?.Require<SpriteRenderer>();
        if (marker is not null)
        {
            marker.Owner.Position = clickedGrid.Position;
            marker.Owner.SetActive(true);
            markerRoutine = StartRoutine(PulseMarker(marker));
        }
    }

    public void HideGridClickHint()
    {
        markerRoutine?.Stop();
        markerRoutine = null;
        marker?.Owner.SetActive(false);
    }

    private static IEnumerable<Wait> PlayHint(EliminateHintInfo hint, float delay)
    {
        yield return Wait.Seconds(delay);
        // Pieces are looked up only after the delay, since the board may have changed meanwhile.
        var moving = RestingPiece(hint.switchFromGrid);
        EliminateItem[] pulsing = [.. hint.otherGrids.Select(RestingPiece).OfType<EliminateItem>()];
        // OfType drops the nulls of empty or busy cells, so a shorter array means the move has
        // lost a piece.
        if (pulsing.Length < hint.otherGrids.Length)
        {
            yield break;
        }

        EliminateItem[] pieces = moving is null ? pulsing : [moving, .. pulsing];
        // Sign cuts each axis to -1, 0 or 1; at the curve's peak the piece is 0.24 of this offset
        // from rest.
        var step = hint is { switchFromGrid: { } from, switchToGrid: { } to }
            ? BoardGeometry.Offset(Math.Sign(to.hIndex - from.hIndex), Math.Sign(to.wIndex - from.wIndex))
            : Vector2.Zero;
        try
        {
            // Wind or a booster can take a piece away with no touch to end the hint.
            for (float rate = 0; !Array.Exists(pieces, static piece => piece.IsItemBusy());)
            {
                moving?.GetWaveTransform().LocalPosition = step * HintMove.Evaluate(rate);
                foreach (var piece in pieces)
                {
                    piece.GetWaveTransform().LocalScale = new Vector2(HintScale.Evaluate(rate));
                }

                rate = NextRate(rate, HintCyclesPerSecond);
                yield return Wait.Frame;
            }
        }
        finally
        {
            // In a finally block so that disposing the routine mid-cycle also restores the pieces.
            Array.ForEach(pieces, static piece => piece.ResetWaveTransform());
        }
    }

    private static IEnumerable<Wait> PulseMarker(SpriteRenderer marker)
    {
        for (float rate = 0; ; rate = NextRate(rate, MarkerCyclesPerSecond))
        {
            marker.Owner.LocalScale = new Vector2(GridHintScale.Evaluate(rate));
            marker.Color = GridHintColors.Evaluate(rate);
            yield return Wait.Frame;
        }
    }

    private static EliminateItem? RestingPiece(EliminateGrid? cell) =>
        cell?.GetMatchItem() is { } piece && !piece.IsItemBusy() ? piece : null;

    /// <summary>
    /// The remainder keeps the overshoot: 0.99 plus 0.03 goes on from 0.02.
    /// </summary>
    private static float NextRate(float rate, float cyclesPerSecond) => (rate + World.DeltaTime * cyclesPerSecond) % 1;
}
