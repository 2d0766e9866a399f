/*
 * Checks what the game writes to its settings and what it makes of a save that is old, damaged or
 * unreadable. The tests change the stored text directly, under the prefix that the keys carry,
 * then restart the app and read the player's level, coins and lives. A new player has level 1, 900
 * coins and 5 lives, so other values in a setup show whether a damaged save is taken for a first
 * run. Two tests go further down, to the settings file with its copy and to the cipher of the
 * inventory.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace W.Framework.MatchGame.Tests;

public sealed class SaveTests
{
    // printf Coin | openssl md5
    private const string CoinKey = "zqv@5.ff45bd9a024c61169a542316bd7b3b1a";

    // "900" filled up with zero bytes, through: openssl enc -aes-256-cbc -nopad -K <sKEY> -iv <sIV> -base64
    private const string NineHundred = "FjhlxUn5kmDoKBpHCAjZnQ==";

    [Fact]
    public void A_new_player_starts_with_the_defaults_in_their_stored_form()
    {
        using var app = new AppDriver();

        // Coins are stored encrypted under a hashed name, while the level is plain text under its
        // own name. Changing either form would leave existing saves unread.
        Assert.Equal(NineHundred, app.Settings.Get(CoinKey));
        Assert.Equal("1", app.Settings.Get("zqv@5.PlayerLevel"));
        Assert.Contains("PlayerLevel", app.Settings.Get("zqv@5._KEYS_")!.Split(','));
        Assert.Equal(5, app.Lives);
        Assert.True(app.Game.AudioService is { MusicAble: true, AudioAble: true });
        Assert.InRange(app.Prefs.GetPlayerType(), 1, 3);
        Assert.Equal(900, app.Restart().Coins);
    }

    [Fact]
    public void Every_stored_key_keeps_the_name_that_saves_use()
    {
        // Written out by hand, not built from the constants, so that renaming a constant's value
        // fails here instead of losing what players have stored under it.
        string[] saved =
        [
            "PlayerLevel", "ITEMSTORE_NEWVERSION", "LastLoginTime", "Player_LoginTimes", "Player_LoginTime",
            "FirstLoginMarked", "ContinueLoginDayTimes", "OpenDayCount", "PlayerType", "user_play_day",
            "user_first_day", "LifeVideo_DailyNum", "ReviveVideo_DailyNum", "play_video_life_panel",
            "play_video_succ_day", "play_video_bank_day", "VideoUser_DailyMarked", "ActiveUser_DailyMarked",
            "PayUser_DailyMarked", "play_video_each_level", "Player_PayTimes", "VIP", "Player_ReviveTimesByCoin",
            "Player_WatchVideoTimes", "Dollar", "EnjoyMarked", "Music", "Audio", "syntheticMissle", "syntheticHorizon",
            "syntheticVertical", "syntheticBomb", "syntheticExchange", "syntheticCurrent", "LifeFirstAdd", "LifeState",
            "IsSetInfiniteTime", "InifiteLife_Deadline", "NextLife_Deadline", "AdventureLevel", "ADVENTURE_START_TIME",
            "ADVENTURE_LAST_PERIOD", "ADVENTURE_RULES_SHOWED", "LASTEARNTIME_SEVENDAY", "LASTEARNINDEX_SEVENDAY",
            "RANKDATA_LOCAL", "Player_AccumulatedLoginDays", "Report_F_Test_0D", "Report_F_Test_1D",
            "Report_F_Test_times3", "current_level_start_time", "LastChestLevel", "levelChest", "propChest",
            "propLastProgress", "video_prop_chest", "bankSpree0199", "play_video_bank_total", "failureSpreePurchased",
            "play_video_succ_total", "UncollectedWinCoins", "UngiftedLevel", "InfiniteLife_Left",
            "InifiteLife_Deadline_Offset", "NextLife_Deadline_Offset", "ADVENTURE_START_TIME_OFFSET",
        ];
        // Takes the public constants alone; a static readonly field is not literal and is passed
        // over. A new key has to be added to the list above as well.
        var listed = typeof(PrefKeys).GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);

        Assert.Equal(saved.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        // The counters for each level are put together from a number and a word, so they are not
        // among the constants and need their own check.
        Assert.Equal(
            ["Level7_EnterTimes", "Level120_WinTimes", "Level3_FailTimes"],
            [PrefKeys.LevelCounter(7, "Enter"), PrefKeys.LevelCounter(120, "Win"), PrefKeys.LevelCounter(3, "Fail")]);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-12")]
    [InlineData(null)]
    public void A_damaged_level_comes_back_from_the_levels_played_and_nothing_is_given_twice(string? damage)
    {
        using var app = new AppDriver(new() { Level = 12, Coins = 40, Lives = 3 });
        // The counter says that level 12 was entered, which is what the level is restored from
        // once its own entry cannot be used.
        app.Prefs.SetInt("Level12_EnterTimes", 2);
        Damage(app.Settings, damage);

        app.Restart().PassTitle();

        // Coins and lives stay at 40 and 3. A start taken for a first run would give 900 and 5.
        Assert.Equal((12, 40, 3), (app.Prefs.PlayerLevel, app.Coins, app.Lives));
        Assert.True(app.IsOpen<MainMenuWindow>());
    }

    [Fact]
    public void A_damaged_level_comes_back_from_the_last_good_copy_of_the_save()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The app is disposed before the file, as nested usings end in reverse order, so the
            // app can still write to it while closing.
            using (var file = SettingsFile.Open(folder, NullLogger.Instance)!)
            using (var app = new AppDriver(new() { Settings = new StoredSettings(file), Level = 3 }))
            {
                // Further than the counters know, as when levels were skipped.
                app.Prefs.PlayerLevel = 40;
                // The counters lead back to level 3 alone, so a result of 40 must come from the
                // copy.
                app.Prefs.SetInt("Level3_EnterTimes", 1);
            }

            var main = Path.Combine(folder, SettingsFile.FileName);
            var saved = File.ReadAllText(main);
            // Damages the value but leaves the file well formed, so the file as a whole still
            // counts as sound and the fault shows only when the number is read.
            var damaged = saved.Replace("\"zqv@5.PlayerLevel\": \"40\"", "\"zqv@5.PlayerLevel\": \"4#\"");
            // Fails if the replaced text was not found, as the rest of the test would then pass on
            // an undamaged file.
            Assert.NotEqual(saved, damaged);
            File.WriteAllText(main, damaged);

            using (var file = SettingsFile.Open(folder, NullLogger.Instance)!)
            using (var app = new AppDriver(new() { Settings = new StoredSettings(file) }))
            {
                Assert.Equal(SettingsCondition.Sound, file.Condition);
                Assert.Equal((40, 900), (app.Prefs.PlayerLevel, app.Coins));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_inventorys_key_is_a_setting()
    {
        using var world = new World();
        var (key, iv) = (new string('k', 32), Convert.ToBase64String(new byte[16]));
        // The setting has to be in place before FromSettings reads it. The key is 32 characters
        // and the vector 16 bytes, the sizes that AES-256 in CBC mode takes.
        world.Resources.SetText("config/inventory", $"setting,value\nsKEY,{key}\nsIV,{iv}");
        var crypto = CryptoPrefs.FromSettings();

        Assert.NotEqual(NineHundred, crypto.Encrypt("900"));
        // Sixteen bytes fill one AES block exactly, the length at which filling up could add a
        // block or cut something off.
        Assert.Equal("sixteen bytes!!!", crypto.Decrypt(crypto.Encrypt("sixteen bytes!!!")));
    }

    [Fact]
    public void An_old_installs_plain_counts_move_into_the_inventory_once()
    {
        var old = new StoredSettings();
        foreach (var (key, value) in new[] { ("PlayerLevel", "7"), ("Coin", "35"), ("LifeNum", "2"), ("InHand", "-4") })
        {
            old.Set("zqv@5." + key, value);
        }

        using var app = new AppDriver(new() { Settings = old });
        // The coins and lives are taken over as they were, and the negative count becomes 0.
        Assert.Equal((35, 2, 0), (app.Coins, app.Lives, app.Count(KnapItemType.InHand)));

        app.Game.KnapsackService.ChangeItemCount(KnapItemType.Coin, 5);
        // Moving the old count in again at this start would bring back 35.
        Assert.Equal(40, app.Restart().Coins);
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("")]
    [InlineData("{\"Ranking\":")]
    [InlineData("99999999999999999999")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void Values_that_do_not_parse_read_as_absent(string rubbish)
    {
        using var app = new AppDriver(new() { Level = 30, Lives = 2 });
        // The result is dropped. The read comes before the loop so that whatever it stores is
        // damaged along with the rest.
        _ = app.Game.RankService.UserData;
        // Copies the keys first, because the loop changes the collection they come from.
        foreach (var key in app.Settings.Values.Keys.ToList())
        {
            app.Settings.Set(key, rubbish);
        }

        app.Restart();

        // The game has run before, so nothing of a first run is given again: the coins are lost with the save. The
        // settings read as they first were: sound on, and the player in a segment.
        Assert.Equal((1, 0, 5), (app.Prefs.PlayerLevel, app.Coins, app.Lives));
        Assert.True(app.Game.AudioService is { MusicAble: true, AudioAble: true });
        Assert.InRange(app.Prefs.GetPlayerType(), 1, 3);
        Assert.Equal("Me", app.Game.RankService.UserData.UserName);
        app.PassTitle();
    }

    /// <summary>
    /// A run begins at ten in the morning. Five hours later it is still the same day; 14.5 hours
    /// later it is half past midnight, a new day although less than 24 hours have passed. After 48
    /// hours a day was missed, so the days in a row start again at 1 while the days opened reach 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1, 3)]
    [InlineData(14.5, 2, 2, 0)]
    [InlineData(48, 1, 2, 0)]
    public void A_start_on_another_calendar_day_resets_the_daily_counts(
        double hoursLater, int daysInARow, int daysOpened, int videosToday)
    {
        using var app = new AppDriver();
        app.Prefs.SetInt(PrefKeys.LifeVideosToday, 3);

        app.Restart(TimeSpan.FromHours(hoursLater));

        Assert.Equal(daysInARow, app.Prefs.GetInt("ContinueLoginDayTimes"));
        Assert.Equal(daysOpened, app.Prefs.GetOpenDayCount());
        Assert.Equal(videosToday, app.Prefs.GetInt(PrefKeys.LifeVideosToday));
        Assert.Equal(2, app.Prefs.LoginTimes);
    }

    private static void Damage(StoredSettings settings, string? damage)
    {
        // A missing entry is a different case from an empty one, so null removes the key while an
        // empty string is stored as it is.
        if (damage is null)
        {
            settings.Remove("zqv@5.PlayerLevel");
        }
        else
        {
            settings.Set("zqv@5.PlayerLevel", damage);
        }
    }
}
