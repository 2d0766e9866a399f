/*
 * Flies a scene object with the routines of EliminateMove while a World is stepped frame by frame,
 * then checks the reports and the resting place. A flight calls back with false while under way
 * and with true on arrival, and the tests gather these calls in reports. xUnit builds a new
 * instance for each case, so reports starts empty.
 */
namespace EliminateModule.Tests;

public sealed class FlightTests : IDisposable
{
    private static readonly Vector2 End = new(6, -2);

    /// <summary>
    /// Field initialisers run in the order written, so the world exists before the mover and the
    /// flyer are made.
    /// </summary>
    private readonly World world = new();
    private readonly EliminateMove mover = new SceneObject("mover").Add(new EliminateMove());
    private readonly SceneObject flyer = new("flyer");
    private readonly List<bool> reports = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2.5f, 41)]
    [InlineData(3, 51)]
    [InlineData(4, 72)]
    [InlineData(5, 98)]
    public void A_curve_flight_takes_the_frames_that_the_tuning_promises(float timeCost, int frames)
    {
        FlyCurve(timeCost);
        world.Step(200);

        // The whole list is compared, so a second arrival or any report after it would fail too. A
        // time cost of 3 gives 51 times false, then true.
        Assert.Equal([.. Enumerable.Repeat(false, frames), true], reports);
        Assert.Equal(End, flyer.Position);
    }

    [Fact]
    public void A_flight_whose_object_is_taken_away_never_reports_its_arrival()
    {
        FlyCurve(timeCost: 3);
        world.Step(5);
        flyer.SetActive(false);
        world.Step(200);

        // Six is the total over all 205 steps, so the flight must fall silent once its object is
        // inactive.
        Assert.Equal(Enumerable.Repeat(false, 6), reports);
    }

    [Theory]
    [InlineData(6, -2, 0)]
    [InlineData(-3, 4, 2.1f)]
    [InlineData(0, -9, 4.2f)]
    public void A_missile_leaves_its_orbit_along_the_tangent_and_reaches_its_target(float x, float y, float startAngle)
    {
        var headings = new List<float>();
        mover.StartRoutine(mover.RotateFly(flyer, startAngle, new(x, y), speed: 3.75f, delay: -1, finished =>
        {
            reports.Add(finished);
            headings.Add(flyer.LocalRotation);
        }));
        world.Step(300);

        // The first few frames are the tight middle of the spiral.
        var turns = headings.Zip(headings.Skip(1), (a, b) => Math.Abs(Math.IEEERemainder(b - a, 360))).Skip(5);
        // IEEERemainder takes the short way round: from 359 to 1 degree counts as a turn of 2, not
        // 358.
        Assert.InRange(turns.Max(), 0, 30);
        Assert.InRange(Vector2.Distance(flyer.Position, new(x, y)), 0, 0.7f);
        Assert.True(reports[^1]);
    }

    private void FlyCurve(float timeCost) => mover.StartRoutine(mover.BezierMove(
        flyer, Vector2.Zero, new(2, 4), End, timeCost, delay: -1, shouldRotate: false, cornerScale: 1, cornerAngle: 0,
        reports.Add));
}
