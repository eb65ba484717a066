/*
 * Compares the saved career on disk with the one in memory. Check looks only at the day shown in
 * the list of careers, while Audit reads the folder itself: what lies beside it, which game days
 * it stores, and whether its entries survive being loaded and written again. Each loaded entry is
 * flattened by SavedValues, so that CheckFigures can test its numbers one by one.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class SaveInvariants : Invariants
{
    /// <summary>
    /// Computed at each read, because it follows the id of the current game.
    /// </summary>
    private static string CareerFolder => $"{SaveManager.GlobalFolder}_{Data.DataSaver.GetCurrentGameId()}";

    /// <summary>The file names of the game days stored in the current career's folder, once pending writes are done.</summary>
    public static HashSet<string> StoredGameDayFiles()
    {
        Data.DataSaver.Flush();
        var folder = new DirectoryInfo(SaveManager.DetermineSavePath(CareerFolder));
        return [.. folder.GetFiles().Select(file => file.Name).Where(IsGameDayFile)];
    }

    /// <summary>The file names that the days of this schedule are stored under.</summary>
    public static HashSet<string> GameDayFiles(IEnumerable<string> gamedayIds) =>
        [.. gamedayIds.Select(id => SaveManager.DetermineSaveFileName(DataContainer.PREFS_GAMEDAY + id))];

    private static bool IsGameDayFile(string name) => name.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal);

    public override void Check()
    {
        // With no list, or no entry for this career, the descriptor is null and the comparison
        // below fails.
        var descriptor = Data.GetListGameSaves()?.Find(career => career.GameId == Data.DataSaver.GetCurrentGameId());
        Require(descriptor?.SeasonDay == Season.currentDay, "the list of careers shows the current day");
    }

    public override void Audit(IReadOnlyList<BaseballGameDay> storedDays)
    {
        // Pending writes must reach the disk first, or the listing and the bytes read below could
        // lag behind the season in memory.
        Data.DataSaver.Flush();
        var folder = new DirectoryInfo(SaveManager.DetermineSavePath(CareerFolder));
        // The parent's entries include the career folder itself, so its name is tested too. A name
        // such as "x.tmp" or "x_" fails.
        foreach (var neighbor in folder.Parent?.GetFileSystemInfos() ?? [])
            Require(neighbor.Extension == "" && !neighbor.Name.EndsWith('_'), "a save leaves nothing behind", neighbor.Name);

        // A lookup gives an empty group for a missing key, so a folder without game days needs no
        // special case. SetEquals then fails on a missing day as well as on an extra one.
        var files = folder.GetFiles().ToLookup(file => IsGameDayFile(file.Name));
        Require(files[true].Select(file => file.Name).ToHashSet().SetEquals(GameDayFiles(Season.listGamedaysIds)),
            "the stored days are the schedule's");

        // Days and articles are many and hold no fractions, so one day stands for them.
        var entries = files[false].Where(file => !file.Name.StartsWith(BaseOrvikEngine.SaveKeyPrefix, StringComparison.Ordinal));
        foreach (var file in entries.Concat(files[true].Take(1)))
        {
            var bytes = File.ReadAllBytes(file.FullName);
            var record = SaveSerializer.FromBytes<object>(bytes);
            Require(SavesAsItLoads(record, bytes), "an entry saves as it loads", file.Name);
            CheckFigures(new SavedValues(record));
        }
    }

    /// <summary>
    /// Equal bytes, unless the load has changed which equal texts are one object: that alters bytes but no value.
    /// </summary>
    private static bool SavesAsItLoads(object record, byte[] file) =>
        SaveSerializer.ToBytes(record).AsSpan().SequenceEqual(file)
        || new SavedValues(record).Values.SequenceEqual(new SavedValues(SaveSerializer.Copy(record)).Values);

    /// <summary>
    /// Stored fields alone would miss the figures that a player computes in his properties, so
    /// those are added for each player reached in the entry.
    /// </summary>
    private static void CheckFigures(SavedValues entry)
    {
        foreach (var (name, value) in entry.Values.Concat(entry.Records.OfType<BaseballPlayer>().SelectMany(ShownFigures)))
        {
            // Values of other types pass; NaN and both infinities fail.
            Require(value is not (double or float) || double.IsFinite(Convert.ToDouble(value)), "every figure is finite", name);
            Require(value is not (int and < 0) || !IsCounter(name), "no counter is negative", name);
        }
    }

    private static IEnumerable<(string Name, object? Value)> ShownFigures(BaseballPlayer player) => player.GetType()
        .GetProperties()
        .Where(property => property.PropertyType == typeof(double))
        .Select(figure => (figure.Name, figure.GetValue(player)));

    /// <summary>
    /// "season" matches in either case, as in seasonWins or SeasonWins, but "initial" only in lower
    /// case.
    /// </summary>
    private static bool IsCounter(string name) =>
        name.StartsWith("season", StringComparison.OrdinalIgnoreCase) || name.StartsWith("initial", StringComparison.Ordinal);
}
