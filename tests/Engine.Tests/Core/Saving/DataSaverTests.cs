/*
 * Tests DataSaver against kills, refusals and a full disk, using a career named "one" with three
 * small entries. Store writes a state such as "a=1 b=1 c=" as one batch, and Read turns the
 * entries back into the same text, so a whole state is compared as a string. KillAtEachOperation
 * repeats a step with a kill one disk operation later each time and gathers the states found
 * afterwards. The tests then list the states allowed, in order, so a half-written mixture shows up
 * as an extra one.
 */
using Orbellic.Harness.Careers;

namespace Orbellic.Engine.Tests.Core.Saving;

public sealed class DataSaverTests : EngineTest
{
    /// <summary>
    /// An empty value means no entry. Going from Before to After changes a, removes b and creates
    /// c, so one step covers the three kinds of write.
    /// </summary>
    private const string Before = "a=1 b=1 c=";
    private const string After = "a=2 b= c=2";

    private const string GlobalKey = "described";

    private static readonly string[] Keys = ["a", "b", "c"];

    private readonly DataSaver career = DataSaver.ForCareer("one");

    /// <summary>
    /// Each test starts with "one" as the current career and with Before stored in it.
    /// </summary>
    public DataSaverTests()
    {
        Data.SetGameSaveId("one");
        Store(Before);
    }

    [Fact]
    public async Task ASaveIsFixedAtTheCallAndKeepsItsPlaceInLine()
    {
        List<int> record = [1];
        // The record is handed over while it holds only 1. The 2 added afterwards must not reach
        // the disk, so the content has to be captured during the call.
        Task[] writes = [career.SaveAsync("kept", record, true), career.SaveAsync("cleared", record, true)];
        record.Add(2);
        var clearing = career.SaveAsync("cleared", null, true);

        // Read before the writes are awaited, so a load has to see a save that is still in line.
        Assert.Equal([1], career.Load<List<int>>("kept", true));
        // Writes already in line still go to career "one", although this saver now points to
        // "two", where "kept" does not exist.
        career.SetCurrentGameId("two");
        await Task.WhenAll([.. writes, clearing]);
        Sandbox.Kill();

        Assert.Equal([1], Saver.Load<List<int>>("kept", true));
        Assert.False(Saver.Exists("cleared", true));
        Assert.Null(career.Load<List<int>>("kept", true));
        Assert.Throws<InvalidCastException>(() => Saver.Load<string>("kept", true));
    }

    [Fact]
    public void AFailedBatchStoresNothingOfItselfOrOfItsInnerBatches()
    {
        Assert.Throws<TimeoutException>(() => career.RunBatch(() =>
        {
            // Store opens a batch inside this one. Its values can be read at once, but they are
            // undone with the outer batch when the exception leaves it.
            Store(After);
            Assert.Equal(After, Read(career));
            throw new TimeoutException();
        }));

        Assert.Equal(Before, Read(career));
    }

    [Theory]
    [InlineData(After)]
    [InlineData("a=2 b=1 c=")]
    public async Task AKillAtAnyOperationLeavesAStepWholeOrUndone(string after)
    {
        // A state between the two, such as a=2 with b still 1 in the first case, would appear as a
        // third outcome.
        var outcomes = await KillAtEachOperation(() => Store(Before), () => Store(after), () => Read(career));

        Assert.Equal([Before, after], outcomes);
    }

    /// <summary>The global entries describe the careers: they may lag behind a career's step, never run ahead of it.</summary>
    [Fact]
    public async Task AKillAtAnyOperationNeverLeavesTheGlobalEntriesAheadOfTheCareer()
    {
        var outcomes = await KillAtEachOperation(
            () => StoreDescribed(Before), () => StoreDescribed(After), () => $"{Read(career)} | {career.Load<string>(GlobalKey, false)}");

        // The middle state is the only lag allowed: the career has moved on and the global entry
        // still describes the old one. So the career has to be written first.
        Assert.Equal([$"{Before} | {Before}", $"{After} | {Before}", $"{After} | {After}"], outcomes);
    }

    [Fact]
    public async Task AKilledBackupLeavesTheOldCopyOrAnExactNewOne()
    {
        // The backup holds Before and the career After when the copy starts, so the backup must
        // read as one or the other.
        var outcomes = await KillAtEachOperation(PlayOnFromABackup, career.CopySaveFolder, () => Read(career.OpenBackup()));

        Assert.Equal([Before, After], outcomes);
    }

    [Fact]
    public async Task AKilledRestoreLeavesTheCareerOrItsBackupInPlace()
    {
        var outcomes = await KillAtEachOperation(
            PlayOnFromABackup, career.RestoreSaveFolder, () => $"{Read(career)} {career.HasBackup}");

        // A finished restore uses the backup up, which is why HasBackup turns false together with
        // the change of state and a second restore finds no folder.
        Assert.Equal([$"{After} True", $"{Before} False"], outcomes);
        Assert.Throws<DirectoryNotFoundException>(career.RestoreSaveFolder);
    }

    [Theory]
    [InlineData(1, After)]
    [InlineData(2, After)]
    [InlineData(3, Before)]
    public void ARestoreThatMeetsARefusalFailsOnlyIfTheCareerIsUnchanged(int refusedOperation, string expected)
    {
        PlayOnFromABackup();
        var operations = 0;
        // Counts the disk changes and refuses just one of them; later changes go through.
        Disk.BeforeChange = _ =>
        {
            if (++operations == refusedOperation)
                throw new IOException("The folder is in use");
        };

        var failure = Record.Exception(career.RestoreSaveFolder);
        career.Save("later", 1, true);

        // A refusal at operation 1 or 2 leaves the career at After and is reported. At operation 3
        // the restored state is already in place, so no exception may come out.
        Assert.Equal((expected, expected == After), (Read(career), failure is IOException));
        Sandbox.TakeFailures();
    }

    [Fact]
    public void AnEntryThatCannotBeOpenedIsNotTakenForMissing()
    {
        var path = SaveManager.DetermineSavePath("Save_one") + SaveManager.DetermineSaveFileName("a");
        // While this handle is open nobody else can open the file. That has to surface as an
        // error, since reading it as a missing entry would look like a=null.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(() => Read(career));

        Assert.Equal(Before, Read(career));
    }

    [Fact]
    public void AFullDiskIsReportedAndCaughtUpWithLater()
    {
        var reports = 0;
        void Count(Exception error) => reports++;
        SaveManager.WriteFailed += Count;
        FailingDisk.Fill();

        Assert.Throws<IOException>(() => Store(After));
        SaveManager.WriteFailed -= Count;
        // The batch has three entries, but the failure is reported once.
        Assert.Equal((1, 1), (reports, Sandbox.TakeFailures().Count));
        // The new state stays readable although the disk refused it.
        Assert.Equal(After, Read(career));

        FailingDisk.Repair();
        // Saving an unrelated entry also brings the refused ones to disk, as the read after the
        // kill shows.
        career.Save("later", 1, true);
        Sandbox.Kill();
        Assert.Equal(After, Read(career));
    }

    [Fact]
    public void UnchangedRecordsDoNotTouchTheDisk()
    {
        // On a full disk a write would throw, so the Store below passes only if equal values are
        // skipped.
        FailingDisk.Fill();

        Store(Before);
    }

    [Fact]
    public void AKeyOrIdCannotLeaveItsFolder()
    {
        DataSaver.ForCareer("/../../out").Save("../../../out", 1, true);

        var file = Assert.Single(Directory.GetFiles(Sandbox.Folder, "*out.binary", SearchOption.AllDirectories));
        // The file has to lie exactly one folder below OB20, whatever the id and the key contain.
        Assert.Equal("OB20", Directory.GetParent(file)?.Parent?.Name);
    }

    [Fact]
    public void DeleteAllSparesTheCareers()
    {
        career.DeleteAll();

        Assert.Null(Data.GetLastGameSaveId());
        Assert.Equal(Before, Read(career));
    }

    [Fact]
    public void ASecondCopyOfTheGameIsTurnedAway()
    {
        using (var first = DataFolder.TryLock())
        {
            Assert.NotNull(first);
            Assert.Null(DataFolder.TryLock());
        }

        using var later = DataFolder.TryLock();
        Assert.NotNull(later);
    }

    /// <summary>
    /// Loading as int? turns a missing entry into null, which prints as nothing, as in "c=".
    /// </summary>
    private static string Read(DataSaver saver) => string.Join(' ', Keys.Select(key => $"{key}={saver.Load<int?>(key, true)}"));

    private void Store(string state) => career.RunBatch(() =>
    {
        foreach (var entry in state.Split(' ').Select(entry => entry.Split('=')))
            career.Save(entry[0], entry[1] == "" ? null : entry[1].toInt(), true);
    });

    /// <summary>A step that changes the career and the global entry that describes it.</summary>
    private void StoreDescribed(string state) => career.RunBatch(() =>
    {
        // This batch nests in the outer one, so the career entries and the global entry form one
        // step.
        Store(state);
        career.Save(GlobalKey, state, false);
    });

    private void PlayOnFromABackup()
    {
        Store(Before);
        career.CopySaveFolder();
        Store(After);
    }

    /// <summary>The states found after a kill at each successive operation of a step, without repeats.</summary>
    private async Task<List<string>> KillAtEachOperation(Action prepare, Action step, Func<string> read)
    {
        var outcomes = new List<string>();
        var wasKilled = true;
        // The number of operations let through grows by one per round: 0, 1, 2 and so on. The loop
        // ends with the first round in which the step finishes before its kill.
        for (var changes = 0; wasKilled; changes++)
        {
            prepare();
            wasKilled = await Sandbox.KillAfter(changes, () => Task.Run(step));
            // Only a change from the last state is added, so a state that came back later would be
            // listed again.
            if (outcomes.LastOrDefault() != read())
                outcomes.Add(read());

            // Whatever the kill left behind, nothing with a file extension may remain directly in
            // OB20 once the state has been read.
            Assert.DoesNotContain(Directory.GetFileSystemEntries(Path.Combine(Sandbox.Folder, "OB20")), Path.HasExtension);
        }

        return outcomes;
    }
}
