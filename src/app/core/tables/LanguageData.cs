/*
 * Keeps each text in English, Chinese and Japanese under one id and answers in the language held
 * by curLanType. That starts as None, which makes GetLocalText return an empty string, so a
 * language has to be set first.
 */
namespace W.Framework.MatchGame;

/// <summary>The numbered texts, in the three languages.</summary>
internal sealed class LanguageData : KeyedTable<LanguageData.Item>
{
    public enum LanType
    {
        None,
        EN,
        CH,
        JP,
    }

    public LanType curLanType { get; set; }

    public Item? GetItem(int id) => Find(id);

    public void SetLocalLanType()
    {
        var game = GameStart.Instance;
        curLanType = game.DebugMode ? game.LanTypeForDebugMode : LanTypeOf(World.Current.Language);
    }

    /// <summary>
    /// The arms are tried in order, so a blank Japanese or Chinese cell falls through to English:
    /// with JP set, en "Play" and jp "" give "Play".
    /// </summary>
    public string GetLocalText(int id) => (Find(id), curLanType) switch
    {
        (null, _) or (_, LanType.None) => "",
        ({ jp: not "" } row, LanType.JP) => row.jp,
        ({ ch: not "" } row, LanType.CH) => row.ch,
        var (row, _) => row.en,
    };

    public static LanType LanTypeOf(Language language) => language switch
    {
        Language.Japanese => LanType.JP,
        Language.Chinese => LanType.CH,
        _ => LanType.EN,
    };

    protected override Item Read(TableRow row) => new(row.Int("id"), row.Text("en"), row.Text("ch"), row.Text("jp"));

    protected override int KeyOf(Item item) => item.id;

    public sealed record Item(int id, string en, string ch, string jp);
}
