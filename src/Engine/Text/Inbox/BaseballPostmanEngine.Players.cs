/*
 * Gives the shared player letters their baseball cast: batters alone may write the happy one,
 * batters and pitchers the angry one. The casts need baseball teams and players; another sport's
 * type throws.
 */
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Baseball.Teams;

namespace TarvoEngine20.Text.Inbox;

public partial class BaseballPostmanEngine
{
    public override void sendHappyPlayerMessage(SportsTeam team) =>
        SendHappyPlayerLetter(team, ((BaseballTeam)team).listBatters);

    public override void sendAngryPlayerMessage(SportsTeam team)
    {
        var club = (BaseballTeam)team;
        // The type argument lifts both lists to SportsPlayer so that one sequence can hold them.
        SendAngryPlayerLetter(team, club.listBatters.Concat<SportsPlayer>(club.listPitchers));
    }

    public override void sendObCoverMessage(SportsPlayer player, SportsTeam team)
    {
        var mail = MailDraft.From(postmanData.listObCoverMessages);
        mail.Body.FillBold(PLAYER_TOKEN, player.name).Fill(COACH_TOKEN, team.coachName).FillGender(player);
        Send(mail);
    }

    protected override string GetPositionLetter(SportsPlayer player) => ((BaseballPlayer)player).GetPositionLetter();
}
