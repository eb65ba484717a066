/*
 * Drives careers through CareerGate and checks the state that Enter reports and what is then on
 * disk. A career lives in "Save_" plus its id, its backup in the same name with "_bck", and the
 * list of careers in "Save". Entering a sound career leaves a backup, which a later Enter or
 * RestoreBackup can bring back. Tests therefore enter at day 0, move on with PlayOnToDay and spoil
 * files with Damage; the day found afterwards tells whether the backup or the later state was
 * loaded.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Engine.Tests.Core;

public sealed class CareerGateTests : EngineTest
{
    /// <summary>
    /// Follows the current game id, so a test that founds a second career must keep the first
    /// folder in a local beforehand.
    /// </summary>
    private static string CareerFolder => "Save_" + Saver.GetCurrentGameId();

    [Fact]
    public void ANewCareerAsksForItsTeamWithoutABackupAndIsNotListedBeforeIt()
    {
        Assert.Null(Data.GetListGameSaves());

        var id = Data.AddNewSave();
        Sandbox.Kill();

        Assert.Equal(CareerState.NeedsTeam, CareerGate.Enter());
        Assert.Empty(Data.GetListGameSaves() ?? []);
        Assert.Null(Data.GetCareerToContinue());
        Assert.True(File.Exists(Path.Combine(Sandbox.Folder, "OB20/Save/PREFS_LAST_GAME_SAVE.binary")));
        // Only the shared folder may exist: a career without a team has neither a folder nor a
        // backup yet.
        Assert.Equal(["Save"], SaveManager.ListFolders());
    }

    [Fact]
    public void ARestoreGoesBackToTheLastEntryOnce()
    {
        TestCareer.Create();
        // This entry at day 0 makes the backup. Day 5 and the watch list are saved after it, so
        // the restore must undo both.
        Assert.Equal(CareerState.Ready, CareerGate.Enter());
        PlayOnToDay(5);
        Data.GetWatchList().Add("someone");
        Data.SaveWatchList();

        CareerGate.RestoreBackup();

        Assert.Equal(0, TestCareer.Season.currentDay);
        Assert.Equal(0, Assert.Single(Data.GetListGameSaves() ?? []).SeasonDay);
        Assert.Empty(Data.GetWatchList());
        // The first restore used up the backup, so a second one finds no folder.
        Assert.Throws<DirectoryNotFoundException>(CareerGate.RestoreBackup);
    }

    [Theory]
    [InlineData(DataContainer.PREFS_PLAYER)]
    [InlineData(DataContainer.PREFS_SEASON)]
    public void ADamagedCareerIsLeftAloneUnlessItsBackupCanReplaceIt(string key)
    {
        TestCareer.Create();
        // The career has not been entered yet, so there is no backup to fall back on and Enter can
        // only report the damage.
        var original = Damage(CareerFolder, key);
        Assert.Equal(CareerState.Damaged, CareerGate.Enter());

        // Putting the old bytes back is enough for Ready, which shows that the failed entry left
        // the rest of the career alone. This entry also makes the first backup.
        File.WriteAllBytes(PathOf(CareerFolder, key), original);
        Assert.Equal(CareerState.Ready, CareerGate.Enter());
        PlayOnToDay(5);
        Damage(CareerFolder, key);
        Assert.Equal(CareerState.RestoredFromBackup, CareerGate.Enter());
        // Day 0 comes from the backup; the damaged career stood at day 5.
        Assert.Equal(0, TestCareer.Season.currentDay);

        // The entry that restored the career has left a backup again, so there is a file here to
        // damage. With both copies spoiled, neither RestoreBackup nor Enter can recover the
        // career.
        Damage(CareerFolder + "_bck", key);
        Assert.Throws<IOException>(CareerGate.RestoreBackup);
        Damage(CareerFolder, key);
        Assert.Equal(CareerState.Damaged, CareerGate.Enter());
        Assert.All(Sandbox.TakeFailures(), failure => Assert.IsType<InvalidDataException>(failure));
    }

    [Fact]
    public void ADamagedSideEntryNeverReachesTheBackup()
    {
        TestCareer.Create();
        CareerGate.Enter();
        var original = Damage(CareerFolder, DataContainer.PREFS_MINOR_TEAM);

        Assert.Equal(CareerState.RestoredFromBackup, CareerGate.Enter());

        // The backup must still hold the bytes from before the damage, even though Enter has run
        // once more since then.
        Assert.Equal(original, File.ReadAllBytes(PathOf(CareerFolder + "_bck", DataContainer.PREFS_MINOR_TEAM)));
    }

    [Fact]
    public void WithoutABackupALostSideEntryDoesNotLockThePlayerOut()
    {
        TestCareer.Create();
        Damage(CareerFolder, DataContainer.PREFS_MINOR_TEAM);

        // A lost player or season without a backup gives Damaged, but a minor team can be
        // replaced, so the career opens. The spoiled file is kept in a folder of its own.
        Assert.Equal(CareerState.Repaired, CareerGate.Enter());

        Assert.NotNull(Data.getMinorTeam<BaseballMinorTeam>());
        Assert.True(File.Exists(PathOf("Damaged_" + Saver.GetCurrentGameId(), DataContainer.PREFS_MINOR_TEAM)));
    }

    [Fact]
    public void ADamagedListOfCareersIsRebuiltFromTheirFolders()
    {
        TestCareer.Create();
        CareerGate.Enter();
        var teamName = TestCareer.UserTeam.teamCompleteName;
        Damage("Save", DataContainer.PREFS_GAME_SAVES);

        // Adding a career needs the list, which brings the damage to light and leads to the
        // rebuilding. The new career has no team yet, so only the first one is listed.
        Data.AddNewSave();

        Assert.Equal([teamName], Data.GetListGameSaves()?.Select(career => career.TeamName));
        Assert.Single(Sandbox.TakeFailures());
    }

    [Fact]
    public async Task CareersShareOnlyThePromoCodes()
    {
        // The first career leaves a trace in each store: watch list, inbox, promo codes, traits
        // and the table of special players. After the second Create only the promo code may
        // remain.
        TestCareer.Create();
        var minorTeamId = Data.getMinorTeam<BaseballMinorTeam>()?.GetId();
        Data.GetWatchList().Add("someone");
        Data.SaveWatchList();
        Data.getPostmanEngine().SendGenericMessage("Owner", "Private", "For the first career", null, false);
        await Data.UsePromoCode("WELCOME");
        var traits = WillEngine.GetInstance();
        var (player, trait) = (TestCareer.UserTeam.listBatters[0], traits.WillData.listWillTraitMetadatas[0]);
        await traits.AddTraitToPlayer(player, TestCareer.UserTeam, trait);
        var special = Data.getExistingBatters()[SportsTeam.SPECIAL_TEAM_NAME][0];
        var specialName = special.name;
        // Changes the player inside the loaded table itself. The second career must see the
        // shipped name again, so it cannot go on using this changed object.
        special.name = "Handed out";

        TestCareer.Create();

        Assert.False(traits.HasPlayerTrait(player, trait.Id));
        Assert.Equal(specialName, Data.getExistingBatters()[SportsTeam.SPECIAL_TEAM_NAME][0].name);

        Assert.NotEqual(minorTeamId, Data.getMinorTeam<BaseballMinorTeam>()?.GetId());
        Assert.Empty(Data.GetWatchList());
        Assert.DoesNotContain(Data.getPostmanEngine().GetListAllMessages(), mail => mail.subject == "Private");
        Assert.Empty(Data.GetSeasonHistory<SportsSeasonHistory>());
        // The code used in the first career still counts in the second, and codes are compared
        // with regard to case.
        Assert.Equal((true, false), (Data.HasUsedPromoCode("WELCOME"), Data.HasUsedPromoCode("welcome")));
        Assert.False(Data.IsPlayerPlayingFirstSeasonEver());
    }

    [Fact]
    public void ALateSaveAfterLeavingDeletesNothing()
    {
        TestCareer.Create();
        CareerGate.Leave();

        // Saves that arrive after leaving must not replace or remove the career's files, so the
        // team and the minor team must both still be there.
        Data.SavePlayer();
        Data.saveMinorTeam();

        Assert.True(CareerGate.HasTeam);
        Assert.True(Saver.Exists(DataContainer.PREFS_MINOR_TEAM, useGameId: true));
    }

    [Fact]
    public async Task ADeletedCareerCannotBeContinuedButKeepsItsFolder()
    {
        TestCareer.Create();
        var folder = CareerFolder;

        await Data.DeleteGameSave(Assert.Single(Data.GetListGameSaves() ?? []));

        // The list is now empty and not null, which is what it is before any career was added.
        Assert.Equal([], Data.GetListGameSaves());
        Assert.Null(Data.GetCareerToContinue());
        Assert.True(SaveManager.FolderExists(folder));
    }

    [Fact]
    public void BehindAnEmptyLastPlayedCareerContinueFindsTheCareerThatADayWasLastPlayedIn()
    {
        TestCareer.Create();
        var played = Saver.GetCurrentGameId();
        var playedFolder = CareerFolder;
        TestCareer.Create();
        var lastFounded = Saver.GetCurrentGameId();
        // The two careers are founded moments apart, so their folders get clear times of two days
        // and one day ago, and the choice does not hang on the clock.
        Directory.SetLastWriteTimeUtc(SaveManager.DetermineSavePath(playedFolder), DateTime.UtcNow.AddDays(-2));
        Directory.SetLastWriteTimeUtc(SaveManager.DetermineSavePath(CareerFolder), DateTime.UtcNow.AddDays(-1));
        Assert.Equal(lastFounded, Data.GetCareerToContinue());

        Data.SetGameSaveId(played);
        Assert.Equal(CareerState.Ready, CareerGate.Enter());
        // Saving a day renews the older folder, which makes this career the latest played. The
        // career added next becomes the current one but has no team, so Continue must pass it
        // over.
        PlayOnToDay(5);
        Data.AddNewSave();

        Assert.Equal(played, Data.GetCareerToContinue());
        // The third career has no team and is not listed.
        Assert.Equal(2, Data.GetListGameSaves()?.Count);
    }

    /// <summary>
    /// Moves the career on by setting the day, without playing any games. The season is saved so
    /// that the day survives a reload, and DescribeCareer follows because a test also checks the
    /// day shown in the list of careers.
    /// </summary>
    private static void PlayOnToDay(int day)
    {
        TestCareer.Season.currentDay = day;
        BaseballDataContainer.Instance.SaveSeason(saveGameDays: false);
        TarvoEngine.DescribeCareer(TestCareer.Season);
    }

    /// <summary>
    /// The two parts are joined as they are, so DetermineSavePath has to end its result with a
    /// separator.
    /// </summary>
    private static string PathOf(string folder, string key) =>
        SaveManager.DetermineSavePath(folder) + SaveManager.DetermineSaveFileName(key);

    /// <summary>
    /// Cuts the file to its first half, so 1000 bytes become 500, and returns the full content for
    /// a test to put back or compare. The file must exist already.
    /// </summary>
    private static byte[] Damage(string folder, string key)
    {
        var original = File.ReadAllBytes(PathOf(folder, key));
        File.WriteAllBytes(PathOf(folder, key), original[..(original.Length / 2)]);
        return original;
    }
}
