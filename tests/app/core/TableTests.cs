/*
 * Checks the configuration tables against each other, against enums and against constants in code,
 * so that a broken id, sprite, text or price shows up in a test. xUnit builds a new instance of
 * the class for each test, so each one runs against its own AppDriver, which Dispose ends. Tables
 * are read from properties of the running game or, for the shop and the chests, by name through
 * Load. The chest tests pass their rows through Cards, which turns the packed strings of a row
 * into packs with weights.
 */
using Tumbleberry.Host;

namespace W.Framework.MatchGame.Tests;

public sealed class TableTests : IDisposable
{
    private readonly AppDriver app = new();

    private GameStart Game => app.Game;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Every_id_and_sprite_resolves()
    {
        // Sequences are compared item by item, so the ids must run from 1 to 150 in this order
        // with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, 150), Game.LevelMapData.items.Select(level => level.id));
        // The slice drops the enum's first name, which has no row. The other rows must stand in
        // the order of the enum's values.
        Assert.Equal(Enum.GetNames<KnapItemType>()[1..], Game.ItemTypeData.items.Select(type => type.TypeStr));
        Assert.All(Game.SpriteData.items, row => Assert.NotNull(row.Sprite));
        Assert.All(Game.ItemTypeData.items, type => Assert.NotNull(Game.SpriteData.GetItem(type.IconID)));
        // These ids are written out by hand, so renumbering a sprite row means changing this list
        // too.
        Assert.All(
            [1001, 1002, 1003, 1011, 1012, 1013, 1021, 1022, 1023, 100001, 100002, 100003],
            id => Assert.NotNull(Game.SpriteData.GetItem(id)));
        // A pack repeats the icon of its type, and the two copies have to stay equal.
        Assert.All(
            Game.KnapsackItemData.items, pack =>
                Assert.Equal(Game.ItemTypeData.GetItem(pack.typeID)!.IconID, pack.icon));
        // PacksOf must find a pack for each id of the gift and keep the order in which the gift
        // lists them.
        Assert.All(
            Game.RewardItemData.items, gift =>
                Assert.Equal(gift.propIDs, Game.KnapsackItemData.PacksOf(gift).Select(pack => pack.id)));

        Assert.Equal(Enumerable.Range(1, 7), Game.DailyBonusData.items.Select(day => day.day));
        Assert.All(Game.DailyBonusData.items, day => Assert.NotNull(Game.RewardItemData.GetItem(day.propID)));
        Assert.All([.. Game.DailyBonusData.ActivityDayIcon, .. Game.DailyBonusData.UnavailableDayIcon], Assert.NotNull);

        Assert.Equal([1, 2, 3], Game.AdventureData.items.Select(tier => tier.Level));
        Assert.All(Game.AdventureData.items, tier => Assert.NotNull(Game.RewardItemData.GetItem(tier.GiftID)));
        // Follows a link over two tables: the ConnectID of function 1001 must lead to an activity
        // whose period is longer than zero.
        Assert.True(Game.ActInfoData.GetItem(Game.FunctionUnlockData.GetItem(1001).ConnectID).PeriodTimeFull > 0);
    }

    [Fact]
    public void Every_text_that_a_screen_asks_for_is_there_in_each_language()
    {
        // The ranges give 10 to 16 and 24 to 37. A text added to the table or taken from it fails
        // the next check until this list is changed as well.
        int[] used = [2, 4, 6, 8, .. Enumerable.Range(10, 7), 18, 19, 20, 21, .. Enumerable.Range(24, 14)];

        Assert.Equal(used, Game.LanguageData.items.Select(text => text.id));
        // The array makes this a comparison with whole texts. Given a single string, the same call
        // would look for a substring.
        Assert.All(Game.LanguageData.items, text => Assert.DoesNotContain("", new[] { text.en, text.ch, text.jp }));
    }

    /// <summary>
    /// French has no texts of its own here and falls back to English, and a chosen language wins
    /// over the culture of the system.
    /// </summary>
    [Theory]
    [InlineData("en-GB", null, "Lives")]
    [InlineData("fr-FR", null, "Lives")]
    [InlineData("zh-CN", null, "生命")]
    [InlineData("en-GB", Language.Japanese, "ライフ")]
    public void Texts_follow_the_systems_language_unless_one_is_chosen(string culture, Language? chosen, string text)
    {
        using var other = new AppDriver(new()
        {
            World = new() { Culture = new(culture) },
            Options = new() { Language = chosen },
        });

        Assert.Equal(text, other.Game.LanguageData.GetLocalText(15));
        Assert.NotNull(other.Game.LocalizationService.GetText("app.name"));
        // The second driver brought a world of its own, so the first is made current again before
        // both drivers are disposed.
        app.World.MakeCurrent();
    }

    [Fact]
    public void The_shop_the_catalogue_and_the_hosts_store_agree()
    {
        // The same coins and price are kept in the shop table and in SDKService, so a change to
        // one needs the other.
        Assert.All(Load<ShopData>("Shop").items, good =>
            Assert.Equal((SDKService.GetCoinNum(good.id), SDKService.GetMoney(good.id)), (good.coin, good.priceus)));
        Assert.All(Enumerable.Range(1, 10), id =>
        {
            var product = Product.Find(SDKService.GetGoogleIapID(id))!;
            Assert.Equal(SDKService.GetCoinNum(id), product.Coins);
            // The invariant culture keeps a point in the price, whatever culture the tests run
            // under.
            Assert.Equal(FormattableString.Invariant($"${SDKService.GetMoney(id)}"), product.Price);
            Assert.NotNull(app.World.Resources.Content.FindSprite(product.Picture));
        });
    }

    [Fact]
    public void Chests_hold_known_packs_of_different_kinds_with_large_weights()
    {
        ChestRow[] chests = [.. Load<LevelChestData>("LevelChest").items, .. Load<PropChestData>("PropChest").items];

        Assert.All(chests, chest =>
        {
            var cards = Cards(chest);
            Assert.NotEmpty(cards);
            // The nested pattern also fails on a null pack, so an id that is missing from the pack
            // table is caught here.
            Assert.All(cards.SelectMany(card => card), draw =>
                Assert.True(draw is { Pack.id: >= 10, Weight: >= 1000 }));
            // Kinds are made distinct within a card first, so a card may repeat a kind but two
            // cards may not share one. Cards of kinds [1, 1] and [5] pass, while [1, 1] and [1, 5]
            // fail because 1 is left twice.
            Assert.Distinct(cards.SelectMany(card => card.Select(draw => draw.Pack.typeID).Distinct()));
        });
    }

    [Fact]
    public void Every_level_chest_holds_the_coins_and_gifts_that_its_caption_promises()
    {
        Assert.All(Load<LevelChestData>("LevelChest").items, chest =>
        {
            // Single throws if a card mixes type 1 with other types, so a card holds either coins
            // alone or gifts alone.
            var kinds = Cards(chest).Select(card => card.Select(draw => draw.Pack.typeID == 1).Distinct().Single());
            // Sorting puts false before true and the reversal turns that round, so the order of
            // the cards does not matter, but both kinds must occur.
            Assert.Equal([true, false], kinds.Distinct().Order().Reverse());
        });
    }

    [Fact]
    public void Every_level_chest_gives_only_what_the_player_can_use_on_the_next_level()
    {
        Assert.All(Load<LevelChestData>("LevelChest").items, chest =>
        {
            // The repeating chest opens every ten levels once the last listed one has, from level 60 on.
            var next = 1 + (chest.level == 0 ? 60 : chest.level);
            // A type with no constant falls to 0 and so counts as usable from level 1. For the
            // repeating chest, whose row has level 0, next is 61.
            Assert.All(Cards(chest).SelectMany(card => card), draw =>
                Assert.True(FirstUsableLevel((KnapItemType)draw.Pack.typeID) <= next, $"{chest.id} gives pack {draw.Pack.id}"));
        });

        // The constants name the last level before each booster unlocks.
        static int FirstUsableLevel(KnapItemType type) => 1 + type switch
        {
            KnapItemType.PreBomb => ZelvoBombConstant.FrontProps_Bomb_Enable,
            KnapItemType.PreHor => ZelvoBombConstant.FrontProps_Hor_Enable,
            KnapItemType.PreSame => ZelvoBombConstant.FrontProps_Same_Enable,
            KnapItemType.InHammer => ZelvoBombConstant.InProps_Hammer_Enable,
            KnapItemType.InHand => ZelvoBombConstant.InProps_Hand_Enable,
            KnapItemType.InCross => ZelvoBombConstant.InProps_Bomb_Enable,
            _ => 0,
        };
    }

    [Fact]
    public void The_repeating_level_chest_nearly_pays_for_a_continue()
    {
        // This relies on the repeating chest being the first row and on its coins being the first
        // card.
        var coins = Cards(Load<LevelChestData>("LevelChest").items[0])[0];

        // This is the average number of coins weighted by chance. Packs of 500 and 1500 with
        // weights 3000 and 1000 would give 3000000 / 4000 = 750, which just passes, since both
        // ends of the range are included.
        Assert.InRange(coins.Sum(draw => draw.Pack.count * draw.Weight) / coins.Sum(draw => draw.Weight), 750, 1200);
    }

    [Fact]
    public void Attribution_tokens_are_well_formed_and_distinct()
    {
        var tokens = AttributionTokens.Current.All.Values.ToList();

        // A repeated token lowers the count and a new one raises it, so this sum has to change
        // together with the set of tokens.
        Assert.Equal(208 + 105, tokens.Distinct().Count());
        Assert.All(tokens, token => Assert.Matches("^[a-z0-9]{6}$", token));
    }

    /// <summary>
    /// Nothing ties the name to T, so the caller has to pass the name that belongs to the table
    /// type.
    /// </summary>
    private T Load<T>(string name)
        where T : class, ITable, new() => Game.ConfigDataService.LoadData<T>(name)!;

    /// <summary>
    /// Ids and weights stand in two strings split at '|' and are paired by position: "11|12" with
    /// "3000|1000" gives pack 11 at 3000 and pack 12 at 1000. Cards with no ids are skipped. Too
    /// few weights or a part that is not a number throws, while surplus weights are ignored.
    /// </summary>
    private List<List<(KnapsackItemData.KnapsackItemPack Pack, int Weight)>> Cards(ChestRow chest) =>
    [
        .. chest.Cards.Where(card => card.Card != "").Select(card => card.Card.Split('|')
            .Select((id, i) => (Game.KnapsackItemData.GetItem(int.Parse(id))!, int.Parse(card.Weight.Split('|')[i])))
            .ToList()),
    ];
}
