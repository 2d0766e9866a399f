/*
 * Turns an item pack into the icon and count text that a reward cell shows. Init fills the state,
 * then Reset raises the icon through the request, so the cell subscribes before it calls Reset.
 */
using System.Globalization;

namespace W.Framework.MatchGame;

/// <summary>One reward: an item pack's icon and count.</summary>
internal sealed partial class KnapsackItemViewModel : ObservableObject
{
    private const string MinutesFormat = "{0} min";

    [ObservableProperty]
    public partial Sprite? CurrentIcon { get; set; }

    [ObservableProperty]
    public partial int ItemCount { get; set; }

    [ObservableProperty]
    public partial bool ShowItemCount { get; set; }

    public string CountFormat { get; private set; } = "";

    public string CountText => string.Format(CultureInfo.InvariantCulture, CountFormat, ItemCount);

    public InteractionRequest<Sprite?> ChangeSpriteInterAction { get; } = new();

    public void Init(KnapsackItemData.KnapsackItemPack itemPack, string specialFormat)
    {
        CurrentIcon = itemPack.IconSprite;
        CountFormat = itemPack.typeID == (int)KnapItemType.InfiniteLife
            ? World.Current.Translate(MinutesFormat)
            : specialFormat;
        ItemCount = itemPack.count;
        // Can only switch the count on: a pack with a count of 0 leaves a value set earlier as it
        // was.
        ShowItemCount |= itemPack.count >= 1;
    }

    public void Reset() => ChangeSpriteInterAction.Raise(CurrentIcon);
}
