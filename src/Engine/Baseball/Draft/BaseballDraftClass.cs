using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Season;
using TarvoEngine20.Features.Scouting;
using static TarvoEngine20.Baseball.Players.BaseballRatingHelper;

namespace TarvoEngine20.Baseball.Draft;

/// <summary>The prospects of the coming draft.</summary>
[Serializable]
public class BaseballDraftClass : DraftClass
{
    private const int BattersCount = 70;
    private const int PitchersCount = 30;
    private const double MinRankingFactor = 0.95;
    private const double MaxRankingFactor = 1.05;
    private const int PitchingScoutChance = 49;
    private const int SkillWithoutScout = 40;
    private const int LeaderSkillPerPoint = 10;
    private const int SonChance = 19;

    // A pick's grade: the same prospect is worth more in a later round, and only an outstanding or a poor tool counts.
    private const int GradeBonusPerRound = 20;
    private const int StrongTool = 60;
    private const int WeakTool = 20;

    public List<BaseballBatter> listBatters = [];
    public List<BaseballPitcher> listPitchers = [];

    /// <summary>The ids of the whole class as the league's scouts rank it, best first. Drafted players keep their place.</summary>
    public List<string> listRankedPlayers = [];

    public static int GetDraftRating(BaseballPlayer player) => BaseballRatingHelper.GetDraftRating(player);

    /// <summary>How much a club with this draft strategy wants the batter.</summary>
    public static int getBattersStrategySorter(BaseballBatter batter, int strategy) => strategy switch
    {
        0 => (int)(GetPowerRating(batter) + 2.5 * GetHittingRating(batter)),
        1 => GetPowerRating(batter),
        2 => (int)(GetDefenseRating(batter) + 100 * batter.CareerOps),
        3 => GetDefenseRating(batter),
        _ => (int)(batter.CareerOps + 2 * batter.potential / 100),
    };

    /// <summary>How much a club with this draft strategy wants the pitcher.</summary>
    public static int getPitchersStrategySorter(BaseballPitcher pitcher, int strategy) => strategy switch
    {
        0 => GetEraRating(pitcher),
        1 => GetEraRating(pitcher) + GetCommandRating(pitcher) + GetStrikeoutsRating(pitcher),
        2 => GetEraRating(pitcher) + GetDefenseRating(pitcher),
        3 => GetDraftRating(pitcher),
        _ => GetEraRating(pitcher) + 2 * pitcher.potential,
    };

    /// <summary>The prospects still available, batters first.</summary>
    public List<BaseballPlayer> GetProspects() => [.. listBatters, .. listPitchers];

    public override int GetPlayersCount() => listBatters.Count + listPitchers.Count;

    public override T? getPlayerById<T>(string playerId) where T : class =>
        GetProspects().Find(player => player.id == playerId) as T;

    public override List<SportsPlayer> GeneratePlayers()
    {
        var surnames = BaseballGenerator.DrawNewcomerSurnames(BattersCount + PitchersCount);
        listBatters = BaseballGenerator.generateListBatters(surnames[..BattersCount], SportsPlayer.PLAYER_LEVEL_ROOKIE);
        listPitchers = BaseballGenerator.generateListPitchers(surnames[BattersCount..], SportsPlayer.PLAYER_LEVEL_ROOKIE);

        var prospects = GetProspects();
        listRankedPlayers =
        [
            .. prospects
                .OrderByDescending(player =>
                    GetDraftRating(player) * RandomExtension.NextDouble(MinRankingFactor, MaxRankingFactor))
                .Select(player => player.id),
        ];
        return [.. prospects];
    }

    /// <summary>Each day either the pitching or the batting scout is on the job, helped a little by their leader.</summary>
    public override int ChanceToRevealProspect()
    {
        var scouts = ScoutingEngine.GetInstance().GetDraftScouts();
        var leadership = (scouts.LeaderScout?.LeaderSkill ?? 0) / LeaderSkillPerPoint;
        var skill = RandomExtension.RollD100() <= PitchingScoutChance
            ? scouts.PitchingScout?.PitchingSkill
            : scouts.BattingScout?.BattingSkill;
        return leadership + (skill ?? SkillWithoutScout);
    }

    /// <param name="draftRound">0 for the first round.</param>
    public override int getDraftPickQuality(SportsPlayer player, int draftRound)
    {
        var roundBonus = GradeBonusPerRound * draftRound;
        if (player is not BaseballBatter batter)
            return GetEraRating((BaseballPitcher)player) + roundBonus + player.potential;

        var tools = GradeTool(batter.DefenseRating) + GradeTool(GetSpeedRating(batter)) / 2;
        return Math.Max(0, GradeBat(batter) + tools + roundBonus);
    }

    /// <summary>Now and then the child of a hall-of-famer enters the draft, too late for the scouts' ranking.</summary>
    public void AddProspectsFromHallOfFame(BaseballSeason season)
    {
        if (season.mapHallOfFame.Keys.ToList().Sample() is not { } teamId)
            return;

        var parent = season.mapHallOfFame[teamId].Sample();
        if (RandomExtension.RollD100() > SonChance || parent is null)
            return;

        var child = AddChildOf(parent);
        child.Gender = season.LeagueGender;
        listRankedPlayers.Add(child.id);
    }

    public void RemovePlayerFromList(BaseballPlayer player)
    {
        if (player is BaseballBatter batter)
            listBatters.Remove(batter);
        else
            listPitchers.Remove((BaseballPitcher)player);
    }

    /// <summary>0 for the best prospect; -1 for one who is not ranked.</summary>
    public int getDraftRankingByObStaff(SportsPlayer player) => listRankedPlayers?.IndexOf(player.id) ?? -1;

    private static int GradeBat(BaseballBatter batter) => (batter.CareerOps + batter.potential / 100.0) switch
    {
        < 0.6 => -20,
        < 0.7 => 0,
        < 0.75 => 20,
        > 0.85 => 70,
        > 0.8 => 60,
        _ => 40,
    };

    private static int GradeTool(int rating) => rating - Math.Clamp(rating, WeakTool, StrongTool);

    private BaseballPlayer AddChildOf(SportsPlayer parent)
    {
        var name = $"{parent.name} Jr";
        if (parent is BaseballBatter { preferedPosition: var position })
        {
            listBatters.Add(BaseballBatter.generateBatter(name, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, initialCoeff: 0));
            return listBatters[^1];
        }

        listPitchers.Add(BaseballPitcher.generatePitcher(name, SportsPlayer.PLAYER_LEVEL_ROOKIE, isStarter: true, coeffArg: 0));
        return listPitchers[^1];
    }
}
