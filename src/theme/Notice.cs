/*
 * Keeps at most one window up for a given English text. Show searches the windows of a shared
 * Holder, on a canvas of its own, and if none matches has Build lay out a new window from the
 * theme's parts. The OK button dismisses it.
 */
namespace Tumbleberry.Theme;

/// <summary>A message over everything else, with one button to put it away.</summary>
public sealed class Notice : Window
{
    private const int SortingOrder = 30_000;

    public string Message { get; private init; } = "";

    /// <summary>Shows an English text in the player's language, unless that notice is already up.</summary>
    public static Notice Show(string english, string title = "Oh dear!")
    {
        var holder = World.Current.Single(CreateHolder);
        // Only the English text is compared: a second call with another title gets back the window
        // already up, with its first title.
        if (holder.Windows.OfType<Notice>().FirstOrDefault(each => each.Message == english) is { } showing)
        {
            return showing;
        }

        var notice = new Template(nameof(Notice), root => Build(root, english, title))
            .Instantiate<Notice>(active: false);
        // The window is instantiated inactive so that its manager is in place before Show runs.
        notice.WindowManager = holder;
        notice.Show();
        return notice;
    }

    private static Holder CreateHolder() =>
        new SceneObject("Notices").Add(new Canvas { SortingOrder = SortingOrder }).Owner.Add<Holder>();

    private static void Build(SceneObject root, string english, string title)
    {
        // Message holds the text before translation, so the comparison in Show works in any
        // language.
        var notice = root.Add(new Notice { Message = english });
        var panel = root.Dialog(title, 1040, 580).Panel;
        panel.Icon("face", "mascot/face", -330, 50, 220);
        panel.Label("message", english, TextStyles.Body with { Align = TextAlign.Left }, 125, 50, 620, 270);
        panel.TextButton("NoticeOk", "OK", Hue.Green, 0, -165).Clicked += notice.Dismiss;
    }

    private sealed class Holder : WindowContainer;
}
