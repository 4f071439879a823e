/*
 * Drives DataManager's load and save against a failing disk. FaultyDisk passes work on to the real
 * disk, records it and throws for the operations named in its failing set; the Faults table uses
 * either that or real obstacles in the temporary folder. A test sets dm.saveDisk and
 * Application.persistentDataPath before LoadPlayerDatas, then reads the log lines, isSaveFailing
 * and the files left on disk. The last test runs a whole session to see what the player is shown.
 */
using WarWagon.Engine;
using WarWagon.Game.Tests.Shell;

namespace WarWagon.Game.Tests.Data;

/// <summary>
/// A save that cannot be written never ends the game: one error with the path and the reason,
/// play goes on in memory, the next save tries again, the old file stays whole and no temporary
/// file is left behind. Faults are made for real in a temporary folder where that needs no
/// privileges, and through the disk seam otherwise.
/// </summary>
public class SaveDiskFaultTests
{
    /// <summary>The real disk, with one operation made to fail the way a device would.</summary>
    private sealed class FaultyDisk : ISaveDisk
    {
        /// <summary>
        /// Holds method names of ISaveDisk, given with nameof; tests add and clear them while the
        /// disk is in use, so a fault can start or end between two saves.
        /// </summary>
        public readonly HashSet<string> failing = new();
        public Exception fault = new IOException("No space left on device");
        /// <summary>
        /// Operations in the order they were tried, as "name file", including those that then
        /// failed.
        /// </summary>
        public readonly List<string> calls = new();

        /// <summary>
        /// Called before the real work, so a failing operation is recorded but does not reach the
        /// real disk. The trailing slash is cut because GetFileName of "…/Data/" would be empty;
        /// the entry reads "CreateDirectory Data".
        /// </summary>
        private void Step(string op, string path)
        {
            calls.Add(op + " " + Path.GetFileName(path.TrimEnd('/')));
            if (failing.Contains(op)) throw fault;
        }

        /// <summary>
        /// Neither recorded nor able to fail, so the call lists hold no existence checks.
        /// </summary>
        public bool FileExists(string path) => File.Exists(path);
        public void CreateDirectory(string path) { Step(nameof(CreateDirectory), path); SaveDisk.Local.CreateDirectory(path); }
        public byte[] ReadAllBytes(string path) { Step(nameof(ReadAllBytes), path); return SaveDisk.Local.ReadAllBytes(path); }

        public void WriteDurably(string path, byte[] bytes)
        {
            // A device that fills up part way: half the file is there when the error comes.
            if (failing.Contains(nameof(WriteDurably))) File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
            // Throws when the operation is set to fail, so the full write below is reached only on
            // a working disk and the half-written file stays for the caller to clear.
            Step(nameof(WriteDurably), path);
            SaveDisk.Local.WriteDurably(path, bytes);
        }

        /// <summary>
        /// Records the target, while Copy and Move record the source: a save appears as "Replace
        /// PlayerData.json", not with the .tmp name.
        /// </summary>
        public void Replace(string from, string to) { Step(nameof(Replace), to); SaveDisk.Local.Replace(from, to); }
        public void SyncFolder(string folder) { Step(nameof(SyncFolder), folder); SaveDisk.Local.SyncFolder(folder); }
        public void Copy(string from, string to) { Step(nameof(Copy), from); SaveDisk.Local.Copy(from, to); }
        public void Move(string from, string to) { Step(nameof(Move), from); SaveDisk.Local.Move(from, to); }
        public void Delete(string path) { Step(nameof(Delete), path); SaveDisk.Local.Delete(path); }
    }

    /// <summary>
    /// make gets the data folder and the disk and uses whichever it needs; reason is text the
    /// logged error must contain. oldSaveExists is false where the fault itself removes the earlier
    /// save, so there is no old file left to compare.
    /// </summary>
    private sealed record Fault(string name, Action<string, FaultyDisk> make, string reason, bool oldSaveExists = true)
    {
        public override string ToString() => name;
    }

    // Each fault is made after a first good save of the data folder (the argument).
    private static readonly Fault[] Faults =
    {
        new("the data folder is a file", (dir, _) => { Directory.Delete(dir, true); File.WriteAllText(dir, "x"); }, " is a file, not a folder", oldSaveExists: false),
        new("Data is a file", (dir, _) => { Directory.Delete(dir + "/Data", true); File.WriteAllText(dir + "/Data", "x"); }, "/Data is a file, not a folder", oldSaveExists: false),
        new("the save is a folder", (dir, _) => { File.Delete(dir + "/Data/PlayerData.json"); Directory.CreateDirectory(dir + "/Data/PlayerData.json/inside"); }, "PlayerData.json", oldSaveExists: false),
        new("a folder in the way of the temporary file", (dir, _) => Directory.CreateDirectory(dir + "/Data/PlayerData.json.tmp"), "PlayerData.json.tmp"),
        new("a full disk (/dev/full)", (dir, _) => File.CreateSymbolicLink(dir + "/Data/PlayerData.json.tmp", "/dev/full"), "No space left on device"),
        new("a full disk part way through the file", (_, disk) => disk.failing.Add(nameof(ISaveDisk.WriteDurably)), "No space left on device"),
        new("a read-only folder", (_, disk) => { disk.failing.Add(nameof(ISaveDisk.WriteDurably)); disk.fault = new UnauthorizedAccessException("Access to the path is denied."); }, "Access to the path is denied."),
        new("a rename that fails", (_, disk) => { disk.failing.Add(nameof(ISaveDisk.Replace)); disk.fault = new IOException("Read-only file system"); }, "Read-only file system"),
    };

    /// <summary>
    /// The theory receives only names and looks the fault up again with Single, so two faults with
    /// one name would make the test throw.
    /// </summary>
    public static TheoryData<string> FaultNames => new(Faults.Select(f => f.name));

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_save_that_cannot_be_written_keeps_the_game_and_the_old_file(string name)
    {
        Fault fault = Faults.Single(f => f.name == name);
        string dir = TestData.TempDir();
        var disk = new FaultyDisk();
        DataManager dm = TestData.Loaded();
        dm.saveDisk = disk;
        Application.persistentDataPath = dir;
        dm.LoadPlayerDatas();
        dm.playerData.coins = 777;
        dm.SavePlayerData();
        // The last good file, with 777 coins. The failed save below holds 778, so any byte of it
        // reaching this file would show.
        byte[] good = File.ReadAllBytes(dm.savePath + DataManager.SaveFileName);

        fault.make(dir, disk);
        dm.playerData.coins = 778;
        // Single also proves that the exception does not leave SavePlayerData and that one failure
        // gives one line.
        string error = Assert.Single(TestData.LogOf(dm.SavePlayerData));

        Assert.StartsWith($"PlayerData.json cannot be written to {dir}/Data/PlayerData.json (", error);
        Assert.Contains(fault.reason, error);
        Assert.EndsWith("the game goes on with the progress in memory and tries again at the next save.", error);
        Assert.Equal(LogLevel.Error, Log.messageLevels[^1]);
        Assert.True(dm.isSaveFailing);
        if (fault.oldSaveExists) Assert.Equal(good, File.ReadAllBytes(dm.savePath + DataManager.SaveFileName));
        // Two faults put a file where a folder belongs, so Data may not exist. GetFiles lists
        // files only, which is why the folder named PlayerData.json.tmp in one of the cases does
        // not count as a leftover.
        if (Directory.Exists(dir + "/Data")) Assert.Empty(Directory.GetFiles(dir + "/Data", "*.tmp"));

        // Play goes on; a fault that lasts is not logged again.
        List<string> later = TestData.LogOf(() => { dm.AddCoin(1); dm.SavePlayerData(); });
        // 778 from before the failed save plus 1: the failure did not roll back or reload the
        // progress.
        Assert.Equal(779, dm.playerData.coins);
        // Passes on an empty list, which is what a lasting fault gives. The one line allowed is
        // the success message, for a fault that was gone by the time of this save.
        Assert.All(later, l => Assert.StartsWith("PlayerData.json is written to", l));
    }

    [Fact]
    public void The_next_save_after_the_fault_is_gone_writes_and_says_so()
    {
        string dir = TestData.TempDir();
        var disk = new FaultyDisk();
        disk.failing.Add(nameof(ISaveDisk.WriteDurably));
        DataManager dm = TestData.Loaded();
        dm.saveDisk = disk;
        Application.persistentDataPath = dir;
        dm.LoadPlayerDatas();
        dm.SavePlayerData();
        // The flag carries the failure over to the next save, which uses it to tell a recovery
        // from an ordinary save.
        Assert.True(dm.isSaveFailing);

        disk.failing.Clear();
        dm.playerData.coins = 4321;
        // The whole log of this save is compared, so the recovery is reported by exactly one line.
        Assert.Equal(new[] { $"PlayerData.json is written to {dir}/Data/PlayerData.json again." }, TestData.LogOf(dm.SavePlayerData));
        Assert.False(dm.isSaveFailing);
        Assert.Contains("\"coins\": 4321", File.ReadAllText(dir + "/Data/PlayerData.json"));

        // A later fault is news again.
        disk.failing.Add(nameof(ISaveDisk.Replace));
        // The success in between ended the silence, so a different operation failing now is logged
        // once more.
        Assert.Single(TestData.LogOf(dm.SavePlayerData));
    }

    [Fact]
    public void A_temporary_file_a_crash_left_is_cleared_at_start_and_the_save_beside_it_loads()
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        File.WriteAllText(dir + "/Data/PlayerData.json", SaveTests.NewSaveText.Replace("\"coins\": 200", "\"coins\": 42"));
        // Cut off in the middle of a key, as an interrupted write would leave it; it could not be
        // parsed if the load picked it up.
        File.WriteAllText(dir + "/Data/PlayerData.json.tmp", "{\n  \"bgm\": 2,\n  \"sou");
        DataManager dm = TestData.Loaded();
        Application.persistentDataPath = dir;
        dm.LoadPlayerDatas();
        Assert.Equal(42, dm.playerData.coins);
        // The complete list of files: the leftover is gone, and loading made no backup or other
        // file.
        Assert.Equal(new[] { dir + "/Data/PlayerData.json" }, Directory.GetFiles(dir + "/Data"));
    }

    [Fact]
    public void The_folder_is_synced_after_the_rename()
    {
        string dir = TestData.TempDir();
        var disk = new FaultyDisk();
        DataManager dm = TestData.Loaded();
        dm.saveDisk = disk;
        Application.persistentDataPath = dir;
        dm.LoadPlayerDatas();
        // Loading uses the disk too; clearing leaves only the steps of the save itself.
        disk.calls.Clear();
        dm.SavePlayerData();
        // The order is what protects the old save: the new text is fully on disk under the
        // temporary name before the rename puts it in place, and the folder is synced last because
        // the rename is a change to the folder. Writing straight to PlayerData.json could leave
        // half a file.
        Assert.Equal(new[] { "CreateDirectory Data", "WriteDurably PlayerData.json.tmp", "Replace PlayerData.json", "SyncFolder Data" }, disk.calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_cannot_be_read_is_set_aside_before_anything_is_written_over_it(bool folderRefusesTheMove)
    {
        string dir = TestData.TempDir();
        Directory.CreateDirectory(dir + "/Data");
        File.WriteAllText(dir + "/Data/PlayerData.json", "{\"coins\": 5}");
        // The file holds valid JSON; it is the read that is refused, so this is not the case of
        // damaged text. The same exception serves the move when that is refused too.
        var disk = new FaultyDisk { fault = new UnauthorizedAccessException("Access to the path is denied.") };
        disk.failing.Add(nameof(ISaveDisk.ReadAllBytes));
        if (folderRefusesTheMove) disk.failing.Add(nameof(ISaveDisk.Move));
        DataManager dm = TestData.Loaded();
        dm.saveDisk = disk;
        Application.persistentDataPath = dir;

        string error = Assert.Single(TestData.LogOf(dm.LoadPlayerDatas), l => l.StartsWith("PlayerData.json cannot be read"));
        Assert.StartsWith($"PlayerData.json cannot be read from {dir}/Data/PlayerData.json (Access to the path is denied.); ", error);
        Assert.EndsWith("a new save is built.", error);
        // The value of a new save, not the 5 from the file that could not be read.
        Assert.Equal(200, dm.playerData.coins);
        // After the load the old file is gone from its place if the move worked, which also shows
        // that no new save has been written there yet; if the move was refused it is still there.
        Assert.Equal(folderRefusesTheMove, File.Exists(dir + "/Data/PlayerData.json"));

        // Whenever it could be moved, the old file is kept whole beside the new save.
        disk.failing.Clear();
        // With the disk working again, both cases must end alike. Where the move was refused
        // during the load, the old file has to be set aside now, before the new one takes its
        // name.
        dm.SavePlayerData();
        Assert.Equal("{\"coins\": 5}", File.ReadAllText(Assert.Single(Directory.GetFiles(dir + "/Data", "PlayerData.json.bad-*"))));
        Assert.Contains("\"coins\": 200", File.ReadAllText(dir + "/Data/PlayerData.json"));
    }

    [Fact]
    public void The_player_is_told_once_in_both_languages()
    {
        string dir = TestData.TempDir();
        File.WriteAllText(Path.Combine(dir, "Data"), "a file where the save folder belongs");
        // The file named Data blocks the save folder, and the assertion on logMessages below shows
        // that a save was already tried and failed while the session started.
        using var game = new ShellSession(dir);
        DataManager dm = GM.Ins.data;
        Tips_Small tips = MainScene.Ins.tips_Small;
        Assert.Contains(game.session.logMessages, l => l.StartsWith("PlayerData.json cannot be written to "));

        dm.AddCoin(10);
        Assert.Equal(dm.GetWord(DataManager.SaveFailsWord), tips.word.text);
        // A lookup that only handed back the key would pass the line above, so the shown text must
        // also differ from the key.
        Assert.NotEqual(DataManager.SaveFailsWord, tips.word.text);
        // Emptied so that a second showing of the message would be visible; the next AddCoin must
        // leave it empty.
        tips.word.text = "";
        dm.AddCoin(10);
        Assert.Equal("", tips.word.text);

        // Both languages have the message, and it fits the message's box.
        foreach (int language in new[] { (int)Language.Chinese, (int)Language.English })
        {
            dm.playerData.language = language;
            tips.ShowTipSmall(dm.GetWord(DataManager.SaveFailsWord));
            Assert.NotEqual(DataManager.SaveFailsWord, tips.word.text);
            // The wrapped text's height against its box, with half a unit allowed for rounding. A
            // longer translation would fail here, and the message shown is the text itself.
            Assert.True(tips.word.preferredHeight <= tips.word.rectTransform.rect.height + 0.5f, tips.word.text);
        }
    }
}
