using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Guilds;

/// <summary>
/// The road trip's guilds, best first: the player's own highlighted, the ones he may join marked. A guild's popup hands
/// the player's choice, to join or to sabotage it, back to the road trip, which carries it out.
/// </summary>
[Screen("MP/Road/MpGuildsLeaderboards")]
public partial class MpGuildsLeaderboardsScreen : AbstractMpScreen
{
    public MpGuildsLeaderboardsScreen() => InitializeComponent();

    public MpGuild? coachGuild { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_ROAD_GUILD_LEADERBOARDS;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        coachGuild = PellamService.Instance.GetPlayerGuild();
        // Coming back from a guild's popup keeps the reason the rankings were opened for.
        if (!fromBack)
            Page.Subtitle = args is MpSabotageTargetArgs ? GetString("mp_road_guild_leaderboards_sabotage_hint") : null;
        ListContent.IsVisible = false;
        RunTask(LoadLeaderboard);
    }

    private async Task LoadLeaderboard()
    {
        List<MpGuild> guilds;
        try
        {
            using (ShowLoading())
                guilds = await VantrelApiHelper.GetGuildsLeaderboards(RequireSession()) ?? throw new HttpRequestException("Result is null");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("mp_gamescore_loading_error");
            Finish();
            return;
        }

        if (!IsClosed)
            OnLeaderboardLoaded(guilds);
    }

    private void OnLeaderboardLoaded(List<MpGuild> guilds)
    {
        ListContent.IsVisible = true;
        RowsList.Children.Clear();
        // The server gives each row its rank, so that the player's own guild after the best keeps its place.
        var position = 0;
        foreach (var guild in guilds)
        {
            position++;
            AddLeaderboardCell(guild, guild.Rank > 0 ? guild.Rank : position);
        }

        EmptyLabel.IsVisible = guilds.Count == 0;
    }

    private void AddLeaderboardCell(MpGuild guild, int ranking)
    {
        var cell = new MpGuildCell();
        var isOwned = coachGuild is not null && guild.GuildId == coachGuild.GuildId;
        cell.SetGuild(MpFranchises, guild, ranking, isOwned, coachGuild is not null, PlayerFranchiseId);
        cell.Click += (_, _) => OnGuildClick(guild);
        RowsList.Children.Add(cell);
    }

    private int PlayerFranchiseId => currentMpProfile?.franchiseId ?? -1;

    private void OnGuildClick(MpGuild guild)
    {
        var isJoinable = MpGuildCell.IsJoinable(guild, coachGuild is not null, PlayerFranchiseId);
        var isSabotageable = coachGuild is not null && guild.GuildId != coachGuild.GuildId;
        var tag = guild.GuildId ?? "";
        GuildPopup.SetGuild(guild, MpFranchises, isJoinable, isSabotageable,
            onJoin: () => FinishWithResult(new MpJoinGuildResult(tag)),
            onSabotage: () => FinishWithResult(new MpSabotageGuildResult(tag, guild.Name, guild.Logo)));
    }
}
