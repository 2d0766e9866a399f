/*
 * Rows are keyed by their ID, and a picture is looked up through its row's Path when it is asked
 * for, so an unknown id gives null.
 */
namespace W.Framework.MatchGame;

/// <summary>The pictures that tables and screens ask for by number.</summary>
internal sealed class SpriteData : KeyedTable<SpriteData.Item>
{
    public Item? GetItem(int id) => Find(id);

    public Sprite? GetSprite(int id) => Find(id)?.Sprite;

    protected override Item Read(TableRow row) => new(row.Int("ID"), row.Text("IDStr"), row.Text("Path"));

    protected override int KeyOf(Item item) => item.ID;

    public sealed record Item(int ID, string IDStr, string Path)
    {
        /// <summary>
        /// Asks the current world's resources on each read; the row itself keeps only the path.
        /// </summary>
        public Sprite? Sprite => World.Current.Resources.Sprite(Path);
    }
}
