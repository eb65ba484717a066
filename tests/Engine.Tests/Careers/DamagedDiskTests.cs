/*
 * Damages a career's files, or makes the disk refuse writes, and checks what CareerGate.Enter
 * reports and which data survives. The main test stores many kinds of entry, spoils one file at a
 * time and compares the outcome with ExpectedState. The other two cover a career without a backup
 * and a disk that cannot be written. ReadFiles captures whole folders so that before and after can
 * be compared byte for byte.
 */
using System.Text.RegularExpressions;
using Orbellic.Harness.Careers;
using Orbellic.Harness.Careers.Checks;
using Orbellic.Harness.Careers.Soak;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Engine.Tests.Careers;

public sealed class DamagedDiskTests : EngineTest
{
    /// <summary>
    /// The first cuts a file to half its length; the second keeps the length and flips one bit of
    /// the middle byte. For 100 bytes, that leaves 50, or changes the byte at index 50.
    /// </summary>
    private static readonly Func<byte[], byte[]>[] Damages =
    [
        file => file[..(file.Length / 2)],
        file => [.. file[..(file.Length / 2)], (byte)(file[file.Length / 2] ^ 0x10), .. file[(file.Length / 2 + 1)..]],
    ];

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts from a newly created career.
    /// </summary>
    public DamagedDiskTests() => TestCareer.Create();

    /// <summary>
    /// File names are appended to this without a separator, so the path has to end with one.
    /// </summary>
    private static string CareerPath => SaveManager.DetermineSavePath("Save_" + Saver.GetCurrentGameId());

    [Fact]
    public void AnyKindOfEntryCutShortOrWithAFlippedBitIsReportedAndCostsNoGoodData()
    {
        PlayUntilEveryKindIsStored();
        // Entering the career backs it up at this position. The play that follows moves the latest
        // position on, so that a restored career can be told from an untouched one.
        var backedUp = CareerPosition.Current;
        CareerGate.Enter();
        CareerDriver.Step();
        CareerDriver.Step();
        CareerDriver.StartGame().PlayNext();
        var latest = CareerPosition.Current;

        using var sound = new CareerSnapshot(Sandbox);
        var files = ReadFiles(CareerPath);
        // Removing the 36-character ids makes names of the same kind equal, so one file stands for
        // each kind and the test stays short.
        foreach (var name in files.Keys.DistinctBy(name => Regex.Replace(name, "[0-9a-f-]{36}", "")))
        {
            foreach (var damage in Damages)
            {
                // The round before damaged a file and played on, so each round has to start from
                // the sound copy.
                sound.Restore();
                File.WriteAllBytes(CareerPath + name, damage(files[name]));

                var state = CareerGate.Enter();

                var key = Path.GetFileNameWithoutExtension(name);
                // The key is part of both tuples only so that a failure shows which entry it was.
                Assert.Equal((key, ExpectedState(key)), (key, state));
                Assert.Equal(state == CareerState.RestoredFromBackup ? backedUp : latest, CareerPosition.Current);
                // Entering a damaged career must not spoil the backup it may be restored from.
                Assert.Empty(SaveManager.FindDamaged($"Save_{Saver.GetCurrentGameId()}_bck"));
                if (state == CareerState.RestoredFromBackup)
                    AssertSetAside(files, except: name);
                // A damaged final entry does not hold up the career; its article just reads as
                // null.
                if (CareerEntries.IsFinal(key))
                    Assert.Null(Data.getOrvikEngine().GetArticleById(key[BaseOrvikEngine.SaveKeyPrefix.Length..]));

                Assert.All(Sandbox.TakeFailures(), failure => Assert.IsType<InvalidDataException>(failure));
                CareerGate.Open();
                CareerDriver.Step();
            }
        }
    }

    [Fact]
    public void WithoutABackupADamagedCareerIsRefusedUntouched()
    {
        var today = SaveManager.DetermineSaveFileName(DataContainer.PREFS_GAMEDAY + TestCareer.Season.listGamedaysIds[0]);
        Saver.Flush();
        // An empty file stands in for the current day. The flush comes first, so that no pending
        // write can land on top of it or alter the folder after it is read.
        File.WriteAllBytes(CareerPath + today, []);
        var before = ReadFiles(Sandbox.Folder);

        Assert.Equal(CareerState.Damaged, CareerGate.Enter());

        Assert.Equal(before, ReadFiles(Sandbox.Folder));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndKeepsTheCareerAsItWas()
    {
        CareerGate.Enter();
        CareerDriver.PlayUntilDay(1);
        Saver.Flush();
        var before = ReadFiles(Sandbox.Folder);
        var reports = 0;
        // Counts with Interlocked because a failed write may be reported from another thread.
        void Count(Exception error) => Interlocked.Increment(ref reports);

        FailingDisk.Fill();
        SaveManager.WriteFailed += Count;
        // A full disk does not stop a career from being entered. The failure surfaces at the first
        // step, and again at the second.
        Assert.Equal(CareerState.Ready, CareerGate.Enter());
        CareerGate.Open();
        Assert.Throws<IOException>(CareerDriver.Step);
        Assert.Throws<IOException>(CareerDriver.Step);
        // The event is static, so a handler left on it would outlive this test.
        SaveManager.WriteFailed -= Count;

        Assert.NotEqual(0, reports);
        Assert.Equal(before, ReadFiles(Sandbox.Folder));

        FailingDisk.Repair();
        CareerDriver.Step();
        // Killing the session before entering again makes the checks below rest on what reached
        // the disk after the repair.
        Sandbox.Kill();
        Assert.All(Sandbox.TakeFailures(), failure => Assert.IsType<IOException>(failure));
        Assert.Equal(CareerState.Ready, CareerGate.Enter());
        Assert.Equal((2, true), (TestCareer.Season.currentDay, TestCareer.Season.hasToFinishDay));
        new CareerInspector(Sandbox).Audit();
    }

    /// <summary>
    /// The order of the arms matters: a key that is both final and expendable counts as final.
    /// Whatever is neither needs the backup.
    /// </summary>
    private static CareerState ExpectedState(string key) => key switch
    {
        _ when CareerEntries.IsFinal(key) => CareerState.Ready,
        _ when CareerEntries.IsExpendable(key) => CareerState.Repaired,
        _ => CareerState.RestoredFromBackup,
    };

    /// <summary>Jumps to the scouting season, where a career holds the most kinds of entry.</summary>
    private static void PlayUntilEveryKindIsStored()
    {
        TestCareer.Season.currentDay = BaseballGameConsts.INTERNATIONAL_SCOUTING_START_DAY;
        var user = new ActiveUser(seed: 1);
        CareerDriver.PlayUntil(() => TestCareer.Season.currentDay == BaseballGameConsts.DRAFT_DAY - 2, () =>
        {
            user.Act();
            CareerDriver.Step();
        });

        // Stores the remaining kinds directly, without relying on play to produce them. Empty
        // lists are enough, since an entry is written either way.
        DraftRoom.Open(TestCareer.Season, TestCareer.UserTeam);
        Data.SaveWatchList();
        Data.saveTradeOffers([]);
        CareerDriver.Wait(() => Data.SaveSeasonHistory<BaseballSeasonHistory>([]));
    }

    private static void AssertSetAside(SortedDictionary<string, byte[]> files, string except)
    {
        // A restore must first keep the replaced files. The damaged one is left out of the
        // comparison, and a missing one fails at the lookup.
        var kept = ReadFiles(SaveManager.DetermineSavePath("Damaged_" + Saver.GetCurrentGameId()));
        Assert.All(files.Where(file => file.Key != except), file => Assert.True(file.Value.SequenceEqual(kept[file.Key])));
    }

    /// <summary>
    /// Keys are relative paths, so copies of a career in different folders can be compared.
    /// </summary>
    private static SortedDictionary<string, byte[]> ReadFiles(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path), File.ReadAllBytes));
}
