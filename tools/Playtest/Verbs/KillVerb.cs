/*
 * Checks that the game's save outlives a kill in the middle of a write. Run has Prepare make a
 * save swollen with ballast; then each pass of its loop starts the game on it, judges that start
 * with Trouble, sets off repeated saves, kills the process after a random wait and holds the file
 * against Prepare's bytes with Mismatch. The passes share one temporary data folder, so each start
 * meets what the kill before it left behind. Failures gather in one list, which gives the error
 * output, the count in the JSON report and the exit code.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using static Playtest.UsualOptions;
using Table = System.Collections.Generic.Dictionary<string, byte[]?>;

namespace Playtest;

/// <summary>Kills the real program at random moments while it writes its save, and starts it again each time.</summary>
internal static class KillVerb
{
    private const string Help = """
        Starts the real program on one data folder, has it save over and over by taking its focus away, and kills it at a
        random moment; then checks that the save decodes and is the one that was written, and that the next start loads it
        without a complaint. A ballast value makes each write long enough for many kills to land in the middle of one.
        kills, restartsOk: kills done, and starts after a kill that found the save whole. killedMidWrite: kills that left a
        half-written temporary file behind. saveBytes: the size of the save.
        """;

    /// <summary>
    /// Mismatch compares whole files, so the check relies on the game writing this entry back
    /// unchanged.
    /// </summary>
    private const string BallastKey = "kill_ballast";
    /// <summary>
    /// Also the stem of the names that Run (".tmp") and Trouble (".damaged*") look for, which must
    /// match those the game gives its files.
    /// </summary>
    internal const string SaveName = "masterdata_0.kd";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan FocusGap = TimeSpan.FromMilliseconds(15);

    private static readonly Option<int> Times = Defaulted("--times", "How often the game is killed", 100);
    private static readonly Option<int> Ballast = Defaulted("--ballast", "Megabytes of filler in the save, which make writes long", 8);
    private static readonly Option<float> Within = Defaulted("--within", "The latest kill, in seconds after saving begins", 1.5f);

    private static readonly Option<string> Game = new("--game")
    {
        Description = "The program to kill; that of ./play unless given",
        HelpName = "DLL",
    };

    public static Command Command()
    {
        var command = new Command("kill", Help) { Times, Seed, Ballast, Within, Game };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        // A virtual screen is set only in the native environment, which .NET's copy doesn't show,
        // so its name has to come from the object.
        var display = screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY");
        var game = given.GetValue(Game) ?? Path.Combine(RuntimeOptions.FindFolder("artifacts"), "play", "Fletchway.Desktop.dll");
        var data = Directory.CreateTempSubdirectory("fletchway-").FullName;
        // One sequence fills the ballast and then gives the waits, so another ballast size changes
        // the waits of the same seed as well.
        var dice = new Random(given.GetValue(Seed));
        var failures = new List<string>();
        var report = new JsonObject();
        try
        {
            // The shift turns megabytes into bytes: 8 becomes 8,388,608. Values up to 2047 fit an
            // int.
            var written = Prepare(game, data, display, given.GetValue(Ballast) << 20, dice);
            var (times, within) = (given.GetValue(Times), given.GetValue(Within));
            var (restartsOk, midWrite) = (0, 0);
            // There is one start more than there are kills: pass 0 judges the prepared save, and
            // the last pass only judges the start after the last kill. With 100 kills that makes
            // 101 starts, of which 100 can count as restarts.
            for (var kill = 0; kill <= times; kill++)
            {
                using var process = GameProcess.Start(game, data, display);
                var started = process.WaitForLauncher(Patience);
                // Judged before the flicker and the kill, so that only the start itself is held
                // against the game.
                var trouble = Trouble(process, data, started);
                if (trouble is not null)
                {
                    failures.Add(kill == 0 ? $"The game didn't start on the prepared save: {trouble}" : $"After kill {kill}: {trouble}");
                }
                else if (kill > 0)
                {
                    restartsOk++;
                }

                // A start that failed ends the loop, as there is nothing to make save; one that
                // came up with some other trouble is noted, and the kills go on.
                if (kill == times || !started)
                {
                    break;
                }

                // 10,000 gaps of 15 ms add up to 150 seconds, far beyond the usual latest kill at
                // 1.5 seconds.
                process.Flicker(FocusGap, times: 10_000);
                // NextDouble stays below 1, so the wait runs from 0 up to just under the limit:
                // 0.4 with a limit of 1.5 waits 0.6 seconds.
                Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * within));
                process.Kill();
                // Looked for before the next start can touch the folder. A leftover is counted,
                // not held as a failure.
                midWrite += File.Exists(Path.Combine(data, SaveName + ".tmp")) ? 1 : 0;
                // A wrong save is noted without ending the loop, so the next pass also shows how
                // the game starts on it. The number counts from 1 and so matches the one that pass
                // will use.
                if (Mismatch(Path.Combine(data, SaveName), written) is { } wrong)
                {
                    failures.Add($"After kill {kill + 1}, {wrong}");
                }

                // Set on each pass, so that the count is there even if an exception skips the
                // figures below.
                report["kills"] = kill + 1;
            }

            report["restartsOk"] = restartsOk;
            report["killedMidWrite"] = midWrite;
            report["saveBytes"] = written.Length;
        }
        catch (MissedGoalException error)
        {
            failures.Add(error.Message);
        }
        finally
        {
            // The process of the current pass is disposed before this runs, as it is declared
            // inside the try.
            Directory.Delete(data, recursive: true);
        }

        failures.ForEach(Console.Error.WriteLine);
        report["errors"] = failures.Count;
        Console.WriteLine(report.ToJsonString());
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Lets a first start write the game's own values, then adds the ballast to them.</summary>
    /// <returns>The save's bytes, which every later write of the game repeats: nothing changes while the launcher shows.</returns>
    private static byte[] Prepare(string game, string data, string? display, int ballastBytes, Random dice)
    {
        var save = Path.Combine(data, SaveName);
        using (var first = GameProcess.Start(game, data, display))
        {
            if (!first.WaitForLauncher(Patience))
            {
                throw new MissedGoalException($"On a fresh data folder, {first.Silence}");
            }

            // The start's own values are in by now, and the game has written them; the focus loss writes them once more.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            // For a missing file this gives a date in 1601 and doesn't throw, so a first write
            // also counts as a new one below.
            var lastWrite = File.GetLastWriteTimeUtc(save);
            first.Flicker(FocusGap, times: 1);
            // Each turn makes a new FileInfo, because one object keeps the state it first read. An
            // empty file doesn't count as saved. 1000 waits of 10 ms give the game at least ten
            // seconds.
            for (var waited = 0; new FileInfo(save) is not { Exists: true, Length: > 0 } file
                || file.LastWriteTimeUtc == lastWrite; waited++)
            {
                if (waited == 1000)
                {
                    throw new MissedGoalException("The game didn't save on losing focus.");
                }

                Thread.Sleep(10);
            }

            // The game must be gone before its file is read and replaced, or it could write over
            // the ballast.
            first.Kill();
        }

        // The values of the table are serialized bytes themselves, so the ballast is serialized
        // once as a value and again with the table. Random bytes hardly compress, which keeps the
        // save long in any format.
        var table = Lumora.Serialize.FromBinary<Table>(File.ReadAllBytes(save));
        var ballast = new byte[ballastBytes];
        dice.NextBytes(ballast);
        table[BallastKey] = Lumora.Serialize.ToBinary(ballast);
        var bytes = Lumora.Serialize.ToBinary(table);
        File.WriteAllBytes(save, bytes);
        return bytes;
    }

    /// <returns>Why the start went wrong, or null.</returns>
    private static string? Trouble(GameProcess process, string data, bool started)
    {
        if (!started)
        {
            return process.Silence;
        }

        // Comes before the log, so that a save moved aside is named as such even when the game
        // logged an error too.
        if (Directory.GetFiles(data, SaveName + ".damaged*") is [var aside, ..])
        {
            return $"the game found its save damaged, and moved it to {Path.GetFileName(aside)}.";
        }

        // The list itself is the lock, so code that adds errors during the read has to lock the
        // same object.
        lock (process.Errors)
        {
            return process.Errors is [var first, ..] ? $"the game logged: {first}" : null;
        }
    }

    /// <returns>How the save differs from what was written, or null.</returns>
    private static string? Mismatch(string save, byte[] written)
    {
        if (!File.Exists(save))
        {
            return "there is no save.";
        }

        var bytes = File.ReadAllBytes(save);
        try
        {
            // Decoding comes first, so that a torn file and a whole file with other contents get
            // different messages. Only InvalidDataException counts as a failure to decode.
            var decoded = Lumora.Serialize.FromBinary<Table>(bytes);
            return bytes.AsSpan().SequenceEqual(written) ? null : $"the save decodes to {decoded.Count} values, but isn't the one written.";
        }
        catch (InvalidDataException error)
        {
            return $"the save of {bytes.Length} bytes doesn't decode: {error.Message}";
        }
    }
}
