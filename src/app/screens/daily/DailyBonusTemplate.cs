/*
 * Builds the calendar's scene in code: a dimmed backdrop, a waving mascot and a panel with seven
 * day tiles, a claim button and a close button. Build makes the frame and calls Tile once per day.
 * Tile stacks the different looks of a day in one box and hands the pieces to a
 * DailyBonusItemView, which gets its day's data later from DailyBonusWindow. The window finds a
 * tile by its place in the list, so the tiles have to stay in day order.
 */
namespace W.Framework.MatchGame;

/// <summary>A wall calendar: six days in two rows, and the seventh as tall as both.</summary>
internal static class DailyBonusTemplate
{
    public const string Path = "UI/Daily/DailyBonusPanel";

    private const int Days = 7;
    private const int Columns = 3;
    private const int MostRewards = 3;
    private const float Gap = 14;
    private const float RewardSize = 114;

    private static readonly Vector2 Small = new(324, 338);
    /// <summary>
    /// Two small tiles and the gap between them make the height: 2 * 338 + 14 = 690. Static fields
    /// initialise in written order, so Small has to stay above this line.
    /// </summary>
    private static readonly Vector2 Large = new(350, 2 * Small.Y + Gap);

    /// <summary>
    /// Shrinks the tick from 2.6 times its size onto the tile. The end event finds its method by
    /// name, so the object that plays this clip needs the CheckCallBack that Tile adds.
    /// </summary>
    private static readonly Clip Stamp = new Clip("stamp", 0.3f)
        .Track("", Channel.Scale, (0, 2.6f), (0.3f, 1, Ease.OutBack))
        .Track("", Channel.Alpha, (0, 0), (0.1f, 1))
        .EventAtEnd(nameof(CheckCallBack.AnimatorCallBack));

    public static void Build(SceneObject root)
    {
        root.Stretched().Dimmer();
        var content = root.Layer("content");
        content.AddMascot(-785, -450, 0.56f).Owner
            .Add(new Girl { defaultAnimationName = Mascot.Wave, idleAnimationName = Mascot.Idle });
        var panel = content.Picture("panel", "ui/panel", 125, -5, 1494, 910).Owner;
        panel.Picture("top", "treats/calendar-top", 0, 438, 1524).Owner
            .Label("title", "Daily bonus", TextStyles.On(Hue.Red, 72), 0, -10, 640, 96);

        root.Add(new DailyBonusWindow
        {
            dailyBonusItemViews = [.. Enumerable.Range(1, Days).Select(day => Tile(panel, day))],
            claimBtn = panel.TextButton("DailyClaim", "Claim", Hue.Green, 0, -448, 440, 130).Beckoning(),
            closeBtn = panel.PictureButton("DailyClose", "ui/button-close", 755, 480),
        });
        root.WithTransitions(Dialogs.PopOpen(UIAnimator.Open), Dialogs.PopClosed(UIAnimator.Close));
    }

    private static DailyBonusItemView Tile(SceneObject panel, int day)
    {
        var isLast = day == Days;
        var size = isLast ? Large : Small;
        // Days 1 to 6 fill rows of three: day 5 gives DivRem(4, 3) = (1, 1). Day 7 takes the
        // fourth column, starting at the top row.
        var (row, column) = isLast ? (0, Columns) : Math.DivRem(day - 1, Columns);
        // Boxes are placed by their centre with y pointing up, so half a tile is added to x and
        // taken from y below. Day 5 has its corner at (-344, -18) and its centre at (-182, -187);
        // day 7 is centred at (507, -11).
        var topLeft = new Vector2(-682, 334) + new Vector2(column, -row) * (Small + new Vector2(Gap));
        var tile = panel.Box($"Day{day}", topLeft.X + size.X / 2, topLeft.Y - size.Y / 2, size.X, size.Y)
            .Animated(Motions.PopIn(0.08f + day * 0.04f));
        var (pictureY, pictureScale, rewardsY) = isLast ? (128, 1.5f, -158) : (48, 0.7f, -69);

        var received = Card(tile, "Received", "ui/card", Color.Hex(0xD3F0B4));
        var receivedPicture = Picture(received).Tinted(Color.White.WithAlpha(0.4f));
        Tick(received, 0, pictureY);
        var unavailable = Card(tile, "Unavailable", "ui/card", isLast ? Color.Hex(0xEBD5FF) : Color.White);
        var highlight = Card(tile, "Highlight", "ui/card-gold", Color.White);
        highlight.Rays(0, pictureY, size.X * 0.8f, Color.White);
        var available = tile.Particles("Available", Motions.Twinkle(size.X - 60, 150), 0, pictureY).Owner;

        // The glows wait behind the present, and only today's tile shows them.
        var splashes = Enumerable.Range(0, MostRewards)
            .Select(_ => highlight.Icon("splash", "fx/glow", 0, pictureY, RewardSize * 2).Owner.Hidden()).ToList();
        var gift = DailyGift.Build(tile, pictureY, pictureScale);
        tile.Label("day", "", TextStyles.Heading.Sized(isLast ? 52 : 38), 0, size.Y / 2 - (isLast ? 52 : 36), 200, 60)
            .Value = tile.World.Format("Day {0}", day);
        var rewards = tile.Box("rewards", 0, rewardsY);
        // With two rewards to a line, a third one starts a second line.
        rewards.Add(new LayoutGroup(Axis.Horizontal, spacing: 36) { PerLine = 2 });
        var check = Tick(tile, size.X / 2 - 26, size.Y / 2 - 26).Animated(Stamp).Hidden();
        check.Add<CheckCallBack>();

        return tile.Add(new DailyBonusItemView
        {
            Available_Gameobj = available,
            Received_Gameobj = received,
            Unavailable_Gameobj = unavailable,
            Highlight = highlight,
            CheckIcon_GameObj = check,
            graphicSkelo = gift,
            SplashItemTransforms = splashes,
            rewardItem = [.. Enumerable.Range(0, MostRewards).Select(index => Reward(rewards, index))],
            Img_DayIconActive = receivedPicture,
            Img_DayIconUnavailable = Picture(unavailable),
        });

        // Makes a card's day picture with no sprite yet; the item view keeps the image to fill in.
        // The size is 138.6 on a small tile and 297 on day 7.
        Image Picture(SceneObject card) => card.Icon("picture", null, 0, pictureY, 198 * pictureScale);
    }

    private static KnapsackItemView Reward(SceneObject row, int index)
    {
        var cell = KnapsackItemView.Build(row.Box($"reward{index}").Hidden(), RewardSize);
        cell.Count.Style = cell.Count.Style.Sized(46);
        cell.Count.Owner.Rect!.Size = new Vector2(154, 60);
        return cell;
    }

    private static SceneObject Card(SceneObject tile, string name, string sprite, Color tint) =>
        tile.Picture(name, sprite).Tinted(tint).Owner.Stretched();

    private static SceneObject Tick(SceneObject parent, float x, float y)
    {
        var tick = parent.Box("tick", x, y);
        var badge = tick.Picture("badge", "ui/badge-green").Owner;
        badge.Icon("check", "icons/check", 0, 0, 44);
        badge.LocalScale = new Vector2(1.3f);
        return tick;
    }
}
