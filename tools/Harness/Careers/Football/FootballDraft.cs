using TarvoEngine20.Football;
using TarvoEngine20.Football.Draft;
using TarvoEngine20.Football.Players;
using TarvoEngine20.Football.Season;
using TarvoEngine20.Football.Teams;

namespace Orbellic.Harness.Careers.Football;

/// <summary>The football draft as the user would leave it to the computer: the class appears early, then every club picks.</summary>
public static class FootballDraft
{
    private const int ClassDay = 2;
    private const int DraftedContractYears = 1;

    private static DataContainer Data => DataContainer.Instance;

    /// <summary>Makes the class on its day and holds the draft on the first day it is open.</summary>
    /// <returns>The picks in order, when the draft was held today.</returns>
    public static List<FootballPlayer>? RunDay(FootballSeason season)
    {
        if (!season.IsRegularSeason || season.hasDraftedPlayers)
            return null;

        if (season.currentDay >= ClassDay && Data.GetDraftClass<FootballDraftClass>() is null)
            DraftClass.GenerateDraftClass<FootballDraftClass>(Data.getPersonaEngine(), Data.getPostmanEngine(), isWomenLeague: false);

        return season.isDraftOpen ? Hold(season) : null;
    }

    private static List<FootballPlayer> Hold(FootballSeason season)
    {
        var draftClass = Data.GetDraftClass<FootballDraftClass>()
            ?? throw new InvalidOperationException("The draft opened without a class.");
        var engine = new FootballDraftEngine();
        var order = engine.GetSortedTeamsForDraft(season, season.listTeams);
        List<FootballPlayer> picks = [];
        for (var round = 0; round < FootballGameConsts.DRAFT_ROUNDS_NUMBER; round++)
        {
            foreach (var team in order)
            {
                if (engine.ChoosePlayerToDraft<FootballPlayer, FootballTeam>(draftClass, Data.getPersonaEngine(), team) is not { } pick)
                    continue;

                draftClass.ListPlayers.Remove(pick);
                pick.draftRound = round;
                pick.acceptContract(new SportsContract(DraftedContractYears, 0, isExtension: false, isMinorTeam: true));
                team.addNewPlayer(pick);
                engine.AddUniversityDraftedPlayer(pick);
                picks.Add(pick);
            }
        }

        season.setHasDraftedPlayers(true);
        Data.SaveDraftClass<FootballDraftClass>(null);
        season.getTeamById(Data.RequirePlayer().TeamId)?.organizePositions();
        FootballDataContainer.Instance.SaveSeason(saveGameDays: false);
        return picks;
    }
}
