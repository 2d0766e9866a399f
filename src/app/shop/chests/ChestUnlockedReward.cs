using static W.Framework.MatchGame.KnapsackItemData;

namespace W.Framework.MatchGame;

/// <summary>The opening scene: a chest drops, a tap opens it, and its cards fly out. It grants nothing.</summary>
internal sealed class ChestUnlockedReward : Behaviour
{
    private const float CoverFadeSpeed = 4;

    /// <summary>Once the chest is open, taps are ignored for this long and for a little more with each card.</summary>
    private const float ForbidTime = 1.5f;
    private const float ForbidTimePerCard = 0.5f;

    private int chestCount;
    private bool waitToOpen;

    /// <summary>Dims the screen and takes the tap.</summary>
    public required Button cover { get; init; }

    public required SceneObject congratulations { get; init; }

    public required Skeleton chestAnimator { get; init; }

    /// <summary>For one, two and three cards. Each deals its cards when it becomes active.</summary>
    public required CardLayout[] cardLayouts { get; init; }

    public required SceneObject openHint { get; init; }

    public required SceneObject closeHint { get; init; }

    private static AudioService Audio => GameStart.Instance.AudioService;

    private CardLayout? Layout => cardLayouts.ElementAtOrDefault(chestCount - 1);

    private bool enableInteraction
    {
        get => cover.Interactable;
        set
        {
            cover.Interactable = value;
            openHint.SetActive(value && waitToOpen);
            closeHint.SetActive(value && !waitToOpen);
        }
    }

    public string GetCountShow(KnapsackItemPack card) =>
        World.Format(card.Is(KnapItemType.InfiniteLife) ? "{0}min" : "x {0}", card.count);

    public void Show(Chest.ChestType chestType, KnapsackItemPack[] cards)
    {
        Close();
        Layout?.Root.SetActive(false);
        chestCount = cards.Length;
        foreach (var (card, (icon, count)) in cards.Zip(Layout?.Faces ?? []))
        {
            icon.Sprite = card.IconSprite;
            count.Value = GetCountShow(card);
        }

        congratulations.SetActive(false);
        waitToOpen = true;
        enableInteraction = false;
        Owner.SetActive(true);
        chestAnimator.Skin = chestType == Chest.ChestType.LevelChest ? ChestRigs.LevelSkin : ChestRigs.BoosterSkin;
        chestAnimator.SetAnimation(0, ChestRigs.Fall, loop: false);
        chestAnimator.AddAnimation(0, ChestRigs.Rattle, loop: true);
        Audio.PlayAudio("ChestFall");
        ImageFade(cover.Owner, CoverFadeSpeed, startAlpha: 0, endAlpha: 1);
    }

    public void Close() => Owner.SetActive(false);

    protected override void OnCreated() => chestAnimator.Completed += AllowInteraction;

    // A held press counts, so a finger that waits on the screen opens the chest as soon as it has landed.
    protected override void OnFrame()
    {
        var isPressed = World.Input.AnyTouch is { } touch && World.Input.HitTest(touch.Position) == cover.Owner;
        if (!enableInteraction || !isPressed)
        {
            return;
        }

        if (waitToOpen)
        {
            OpenChest();
        }
        else
        {
            Close();
        }
    }

    private void AllowInteraction(Clip ended) => enableInteraction |= waitToOpen;

    private void OpenChest()
    {
        waitToOpen = false;
        enableInteraction = false;
        chestAnimator.SetAnimation(0, ChestRigs.Open, loop: false);
        for (var card = 1; card < chestCount; card++)
        {
            chestAnimator.AddAnimation(0, ChestRigs.OneMore, loop: false);
        }

        Layout?.Root.SetActive(true);
        PlayChestOpenAudio(times: chestCount);
        congratulations.SetActive(true);
        DelayEnableInteractAfterOpenChest();
    }

    private void ImageFade(SceneObject image, float speed, float startAlpha, float endAlpha) =>
        Tween(1 / speed, Ease.Linear, rate => image.Alpha = float.Lerp(startAlpha, endAlpha, rate));

    private void PlayChestOpenAudio(int times)
    {
        for (var card = 0; card < times; card++)
        {
            After(ChestRigs.CardGap * card, () => Audio.PlayAudio("ChestOpen"));
        }
    }

    private void DelayEnableInteractAfterOpenChest() =>
        After(ForbidTime + ForbidTimePerCard * chestCount, () => enableInteraction = true);

    internal sealed record CardLayout(SceneObject Root, (Image Icon, Text Count)[] Faces);
}
