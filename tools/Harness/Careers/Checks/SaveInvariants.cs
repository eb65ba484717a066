using System.Collections;
using System.Reflection;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class SaveInvariants : Invariants
{
    private static string CareerFolder => $"{SaveManager.GlobalFolder}_{Data.DataSaver.GetCurrentGameId()}";

    /// <summary>Equal bytes, unless a load has changed which equal texts are one object: that alters bytes but no value.</summary>
    public static bool HoldSameValues(byte[] first, byte[] second)
    {
        return first.AsSpan().SequenceEqual(second) || ValuesOf(first) == ValuesOf(second);

        static string ValuesOf(byte[] file) => JsonConverter.ToJson(SaveSerializer.FromBytes<object>(file));
    }

    public override void Check()
    {
        var descriptor = Data.GetListGameSaves()?.Find(career => career.GameId == Data.DataSaver.GetCurrentGameId());
        Require(descriptor?.SeasonDay == Season.currentDay, "the list of careers shows the current day");
    }

    public override void Audit(IReadOnlyList<BaseballGameDay> storedDays)
    {
        Data.DataSaver.Flush();
        var folder = new DirectoryInfo(SaveManager.DetermineSavePath(CareerFolder));
        foreach (var neighbor in folder.Parent?.GetFileSystemInfos() ?? [])
            Require(neighbor.Extension == "" && !neighbor.Name.EndsWith('_'), "a save leaves nothing behind", neighbor.Name);

        var files = folder.GetFiles()
            .ToLookup(file => file.Name.StartsWith(DataContainer.PREFS_GAMEDAY, StringComparison.Ordinal));
        var scheduled = Season.listGamedaysIds.Select(id => SaveManager.DetermineSaveFileName(DataContainer.PREFS_GAMEDAY + id));
        Require(files[true].Select(file => file.Name).ToHashSet().SetEquals(scheduled), "the stored days are the schedule's");

        // Days and articles are many and hold no fractions, so one day stands for them.
        var entries = files[false].Where(file => !file.Name.StartsWith(BaseOrvikEngine.SaveKeyPrefix, StringComparison.Ordinal));
        foreach (var file in entries.Concat(files[true].Take(1)))
        {
            var bytes = File.ReadAllBytes(file.FullName);
            var record = SaveSerializer.FromBytes<object>(bytes);
            Require(HoldSameValues(SaveSerializer.ToBytes(record), bytes), "an entry saves as it loads", file.Name);
            new FigureSearch().Visit(record, file.Name);
        }
    }

    /// <summary>Walks a record for a figure that cannot be: any that is saved, and any that a player shows.</summary>
    private sealed class FigureSearch
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

        public void Visit(object? value, string name)
        {
            switch (value)
            {
                case double or float:
                    Require(double.IsFinite(Convert.ToDouble(value)), "every figure is finite", name);
                    break;
                case int count when name.StartsWith("season", StringComparison.OrdinalIgnoreCase)
                    || name.StartsWith("initial", StringComparison.Ordinal):
                    Require(count >= 0, "no counter is negative", name);
                    break;
                case null or string or Enum or DateTime or int or long or bool:
                    break;
                case IEnumerable items:
                    foreach (var item in items)
                        Visit(item, name);
                    break;
                case var record when visited.Add(record):
                    VisitMembers(record);
                    break;
            }
        }

        private void VisitMembers(object record)
        {
            for (var type = record.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(OwnFields))
                    Visit(field.GetValue(record), field.Name);
            }

            if (record is not BaseballPlayer)
                return;

            foreach (var figure in record.GetType().GetProperties().Where(property => property.PropertyType == typeof(double)))
                Visit(figure.GetValue(record), figure.Name);
        }
    }
}
