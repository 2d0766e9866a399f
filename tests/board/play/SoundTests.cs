/*
 * Checks which sounds start, and how often, through the names that game.Listen collects, and which
 * sound a kennel makes at each life. Listening begins once the board has started, so earlier
 * sounds are not counted.
 */
using Kind = EliminateModule.EliminateSoundType;

namespace EliminateModule.Tests;

public class SoundTests
{
    /// <summary>
    /// Throttled requests for one kind merge at 0.3 seconds apart but not at 0.6. Unthrottled ones
    /// are still capped: 30 at the same instant give 11 starts.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 2, 1)]
    [InlineData(true, 0.6f, 2, 2)]
    [InlineData(false, 0.1f, 2, 2)]
    [InlineData(false, 0, 30, 11)]
    public void One_kind_is_throttled_and_capped(bool throttled, float gap, int requests, int starts)
    {
        using var game = Boards.Start();
        var sounds = game.Listen();
        for (int i = 0; i < requests; i++)
        {
            game.Manager.PlaySound(Kind.Bomb, Vector2.Zero, throttled);
            game.Wait(gap);
        }

        Assert.Equal(starts, sounds.Count);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Music_and_sound_obey_their_switches_through_a_loss_and_a_continue(bool sound, bool music)
    {
        using var game = Boards.Start("moves 1");
        var sounds = game.Listen();
        game.Board.SetMusicAndSound(sound, music);
        // The same switches are set twice on purpose: if the repeat restarted the music,
        // Background would be heard more than twice.
        game.Board.SetMusicAndSound(sound, music);
        game.MatchReds().PlayOut().Board.ContinueAfterFailled(5, null, watched: false);

        Assert.Equal((sound, music ? 2 : 0), (sounds.Contains("Combo"), sounds.Count(name => name == "Background")));
    }

    /// <summary>
    /// Lives 0, 1 and 2 give the dog leaving, the box opening and silence, in that order.
    /// </summary>
    [Fact]
    public void A_kennel_sounds_only_as_it_opens_and_as_the_dog_leaves() => Assert.Equal(
        [Kind.DogCollect, Kind.DogBoxOpen, Kind.None],
        Enumerable.Range(0, 3).Select(life => EliminateSound.SoundOf(EliminateItemType.DogBox3, life)));
}
