/*
 * Checks on real files that saved settings survive damage, failed writes and a second program.
 * Each test gets a fresh temporary folder, which Dispose deletes. Tests spoil or block something
 * on disk, then open the folder and look at Condition, Load, Save and the files left behind. A
 * SettingsFile has to be disposed before the next Open, because only one at a time can hold the
 * folder.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Tumbleberry.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Main => Path.Combine(folder, SettingsFile.FileName);

    [Fact]
    public void ValuesComeBackAndAPersonCanReadThem()
    {
        const string awkward = "草莓 \"jam\"\n\\";
        SaveInTurn(awkward);

        using var file = Open();

        Assert.Equal((SettingsCondition.Sound, awkward), (file.Condition, file.Load()["coins"]));
        // The characters must stand in the file as themselves, not as numeric escapes.
        Assert.Contains("\"coins\": \"草莓", File.ReadAllText(Main));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": \"2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{ \"coins\": 2 }")]
    [InlineData("{ \"coins\": null }")]
    [InlineData("{ \"coins\": \"\\ud800\" }")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        // Leaves 2 in Main and 1 in the last good copy, so 1 is what a restore gives.
        SaveInTurn("1", "2");
        File.WriteAllText(Main, damaged);

        using (var file = Open())
        {
            Assert.Equal((SettingsCondition.Restored, "1"), (file.Condition, file.Load()["coins"]));
        }

        // The restore also puts a good Main back, so a second opening finds nothing wrong.
        using var again = Open();
        Assert.Equal((SettingsCondition.Sound, "1"), (again.Condition, again.Load()["coins"]));
        Assert.Equal([damaged], SetAside());
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndKeepsEveryDamagedFile()
    {
        File.WriteAllText(Main, "first");
        File.WriteAllText(Path.Combine(folder, SettingsFile.LastGoodName), "second");

        using var file = Open();

        Assert.Equal(SettingsCondition.Lost, file.Condition);
        Assert.Empty(file.Load());
        Assert.True(file.Save(Coins("3")));
        // A new save leaves the two damaged files alone; sorted by name, Main's comes first.
        Assert.Equal(["first", "second"], SetAside());
    }

    [Fact]
    public void ASaveThatFailsIsReportedOnceAndHarmsNothing()
    {
        SaveInTurn("1");
        using var file = Open();
        var reports = 0;
        file.SaveFailed += () => reports++;
        // A directory under this name makes saving fail while Main keeps its old contents.
        var obstacle = Directory.CreateDirectory(Main + ".new");

        Assert.False(file.Save(Coins("2")));
        Assert.False(file.Save(Coins("3")));
        Assert.Equal(1, reports);
        Assert.Contains("\"1\"", File.ReadAllText(Main));

        obstacle.Delete();
        Assert.True(file.Save(Coins("4")));
    }

    [Fact]
    public void SavesWrittenBehindKeepTheirValuesAndOrderAndAFailureIsStillReportedOnce()
    {
        var reports = 0;
        var values = Coins("1");
        using (var file = Open())
        {
            file.WritesBehind = true;
            file.SaveFailed += () => reports++;
            file.Save(values);
            // Save must have taken its own copy by now, since the write may still be waiting.
            values["coins"] = "changed after the save";
            file.Save(Coins("2"));
        }

        // Leaving the using block waits for the writes. The 1 in the last good copy shows that
        // both saves were written, in order.
        Assert.Contains("\"2\"", File.ReadAllText(Main));
        Assert.Contains("\"1\"", File.ReadAllText(Path.Combine(folder, SettingsFile.LastGoodName)));

        var obstacle = Directory.CreateDirectory(Main + ".new");
        using (var file = Open())
        {
            file.WritesBehind = true;
            file.SaveFailed += () => reports++;
            file.Save(Coins("3"));
            file.Save(Coins("4"));
        }

        Assert.Equal(1, reports);
        Assert.Contains("\"2\"", File.ReadAllText(Main));
        obstacle.Delete();
    }

    [Fact]
    public void ASaveThatFailedBehindIsMadeAgainAtTheNextSaveEvenWithNothingNew()
    {
        var obstacle = Directory.CreateDirectory(Main + ".new");
        using var file = Open();
        file.WritesBehind = true;
        var settings = new StoredSettings(file);
        settings.Set("coins", "5");
        settings.Save();
        // The write happens behind the caller, so the test waits up to ten seconds for the flag to
        // change.
        Assert.True(SpinWait.SpinUntil(() => file.IsFailing, TimeSpan.FromSeconds(10)));

        obstacle.Delete();
        // Nothing was set since the failure, yet this save must still write the 5 that is owed.
        settings.Save();
        Assert.True(SpinWait.SpinUntil(() => !file.IsFailing, TimeSpan.FromSeconds(10)));
        Assert.Contains("\"5\"", File.ReadAllText(Main));
    }

    [Fact]
    public void AFolderThatCannotBeMadeOnlyStopsSaving()
    {
        // With a file standing here, no folder can be made beneath it.
        File.WriteAllText(Main, "");

        using var file = SettingsFile.Open(Path.Combine(Main, "under a file"), NullLogger.Instance)!;

        Assert.Empty(file.Load());
        Assert.False(file.Save(Coins("1")));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverWrittenOver()
    {
        SaveInTurn("1");
        var otherProgram = File.Open(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using var file = Open();
        otherProgram.Dispose();

        Assert.Equal(SettingsCondition.Unreadable, file.Condition);
        // The other program has let go by now, but saving stays refused: Main still holds values
        // that were never read.
        Assert.False(file.Save(Coins("0")));
        Assert.Contains("\"1\"", File.ReadAllText(Main));
    }

    [Fact]
    public void OneCopyAtATimeHasTheFolder()
    {
        using (Open())
        {
            // Null means that the folder is taken.
            Assert.Null(SettingsFile.Open(folder, NullLogger.Instance));
        }

        using var next = Open();
        Assert.NotNull(next);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static Dictionary<string, string> Coins(string value) => new() { ["coins"] = value };

    private SettingsFile Open() => SettingsFile.Open(folder, NullLogger.Instance)!;

    private IEnumerable<string> SetAside() => Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText);

    /// <summary>
    /// Disposes the file at the end, so that the test can open the folder itself.
    /// </summary>
    private void SaveInTurn(params string[] values)
    {
        using var file = Open();
        Assert.All(values, value => Assert.True(file.Save(Coins(value))));
    }
}
