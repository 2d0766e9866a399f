/*
 * Watch reports trouble from three moments: the condition the file was opened in, a failure that
 * came before it was called, and those that come later through SaveFailed. Each goes through Tell,
 * which logs it at once and posts the notice to the world.
 */
using Tumbleberry.Theme;

namespace Tumbleberry.Desktop;

/// <summary>Tells the player when something is wrong with the saved game.</summary>
internal static class SaveNotices
{
    private const string CannotSave = "Your progress could not be saved. The disk may be full or read-only.";

    public static void Watch(SettingsFile file, World world)
    {
        // Subscribed before IsFailing is read, so that a failure between the two is not missed; at
        // worst it is told twice.
        file.SaveFailed += () => Tell(CannotSave);
        if (Describe(file.Condition) is { } trouble)
        {
            Tell(trouble);
        }

        // The game may have tried to save while it was starting.
        if (file.IsFailing)
        {
            Tell(CannotSave);
        }

        void Tell(string message)
        {
            world.Log.LogWarning("{Message}", message);
            world.Post(() => Notice.Show(message));
        }
    }

    /// <summary>
    /// Null stands for a condition the player need not hear of, and Watch then shows nothing for
    /// it.
    /// </summary>
    private static string? Describe(SettingsCondition condition) => condition switch
    {
        SettingsCondition.Restored => "Your saved game was damaged, so the last good copy has been loaded.",
        SettingsCondition.Lost => "Your saved game was damaged and has been set aside. A new game has begun.",
        SettingsCondition.Unreadable =>
            "Your saved game could not be opened. It is left as it is, and nothing will be saved this time.",
        _ => null,
    };
}
