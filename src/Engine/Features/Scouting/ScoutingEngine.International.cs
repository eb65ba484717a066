using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Inbox;
using Accuracy = TarvoEngine20.Features.Scouting.ScoutingReport.ScoutingReportAccuracy;

namespace TarvoEngine20.Features.Scouting;

// The international scouting season: finding, studying and reporting on prospects.
public sealed partial class ScoutingEngine
{
    private const int BatterChance = 65;
    private const int StarterChance = 65;
    private const int MinProspectAge = 20;
    private const int MaxProspectAge = 26;
    private const int SpreadRemovedPerLevel = 5;

    /// <summary>The generators read a coefficient of 0 as "the usual one for the level".</summary>
    private const double UsualCoefficient = 0;

    public Task GenerateListScouts()
    {
        listScouts = ScoutingMetadata.ListContinents.ConvertAll(GenerateNewScout);
        return SaveListScouts();
    }

    public Scout GenerateNewScout(Continent continent)
    {
        var scout = new Scout(continent.ListScoutNames.Draw(), continent.Id, continent.ListCities.Draw());
        GenerateGenericScout(scout);
        return scout;
    }

    public BaseballPlayer GenerateNewProspect(Continent continent)
    {
        const int rookie = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var isBatter = RandomExtension.RollD100() <= BatterChance;
        // A prospect may join the club, so he takes a name that the league does not wear yet.
        var name = (BaseballDataContainer.Instance.GetSeason()?.NotInUse(continent.ListNames) ?? continent.ListNames).Draw();
        BaseballPlayer prospect = isBatter
            ? BaseballBatter.generateBatter(name, BaseballBatter.POSITIONS.Draw(), rookie, UsualCoefficient)
            : BaseballPitcher.generatePitcher(name, rookie, RandomExtension.RollD100() <= StarterChance, UsualCoefficient);

        prospect.age = RandomExtension.NextInt(MinProspectAge, MaxProspectAge);
        prospect.ContinentId = continent.Id;
        prospect.OriginCity = continent.ListCities.Draw();

        // The report says "he" or "she" months before the signing would set it.
        prospect.Gender = BaseballDataContainer.Instance.RequireSeason().LeagueGender;
        return prospect;
    }

    /// <summary>One day of the scouting season: free scouts search, the others study or wait for a decision.</summary>
    public Task GenerateScoutingDay(SportsTeam playerTeam, IPostmanEngine postmanEngine) => Saver.RunBatchAsync(() =>
    {
        if (Scouts.Count == 0)
            _ = GenerateListScouts();

        var prospectsChanged = false;
        var reportsChanged = false;
        foreach (var scout in Scouts)
        {
            if (!scout.IsBusy)
                prospectsChanged |= SearchForProspect(scout);
            else if (!scout.IsWaitingADecision)
                reportsChanged |= StudyProspect(scout);
        }

        if (prospectsChanged)
        {
            _ = SaveListProspects();
            Logger.log("We have saved our prospect!");
        }

        if (reportsChanged)
            _ = SaveListScoutingReports();

        _ = SaveListScouts();
    });

    /// <summary>Tells a waiting scout how long to study his find: 0 report now, 1 one more day, 2 three more days.</summary>
    public Task SetScoutingDecision(Scout scout, int accuracy)
    {
        if (!scout.GetsDecisionOnProspect((Accuracy)accuracy))
            return Task.CompletedTask;

        FinishStudy(scout);

        // A report saved without its scout would be written a second time after a crash.
        return SaveTogether(SaveListScoutingReports, SaveListScouts);
    }

    public Task SetMinSkillLevel(Scout.MinPlayerLevel level)
    {
        foreach (var scout in Scouts)
            scout.MinPlayerSkillLevel = level;

        return SaveListScouts();
    }

    /// <summary>The scout's idea of the prospect's rating, and the factor by which he misjudges every skill.</summary>
    public (int Estimate, double Multiplier) GetProspectRating(Scout scout, BaseballPlayer prospect, Accuracy accuracy)
    {
        var rating = BaseballRatingHelper.GetDraftRating(prospect);
        var spread = Math.Max(FirstLevelSpread(accuracy) - SpreadRemovedPerLevel * (scout.Level - 1), 0);
        var multiplier = RandomExtension.NextInt(99 - spread, 100 + spread) / 100.0;

        var keepsFirstImpression = accuracy == Accuracy.LOW && scout.ScoutedPlayerBaseRating >= 1;
        return (keepsFirstImpression ? scout.ScoutedPlayerBaseRating : (int)(multiplier * rating), multiplier);
    }

    /// <summary>Adds the scout's report to the list, without saving it.</summary>
    public void GenerateScoutingReport(Continent continent, Scout scout, BaseballPlayer prospect)
    {
        var accuracy = scout.ScoutedPlayerDaysSpent switch
        {
            >= 3 => Accuracy.HIGH,
            2 => Accuracy.MEDIUM,
            _ => Accuracy.LOW,
        };
        var (estimate, multiplier) = GetProspectRating(scout, prospect, accuracy);

        var report = new ScoutingReport(scout.Id, prospect.id, accuracy, estimate);
        report.ReportText = GenerateReportText(prospect, report, multiplier);
        GetListScoutingReports().Add(report);
    }

    /// <summary>Credits the scout whose prospect was signed, frees every scout and discards the year's finds.</summary>
    public Task CloseScoutingSeason(Scout? scoutWithPick)
    {
        scoutWithPick?.OnProspectDrafted();
        foreach (var scout in Scouts)
            scout.CloseScoutingSeason();

        Batters.Clear();
        Pitchers.Clear();
        GetListScoutingReports().Clear();
        return SaveTogether(SaveListScouts, SaveListProspects, SaveListScoutingReports);
    }

    /// <summary>True when the scout found a prospect worth keeping.</summary>
    private bool SearchForProspect(Scout scout)
    {
        if (ScoutingMetadata.ProspectProbability <= RandomExtension.RollD100())
            return false;

        var prospect = GenerateNewProspect(ContinentOf(scout));
        var estimate = GetProspectRating(scout, prospect, Accuracy.LOW).Estimate;
        if (!IsWorthKeeping(scout, estimate))
            return false;

        if (prospect is BaseballBatter batter)
            Batters.Add(batter);
        else
            Pitchers.Add((BaseballPitcher)prospect);

        scout.StartScouting(prospect);
        scout.ScoutedPlayerBaseRating = estimate;
        Logger.log($"{scout.Name} has found a prospect {prospect.name} with a rating of {estimate}");
        return true;
    }

    /// <summary>True when the day ended the study.</summary>
    private bool StudyProspect(Scout scout)
    {
        if (!scout.ContinueScouting(GetScoutProspect(scout)))
            return false;

        FinishStudy(scout);
        return true;
    }

    private void FinishStudy(Scout scout)
    {
        if (GetScoutProspect(scout) is { } prospect)
            GenerateScoutingReport(ContinentOf(scout), scout, prospect);

        scout.HasFinishedScoutingReport();
    }

    private bool IsWorthKeeping(Scout scout, int estimate) => scout.MinPlayerSkillLevel switch
    {
        Scout.MinPlayerLevel.MEDIUM => estimate >= ScoutingMetadata.ScoutSkillMediumThreshold,
        Scout.MinPlayerLevel.HIGH => estimate >= ScoutingMetadata.ScoutSkillHighThreshold,
        _ => true,
    };

    private int FirstLevelSpread(Accuracy accuracy) => accuracy switch
    {
        Accuracy.HIGH => ScoutingMetadata.ScoutRatingHighAccuracy,
        Accuracy.MEDIUM => ScoutingMetadata.ScoutRatingMediumAccuracy,
        Accuracy.LOW => ScoutingMetadata.ScoutRatingLowAccuracy,
        _ => 0,
    };

    private Continent ContinentOf(Scout scout) => ScoutingMetadata.ListContinents[scout.CurrentContinentId];
}
