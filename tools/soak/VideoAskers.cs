using Tumbleberry.Host;

namespace Tumbleberry.Tools;

/// <summary>Which screen a request for a video comes from, as the player sees it: the one on top.</summary>
internal static class VideoAskers
{
    /// <summary>The topmost window, offer or video chest of the game's on show; the host's own pages are not.</summary>
    public static Behaviour? OnTop(World world) => world.Root.GetAllInChildren<Behaviour>()
        .LastOrDefault(each => each switch
        {
            Window window => window.IsVisible && window.GetType().Assembly != typeof(DesktopHost).Assembly,
            FreeCoinOffer or VideoPropChestView => each.Owner.ActiveInHierarchy,
            _ => false,
        });

    /// <summary>The screen is no longer there to be paid: destroyed, or a window that has been put away.</summary>
    public static bool HasGone(Behaviour asker) => asker.IsDestroyed || asker is Window { IsVisible: false };

    /// <summary>Whether a reward paid by code of this type can be for that screen.</summary>
    public static bool IsPaidBy(Behaviour asker, Type payer) =>
        payer.IsInstanceOfType(asker) || payer.IsInstanceOfType((asker as View)?.DataContext);
}
