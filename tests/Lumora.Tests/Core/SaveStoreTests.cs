/*
 * Checks that saved values reach the disk, survive failures and come back at the next start. Data
 * keeps a table in memory, which the frame loop, a lost focus, a pause, a quit or an explicit save
 * writes to SavePath by way of a neighbouring .tmp path. Tests make writes fail by occupying that
 * path, and reads fail by locking or damaging the save itself. Writes from the frame loop run in
 * the background, so a test calls Data.FinishWrite before it reads what they wrote. Restart with
 * quit: false starts the game again without the write that a quit makes.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lumora.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TestGame game = new();

    private string SavePath => Path.Combine(game.Host.DataFolder, "masterdata_0.kd");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_holds_the_table_and_nothing_else()
    {
        // Starting the game stores entries of its own, such as first_open_timestamp, which would
        // otherwise be in the expected bytes.
        Data.DeleteAll();
        Data.Save("user_current_coin", 250);
        // Save changes only the table in memory, and no frame has run yet to write it.
        Assert.Empty(File.ReadAllBytes(SavePath));

        Runtime.SetFocus(false);

        var expected = "00 01000000 11000000 75007300650072005F00630075007200720065006E0074005F0063006F0069006E00 00 04000000 FA000000";
        Assert.Equal(CodecTests.Bytes(expected), File.ReadAllBytes(SavePath));
        // The expected bytes above number 52 too, so a backup is as long as the file.
        Assert.Equal(52, Data.Backup().Length);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("disable")]
    public void What_a_component_stores_in_its_last_hook_reaches_the_file(string hook)
    {
        new SceneObject("Hoarder").AddComponent<Hoarder>();
        // The component has to be told before the store writes, or the value of its hook would
        // miss the file.
        Action leave = hook switch
        {
            "focus" => () => Runtime.SetFocus(false),
            "pause" => () => Runtime.SetPaused(true),
            _ => Runtime.Quit,
        };

        leave();
        // No quit here, so that the write made by the hook's own event is the only one that can
        // have saved the value.
        game.Restart(quit: false);

        Assert.True(Data.Load(hook, false));
    }

    [Fact]
    public void The_first_open_time_is_recorded_once()
    {
        var first = game.Host.Now;
        game.Run(2);
        game.Restart();
        Assert.Equal(first, App.GetAppFirstOpenTimestamp);

        // With the entry gone, the property falls back to the epoch and does not record a new
        // time.
        Data.DeleteKey("first_open_timestamp");
        Assert.Equal(DateTime.UnixEpoch, App.GetAppFirstOpenTimestamp);
    }

    [Theory]
    [InlineData("00 01000000 11000000 7500")]
    [InlineData("DEADBEEF")]
    [InlineData("00 00000000 00000000 00000000")]
    [InlineData("01 02030405")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_afresh(string damaged)
    {
        // In the second round the name .damaged is taken, so the bytes must go to .damaged2 and
        // leave the first copy alone.
        foreach (var aside in new[] { ".damaged", ".damaged2" })
        {
            File.WriteAllBytes(SavePath, CodecTests.Bytes(damaged));
            // A quit would write the table in memory over the damaged bytes before they could be
            // read.
            game.Restart(quit: false);
            Assert.Contains(SavePath + aside, Assert.Single(game.TakeErrors()).Message);

            Data.Save("coins", 3);
            // This restart does quit, which writes the coins to a fresh file and shows that saving
            // works again after the damage.
            game.Restart();
            Assert.Equal(3, Data.Load<int>("coins"));
            Assert.Equal(CodecTests.Bytes(damaged), File.ReadAllBytes(SavePath + aside));
        }
    }

    [Fact]
    public void A_burst_of_changes_is_written_once_at_its_start_and_once_with_its_last_value()
    {
        var writes = 0;
        // Counts the writes begun, which is why the file is read only after FinishWrite.
        Data.OnSaveEvent += () => writes++;

        // The game's clock stands, as on a pause screen.
        Time.Scale = 0;
        for (var coins = 1; coins <= 20; coins++)
        {
            Data.Save("coins", coins);
            game.Step();
        }

        // The first step wrote 1 at once, and the other 19 changes fell within the gap after it.
        // The write that follows the gap holds only the last value, 20.
        Assert.Equal(1, writes);
        Data.FinishWrite();
        Assert.Equal(1, CoinsInFile());

        game.Run(Data.WriteGap);
        Assert.Equal(2, writes);
        Data.FinishWrite();
        Assert.Equal(20, CoinsInFile());

        // Saving a value equal to the stored one is no change, so no third write comes.
        Data.Save("coins", 20);
        game.Run(2);
        Assert.Equal(2, writes);
    }

    [Fact]
    public void Held_changes_wait_for_a_write_that_is_asked_for()
    {
        Data.HoldWrites = true;
        Data.Save("coins", 7);
        game.Run(2);
        Assert.Empty(File.ReadAllBytes(SavePath));

        // An explicit save writes even while writes are held. The 8 saved after it waits until the
        // hold ends.
        Data.SaveAll();
        Data.Save("coins", 8);
        Data.HoldWrites = false;
        game.Run(Data.WriteGap);
        Data.FinishWrite();

        Assert.Equal(8, CoinsInFile());
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        // FileShare.None makes the game's own attempt to open the file fail for as long as this
        // block lasts.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            game.Restart(quit: false);
        }

        Assert.False(Data.HasKey("coins"));
        // The quit asks for a write of a table without coins. It must be refused, since the file
        // was never read and still holds the 7.
        game.Restart();

        Assert.Single(game.TakeErrors());
        Assert.Equal(7, Data.Load<int>("coins"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_says_so_and_keeps_the_old_save(bool diskIsFull)
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        // Two ways to fail: /dev/full can be opened but refuses every write as a full disk does,
        // while a directory at the path cannot be opened as a file at all.
        _ = diskIsFull && OperatingSystem.IsLinux()
            ? File.CreateSymbolicLink(SavePath + ".tmp", "/dev/full")
            : Directory.CreateDirectory(SavePath + ".tmp");

        Data.Save("coins", 8);
        // The quit tries to write 8 and fails, so the new start reads the 7 of the last good save.
        game.Restart();

        Assert.Single(game.Logged, entry => entry.Message.StartsWith("Progress could not be saved", StringComparison.Ordinal));
        Assert.Equal(7, Data.Load<int>("coins"));
        // Concerns the link, as File.Exists is false for a directory: a failed write removes its
        // temporary file.
        Assert.False(File.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void A_change_that_failed_to_be_written_is_tried_again_now_and_then_until_the_disk_takes_it()
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        var tries = 0;
        Data.OnSaveEvent += () => tries++;
        var failures = 0;
        Data.WriteFailed += () => failures++;
        Directory.CreateDirectory(SavePath + ".tmp");

        Data.Save("coins", 123);
        // Measured on the unscaled clock, to outlast several retries.
        var until = Time.UnscaledNow + 10;
        game.RunUntil(() => Time.UnscaledNow >= until);

        Assert.Equal(7, CoinsInFile());
        Assert.Equal(SaveTrouble.Unwritable, Data.Trouble);
        // Three tries prove that the write is repeated. The upper bound is twice what the longest
        // pause alone would allow, which leaves room for shorter pauses at first.
        Assert.InRange(tries, 3, 10 / Data.LongestRetryPause * 2);
        // However many tries fail, one spell of trouble raises the event once and logs one
        // warning.
        Assert.Equal(1, failures);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);

        Directory.Delete(SavePath + ".tmp");
        // One longest pause and a second more is enough for the next retry to come round.
        game.RunUntil(() => Data.Trouble == SaveTrouble.None, Data.LongestRetryPause + 1);
        Data.FinishWrite();
        Assert.Equal(123, CoinsInFile());
    }

    [Fact]
    public void A_restored_backup_is_written_as_a_change_is()
    {
        Data.Save("coins", 7);
        var backup = Data.Backup();
        Data.Save("coins", 8);
        Data.SaveAll();

        // No save is asked for after this, so the restored table must count as changed for the
        // frame loop to write it.
        Data.Restore(backup);
        game.Run(Data.WriteGap);
        Data.FinishWrite();

        Assert.Equal(7, CoinsInFile());
    }

    [LinuxFact("Needs a named pipe made by mkfifo, to stand for a slow disk.")]
    public void The_frame_loop_writes_off_the_game_thread_and_a_quit_waits_for_its_last_write()
    {
        // As a window's game does, which the player must never see wait for the disk.
        game.Host.WaitsForTheDisk = false;
        Data.Save("coins", 7);
        Data.SaveAll();

        // A disk that takes a write only when the test reads it.
        using (var fifo = Process.Start("mkfifo", SavePath + ".tmp"))
        {
            fifo.WaitForExit();
        }

        byte[] taken = [];
        var reader = new Thread(() =>
        {
            // Read by another program, which takes no lock on the file, as the game does.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            using var cat = Process.Start(new ProcessStartInfo("cat", [SavePath + ".tmp"]) { RedirectStandardOutput = true })!;
            using var bytes = new MemoryStream();
            cat.StandardOutput.BaseStream.CopyTo(bytes);
            taken = bytes.ToArray();
        });
        reader.Start();
        Data.Save("coins", 8);
        var clock = Stopwatch.StartNew();
        // One second of game time has to pass in under half a real second, although the write is
        // stuck for about a whole one. A loop that waited for the disk would exceed the limit.
        game.Run(1);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 0.5);

        Data.Save("coins", 9);
        // The write of 8 is still under way. Quit must let it end and then write 9, or the last
        // change would be lost.
        Runtime.Quit();

        // Joined first so that taken is complete. The pipe received the 8 and the save file the 9.
        reader.Join();
        Assert.Equal(8, Serialize.FromBinary<int>(Serialize.FromBinary<Dictionary<string, byte[]?>>(taken)["coins"]!));
        Assert.Equal(9, CoinsInFile());
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_known_at_start_and_is_kept()
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        var saved = File.ReadAllBytes(SavePath);
        Directory.CreateDirectory(SavePath + ".tmp");

        game.Restart(quit: false);

        // The test has changed nothing since the start, so the trouble is found without waiting
        // for a change to fail.
        Assert.Equal(SaveTrouble.Unwritable, Data.Trouble);
        Assert.Equal(7, Data.Load<int>("coins"));
        Assert.Equal(saved, File.ReadAllBytes(SavePath));

        Directory.Delete(SavePath + ".tmp");
        // SaveAll writes before it returns, so its success clears the trouble at once.
        Data.SaveAll();
        Assert.Equal(SaveTrouble.None, Data.Trouble);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_save()
    {
        // The kill comes 0 to 21 milliseconds after the first confirmed save, to hit different
        // moments of the saves that follow.
        for (var kill = 0; kill < 8; kill++)
        {
            string[] arguments = [typeof(SavingProcess).Assembly.Location, game.Host.DataFolder];
            using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // SavingProcess prints a number only after SaveAll returned, so at least this number
            // must be in the file.
            var confirmed = int.Parse(saver.StandardOutput.ReadLine()!, CultureInfo.InvariantCulture);
            Thread.Sleep(3 * kill);
            saver.Kill();
            saver.WaitForExit();

            game.Restart(quit: false);
            Assert.InRange(Data.Load<int>("head"), confirmed, int.MaxValue);
            // Head and tail go into one table with a megabyte saved between them, so unequal
            // values would mean a mix of two saves. An unreadable save would give 0 above, which
            // is less than any confirmed number.
            Assert.Equal(Data.Load<int>("head"), Data.Load<int>("tail"));
        }
    }

    [Theory]
    [InlineData("01")]
    [InlineData("")]
    [InlineData("00 05000000")]
    public void Restoring_bytes_without_a_table_keeps_the_values(string backup)
    {
        Data.Save("coins", 7);
        // The bytes have to be rejected before the table is touched, or the 7 would be lost.
        Assert.Throws<InvalidDataException>(() => Data.Restore(CodecTests.Bytes(backup)));
        Assert.Equal(7, Data.Load<int>("coins"));
    }

    [Fact]
    public void Empty_absent_and_mistyped_values_read_as_the_default()
    {
        // One byte is too short for an int. Only that entry is reported as an error; an empty or
        // null one reads quietly as missing.
        Data.Restore(Serialize.ToBinary(new Dictionary<string, byte[]?> { ["empty"] = [], ["absent"] = null, ["short"] = [1] }));

        Assert.All(["empty", "absent", "missing"], key => Assert.Equal((false, 5), (Data.TryLoad<int>(key, out _), Data.Load(key, 5))));
        Assert.Equal(5, Data.Load("short", 5));
        Assert.Contains("short", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void Each_profile_has_a_file_of_its_own()
    {
        // Runs when the change of profile saves the old one, so the coins belong in the first
        // profile's file and must not show in profile 2.
        Data.OnSaveEvent += () => Data.Save("coins", 7);
        Data.ChangeProfile(2);
        Assert.True(Data.VerifyProfile(2));
        Assert.False(Data.HasKey("coins"));

        // A quit would run the handler again and put coins into profile 2 as well, so the check
        // below would prove less.
        game.Restart(quit: false);
        Assert.Equal(7, Data.Load<int>("coins"));
    }

    [Fact]
    public void Background_writes_never_replace_a_newer_save()
    {
        // Called before SaveAllAsync or LoadAllAsync in the tests here that use them.
        game.ClaimThread();
        for (var round = 1; round <= 20; round++)
        {
            Data.Save("round", round);
            Data.SaveAllAsync();
        }

        Data.Save("round", 21);
        Data.SaveAll();
        // Gives a background write that is still on its way the time to do harm, if it could
        // replace the 21.
        Thread.Sleep(200);
        // Empties the memory so that the value can come only from the file. No frame runs before
        // the read begins, so the empty table is not written.
        Data.DeleteAll();
        Data.LoadAllAsync();
        game.RunUntil(() => Data.HasKey("round"));

        Assert.Equal(21, Data.Load<int>("round"));
    }

    [Theory]
    [InlineData("save", false, "coins 7, gems 3")]
    [InlineData("save", true, "coins 7, gems 3")]
    [InlineData("save what it was", false, "coins 99, gems 1")]
    [InlineData("delete", false, "coins 7")]
    [InlineData("restore", false, "gems 5")]
    [InlineData("restore", true, "gems 5")]
    [InlineData("delete all", false, "gems 3")]
    [InlineData("ask for a write", false, "coins 7, gems 3")]
    [InlineData("read again", false, "coins 7, gems 3")]
    [InlineData("read again", true, "coins 7, gems 3")]
    public void What_changes_while_the_file_is_read_stands_over_what_it_reads(string change, bool quit, string expected)
    {
        // The backup holds gems 5 and no coins, and the file then gets coins 7 and gems 1. The
        // expected texts are made of these values and the changes below.
        Data.Save("gems", 5);
        var backup = Data.Backup();
        Data.Save("coins", 7);
        Data.Save("gems", 1);
        Data.SaveAll();

        // Made before the read begins, so the read replaces it.
        Data.Save("coins", 99);
        game.ClaimThread();
        Data.LoadAllAsync();
        switch (change)
        {
            case "save":
                Data.Save("gems", 3);
                break;
            case "save what it was":
                // Memory already holds 99, and an equal value is normally no change. During a read
                // it must still count, or the file's 7 would replace it.
                Data.Save("coins", 99);
                break;
            case "delete":
                Data.DeleteKey("gems");
                break;
            case "restore":
                // Replaces the whole table, so the file's coins must not be merged back in.
                Data.Restore(backup);
                break;
            case "delete all":
                Data.DeleteAll();
                Data.Save("gems", 3);
                break;
            case "ask for a write":
                // The table in memory still has coins 99, which the read is about to replace. The
                // requested write must not put that into the file.
                Data.SaveAllAsync();
                Data.Save("gems", 3);
                break;
            default:
                // Saved during the first read but before the second, so the second replaces it
                // with the file's 7. Only the gems saved after that stand.
                Data.Save("coins", 98);
                Data.LoadAllAsync();
                Data.Save("gems", 3);
                break;
        }

        if (quit)
        {
            // The read may not have arrived yet, so the quit has to merge it with the changes
            // before its last write.
            Runtime.Quit();
        }
        else
        {
            game.Run(1);
            Data.FinishWrite();
        }

        Assert.Equal(expected, Values(Data.Backup()));
        Assert.Equal(expected, Values(File.ReadAllBytes(SavePath)));
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("damaged")]
    [InlineData("locked, then whole")]
    public void A_read_leaves_a_spell_of_failed_writes_going_until_a_write_succeeds(string file)
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        var failures = 0;
        Data.WriteFailed += () => failures++;
        Directory.CreateDirectory(SavePath + ".tmp");
        Data.Save("coins", 8);
        // Long enough for the first write to fail, so the spell has begun before any read.
        game.Run(1);

        game.ClaimThread();
        if (file == "damaged")
        {
            File.WriteAllText(SavePath, "garbage");
        }

        if (file.StartsWith("locked", StringComparison.Ordinal))
        {
            ReadWhileLocked();
            Assert.Contains("cannot be loaded", Assert.Single(game.TakeErrors()).Message);
        }

        Data.LoadAllAsync();
        // Saved after the read began, so it stands over the file's 7 and is what the retries try
        // to write.
        Data.Save("coins", 9);
        game.Run(3 * Data.LongestRetryPause);

        // A successful read must neither clear the trouble nor begin a new spell, which would
        // raise the event a second time.
        Assert.Equal((SaveTrouble.Unwritable, 1), (Data.Trouble, failures));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        // The damaged file gives one error as it is put aside. The error of the locked case was
        // taken above already.
        Assert.Equal(file == "damaged" ? 1 : 0, game.TakeErrors().Count);

        Directory.Delete(SavePath + ".tmp");
        game.RunUntil(() => Data.Trouble != SaveTrouble.Unwritable, Data.LongestRetryPause + 1);
        Data.FinishWrite();
        Assert.Equal((9, 9), (Data.Load<int>("coins"), CoinsInFile()));
        Assert.Equal(file == "damaged", File.Exists(SavePath + ".damaged"));
    }

    [Fact]
    public void A_file_that_a_background_read_cannot_read_is_left_as_it_is_until_a_read_succeeds()
    {
        Data.Save("coins", 7);
        Data.SaveAll();
        var saved = File.ReadAllBytes(SavePath);
        Data.Save("coins", 8);
        game.ClaimThread();

        ReadWhileLocked();

        Assert.Contains("cannot be loaded", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal(SaveTrouble.Unreadable, Data.Trouble);
        Data.Save("gems", 3);
        // Neither the frame loop nor the lost focus below may write over a file whose contents are
        // unknown.
        game.Run(1);
        Data.FinishWrite();
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Runtime.SetFocus(false);
        Assert.Equal(saved, File.ReadAllBytes(SavePath));

        // What was saved since the failed read began stands over what the file holds once it can be read.
        Data.LoadAllAsync();
        Data.Save("coins", 9);
        game.Run(1);
        Data.FinishWrite();
        Assert.Equal(SaveTrouble.None, Data.Trouble);
        Assert.Equal("coins 9, gems 3", Values(File.ReadAllBytes(SavePath)));
    }

    /// <summary>A background read that meets the file locked by another program.</summary>
    private void ReadWhileLocked()
    {
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Data.LoadAllAsync();
            // Inside the block, so that the read meets the lock before it is released.
            game.Step();
        }
    }

    /// <summary>The coins and gems of a table's bytes.</summary>
    private static string Values(byte[] bytes) => string.Join(", ", Serialize.FromBinary<Dictionary<string, byte[]?>>(bytes)
        .Where(entry => entry.Key is "coins" or "gems")
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .Select(entry => $"{entry.Key} {Serialize.FromBinary<int>(entry.Value!)}"));

    /// <summary>
    /// Reads the disk and not the store, so a background write must be finished first or the old
    /// value may be seen. Throws if the table has no coins.
    /// </summary>
    private int CoinsInFile() =>
        Serialize.FromBinary<int>(Serialize.FromBinary<Dictionary<string, byte[]?>>(File.ReadAllBytes(SavePath))["coins"]!);

    /// <summary>
    /// Each hook saves under a key of its own, the same text as the test's argument, so a key found
    /// in the file shows that its hook ran before the write.
    /// </summary>
    private sealed class Hoarder : GameComponent
    {
        protected override void OnFocusChanged(bool hasFocus) => Data.Save("focus", true);

        protected override void OnPauseChanged(bool isPaused) => Data.Save("pause", true);

        protected override void OnDisabled() => Data.Save("disable", true);
    }
}
