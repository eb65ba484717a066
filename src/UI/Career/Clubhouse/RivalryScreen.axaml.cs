/*
 * Fills the rival's file from two sources: the season gives the rival team, and the player's
 * profile gives the reputation, the level and the unlocked secrets. OnNavigateTo looks up the team
 * first and leaves the screen if there is none; otherwise it fills the three sections and then
 * reveals the dossier.
 */
namespace Orbellic.UI.Career.Clubhouse;

/// <summary>The file on the story's rival: the head-to-head record, his standing and the secrets uncovered so far.</summary>
[Screen("Clubhouse/Rivalry")]
public partial class RivalryScreen : AbstractPlayerScreen
{
    private const int ReputationPerLevel = 7;

    public RivalryScreen() => InitializeComponent();

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_RIVALRY;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        // Without a rival there is nothing to show, so the screen closes before any section is
        // filled or the dossier revealed.
        if (season.getTeamById(coachTeam.rivalTeamId) is not { } rivalTeam)
        {
            FinishSoon();
            return;
        }

        var playerProfile = DataContainer.Instance.RequirePlayer();
        ShowRival(rivalTeam);
        ShowStanding(playerProfile);
        ShowSecrets(playerProfile.ListUnlockedSecrets);
        Dossier.IsVisible = true;
    }

    private void ShowRival(SportsTeam rivalTeam)
    {
        Page.SetTeam(rivalTeam);
        TeamHeaderImage.City = rivalTeam.city;
        TeamHeaderImage.Tint = rivalTeam.ClubColor();
        TeamHeaderLogo.SetTeam(rivalTeam);
        TeamName.Text = rivalTeam.teamCompleteName;
        CoachLabel.Text = GetString("rivalry_coached_by", rivalTeam.coachName);
    }

    private void ShowStanding(PlayerProfile playerProfile)
    {
        var reputations = GetStringArray("rivalry_reputation_levels");
        // Whole division turns the points into an index: 20 / 7 gives 2, the third name. Clamp
        // holds negative points at the first name and high ones at the last. The array needs at
        // least one entry, since Clamp throws when its upper bound is below the lower.
        var reputationLevel = Math.Clamp(playerProfile.vessikReputation / ReputationPerLevel, 0, reputations.Length - 1);
        TeamRecordLabel.Value = GetString("dash_formatter", coachTeam.RivalryWins, coachTeam.RivalryLosses);
        LeveLabel.Value = GetString("rivalry_level_formatter", playerProfile.vessikLevel);
        ReputationLabel.Value = reputations[reputationLevel];
    }

    private void ShowSecrets(List<int> unlockedSecrets)
    {
        var secrets = GetStringArray("rivalry_secrets");
        UnlockedSecretsLabel.Text = GetString("rivalry_secrets_unlocked", unlockedSecrets.Count, secrets.Length);
        ListCells.SetChildren(secrets.Select((secret, index) =>
        {
            var cell = new RivalrySecretCell();
            // Secrets are unlocked by their position in the string array, so reordering its
            // entries would reveal different ones to existing players.
            cell.SetSecret(secret, unlockedSecrets.Contains(index));
            return cell;
        }));
    }
}
