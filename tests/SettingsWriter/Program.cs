using System.Globalization;
using Arcade.Platform;

// Takes the data folder's lock as the game does, then writes ever larger values to the settings in the given folder, cycling over a few keys, and
// prints "key=value" for each write as soon as the store has returned from it. The crash tests
// kill it at random moments and check that every printed write survived.
const int KeyCount = 7;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SettingsWriter <data folder>");
    return 1;
}

var log = new Log(entry => Console.Error.WriteLine(entry.Message));
using DataFolderLock? guard = DataFolderLock.TryAcquire(args[0], log, out string refusal);
if (guard is null)
{
    Console.Error.WriteLine(refusal);
    return 2;
}

using SqliteSettings settings = SqliteSettings.Open(args[0], log);
using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
for (int value = 1; value < int.MaxValue; value++)
{
    string key = "key" + (value % KeyCount).ToString(CultureInfo.InvariantCulture);
    settings.SetInt(key, value);
    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value}"));
}

return 0;
