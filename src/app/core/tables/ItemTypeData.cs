namespace W.Framework.MatchGame;

/// <summary>The kinds of inventory item, with the name each is stored under.</summary>
internal sealed class ItemTypeData : KeyedTable<ItemTypeData.Item>
{
    public Item? GetItem(int id) => Find(id);

    protected override Item Read(TableRow row) => new(row.Int("ID"), row.Text("TypeStr"), row.Int("IconID"));

    protected override int KeyOf(Item item) => item.ID;

    public sealed record Item(int ID, string TypeStr, int IconID);
}
