using System.Diagnostics;
using System.Globalization;

namespace Arcade.Platform.Tests.Storage;

/// <summary>
/// Runs the settings writer in a child process and kills it at random moments: every write it
/// reported as done must be in the file afterwards, and the file must not look damaged. The
/// writer holds the data folder's lock as the game does: refused while it runs, free once killed.
/// </summary>
public sealed class SettingsCrashTests
{
    private const int Runs = 50;
    private const int FirstStartRuns = 20;
    private const int KeyCount = 7;
    private const int Seed = 1111;
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    [Fact]
    public async Task KilledWriterLosesNoReportedWrite()
    {
        var random = new Random(Seed);
        for (int run = 0; run < Runs; run++)
        {
            using var folder = new TempFolder();
            string output = await RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 300)));
            CheckStored(folder.Path, Reported(output), $"run {run}");
        }
    }

    /// <summary>Killed while it makes the file, before its first write: the next start finds no damage.</summary>
    [Fact]
    public async Task WriterKilledOnItsFirstStartLeavesNothingThatLooksDamaged()
    {
        var random = new Random(Seed);
        for (int run = 0; run < FirstStartRuns; run++)
        {
            using var folder = new TempFolder();
            string saves = Path.Combine(folder.Path, "saves");
            string output = await RunAndKill(saves, TimeSpan.FromMilliseconds(random.Next(0, 400)), waitForFirstWrite: false);
            CheckStored(saves, Reported(output), $"run {run}");
        }
    }

    private static async Task<string> RunAndKill(string dataFolder, TimeSpan delay, bool waitForFirstWrite = true)
    {
        using Process writer = StartWriter(dataFolder);
        try
        {
            Task<string> errors = writer.StandardError.ReadToEndAsync();
            string first = string.Empty;
            if (waitForFirstWrite)
            {
                string? line = await writer.StandardOutput.ReadLineAsync().WaitAsync(HangGuard);
                if (line is null)
                {
                    Assert.Fail($"the writer stopped before writing: {await errors}");
                }

                first = line + "\n";

                Assert.Null(DataFolderLock.TryAcquire(dataFolder, new Log(), out _));
            }

            await Task.Delay(delay);
            writer.Kill();
            string rest = await writer.StandardOutput.ReadToEndAsync().WaitAsync(HangGuard);
            await writer.WaitForExitAsync().WaitAsync(HangGuard);
            Assert.Equal(string.Empty, await errors);
            return first + rest;
        }
        finally
        {
            if (!writer.HasExited)
            {
                writer.Kill();
            }
        }
    }

    // Only whole lines count: a line cut off by the kill was never reported.
    private static List<(string Key, int Value)> Reported(string output)
    {
        var writes = new List<(string, int)>();
        foreach (string line in output[..(output.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] parts = line.Split('=');
            writes.Add((parts[0], int.Parse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)));
        }

        return writes;
    }

    private static void CheckStored(string dataFolder, List<(string Key, int Value)> writes, string run)
    {
        Assert.Equal(Enumerable.Range(1, writes.Count), writes.Select(w => w.Value));
        var log = new Log();
        using DataFolderLock? guard = DataFolderLock.TryAcquire(dataFolder, log, out _);
        Assert.True(guard?.IsHeld, $"{run}: the killed writer's lock was not let go");
        using SqliteSettings store = SqliteSettings.Open(dataFolder, log);
        Assert.Empty(log.Entries);

        // The write after the last reported one may or may not have been committed.
        int inFlight = writes.Count + 1;
        string inFlightKey = KeyName(inFlight);
        for (int k = 0; k < KeyCount; k++)
        {
            string key = KeyName(k);
            int reported = writes.LastOrDefault(w => w.Key == key).Value;
            int stored = store.GetInt(key);
            Assert.True(
                stored == reported || (key == inFlightKey && stored == inFlight),
                $"{run}: {key} is {stored} but {reported} was reported after {writes.Count} writes");
        }
    }

    private static string KeyName(int value) => "key" + (value % KeyCount).ToString(CultureInfo.InvariantCulture);

    private static Process StartWriter(string dataFolder)
    {
        string writerDll = Path.Combine(AppContext.BaseDirectory, "SettingsWriter.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writerDll);
        start.ArgumentList.Add(dataFolder);
        return Process.Start(start) ?? throw new InvalidOperationException("the settings writer did not start");
    }
}
