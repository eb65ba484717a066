/*
 * Gives each club a one-year newcomer on the international pick day of spring training. The two
 * properties tell callers when scouting is open and when the pick is due. OnInternationalPickDone
 * then signs the user's prospect and a generated player for each other club, both through
 * SignInternationalPlayer, and sets the flag that ends the pick day.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;
using TarvoEngine20.Features.Scouting;

namespace TarvoEngine20.Baseball.Season;

// The international pick that opens spring training, and the scouting window that leads up to it.
public partial class BaseballSeason
{
    /// <summary>
    /// A D100 roll of 65 makes a starter, a roll of 66 does not.
    /// </summary>
    private const int InternationalStarterRollBelow = 66;

    public bool IsInternationalScoutingOpen =>
        IsRegularSeason && currentDay > BaseballGameConsts.INTERNATIONAL_SCOUTING_START_DAY;

    public bool IsInternationalPickDay =>
        isPreseason && currentDay == BaseballGameConsts.INTERNATIONAL_SCOUTING_PICK_DAY && !hasPickedInternationalProspect;

    /// <summary>Signs the user's prospect, if he has one, and gives every other club a newcomer of its own.</summary>
    public void OnInternationalPickDone(BaseballTeam coachTeam, BaseballPlayer? prospect, ScoutingMetadata metadata)
    {
        if (prospect is not null)
            SignInternationalPlayer(coachTeam, prospect);

        // The generator runs inside the loop, so no two clubs share a newcomer.
        foreach (var team in ListTeams.Where(team => team.id != coachTeam.id))
            SignInternationalPlayer(team, GenerateInternationalPlayer(metadata));

        // Turns IsInternationalPickDay false; this method does not test the flag itself, so
        // callers must ask first.
        hasPickedInternationalProspect = true;
    }

    private void SignInternationalPlayer(BaseballTeam team, BaseballPlayer player)
    {
        player.currentContract = new SportsContract(duration: 1, money: 0, isExtension: false, isMinorTeam: false);
        // The generators take no gender, so it is set here.
        player.Gender = LeagueGender;
        team.addNewPlayer(player, reorganizePitchingStaff: player is BaseballPitcher);
    }

    private static BaseballPlayer GenerateInternationalPlayer(ScoutingMetadata metadata)
    {
        var isBatter = RandomExtension.GetRandomBool();
        var name = metadata.ListContinents.SampleRequired().ListNames.SampleRequired();
        if (isBatter)
        {
            var position = BaseballBatter.POSITIONS.SampleRequired();
            return BaseballBatter.generateBatter(name, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, initialCoeff: 0);
        }

        var isStarter = RandomExtension.RollD100() < InternationalStarterRollBelow;
        return BaseballPitcher.generatePitcher(name, SportsPlayer.PLAYER_LEVEL_ROOKIE, isStarter, coeffArg: 0);
    }
}
