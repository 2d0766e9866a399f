namespace W.Framework.MatchGame;

/// <summary>The item packs that gifts and chest cards are made of.</summary>
internal sealed class KnapsackItemData : KeyedTable<KnapsackItemData.KnapsackItemPack>
{
    public KnapsackItemPack[] ItemsPacksArray => items;

    public KnapsackItemPack? GetItem(int id) => Find(id);

    /// <summary>The packs of a gift, in order, leaving out ids that this table lacks.</summary>
    public IEnumerable<KnapsackItemPack> PacksOf(RewardItemData.Item gift) =>
        gift.propIDs.Select(GetItem).OfType<KnapsackItemPack>();

    protected override KnapsackItemPack Read(TableRow row) => new()
    {
        id = row.Int("id"),
        typeID = row.Int("typeID"),
        count = row.Int("count"),
        icon = row.Int("icon"),
    };

    protected override int KeyOf(KnapsackItemPack item) => item.id;

    /// <summary>
    /// So many of one item type. Change the count only on a clone: the pack may be a row of the table.
    /// </summary>
    public sealed class KnapsackItemPack
    {
        public int id { get; init; }

        public int typeID { get; init; }

        public int count { get; set; }

        public int icon { get; init; }

        public Sprite? IconSprite => GameStart.Instance.SpriteData.GetSprite(icon);

        /// <summary>A pack that is in no table, with its item type's own icon.</summary>
        public static KnapsackItemPack Of(KnapItemType type, int count) => new()
        {
            typeID = (int)type,
            count = count,
            icon = GameStart.Instance.ItemTypeData.GetItem((int)type)?.IconID ?? 0,
        };

        public KnapsackItemPack Clone() => (KnapsackItemPack)MemberwiseClone();
    }
}
