using Orbellic.Harness.Careers;
using Orbellic.Harness.Online;
using Orbellic.Harness.Screens;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;
using Orbellic.UI.Online;
using TarvoEngine20.Features.Achievements;
using static Orbellic.Harness.Careers.Checks.Invariants;

namespace Orbellic.Harness.Crash;

/// <summary>
/// The child that plays online until it is killed: it opens the career in the game's window, signs in to the trial's
/// server, holds what it saved against what the server holds, and then plays contests, buys and acts in a guild through
/// the screens. Before each action it tells its parent the action and what the server held of the coach.
/// </summary>
internal static class OnlineVictim
{
    public const string SignIn = "SignIn";
    public const string Reopen = "Reopen";

    /// <summary>The tournament takes coaches who have completed a category of achievements.</summary>
    private const int TournamentLevel = 2;

    public static int Run(Options options, int seed, string folder)
    {
        var (address, storePath) = (options.RequiredText("server"), options.RequiredText("store"));
        HeadlessApp.Start();
        var game = new GameDriver(folder, seed, DateTimeOffset.UtcNow);
        game.StopPainting();
        Disk.BeforeChange = _ => Console.WriteLine(CrashVictim.Writes);
        AppSettings.Current = AppSettings.Current with
        {
            ServerUrl = address,
            BackendUrl = address + Orbellic.Server.Endpoints.BackendApi.Prefix,
        };

        CrashVictim.Announce(SignIn);
        var achievements = AchievementsEngine.GetInstance();
        if (achievements.GetPlayerXp() < TournamentLevel)
            achievements.AddPlayerXp(TournamentLevel - achievements.GetPlayerXp());
        SignUpOrIn(game);

        var player = new OnlinePlayer(game, new Random(seed));
        string Tag() => player.Tag;
        CrashVictim.Announce(Reopen);
        var saved = PellamService.Instance.GetUserAccount();
        var stored = OnlineSnapshot.Take(storePath, Tag()).Account.User;
        if (saved is not null)
            RequireNotAhead(saved, stored);

        player.EnterHub();
        // The hub gives whatever purchase a kill left written down before anything else is played; a legend waits out a
        // game in progress.
        game.WaitUntil(() => !PaidPurchases.AnyWaitingToGive);
        RequireAgrees(PellamService.Instance.GetUserAccount(), OnlineSnapshot.Take(storePath, Tag()).Account.User);

        OnlineSnapshot? latest = null;
        var actions = OnlineActions.All(price => Tell(latest = OnlineSnapshot.Take(storePath, Tag(), price)));
        while (true)
        {
            var visit = actions[player.Chance.Next(actions.Count)];
            var name = OnlineActions.NameOf(visit.Name);
            CrashVictim.Announce(name);
            Tell(latest = OnlineSnapshot.Take(storePath, Tag()));
            player.BackToHub();
            if (visit.Enter(player))
            {
                Tell(latest = OnlineSnapshot.Take(storePath, Tag()));
                visit.PlayOne(player);
            }

            var after = OnlineSnapshot.Take(storePath, Tag());
            var faults = OnlineSnapshot.Compare(name, latest, after, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
            Require(faults.Count == 0, "an online action is recorded once and charged once", string.Join("; ", faults));
            player.CheckShown();
            game.Sandbox.ThrowIfFailed();
        }
    }

    /// <summary>
    /// Signs the device in, as the game does at each start, and opens its account and uploads its club. In the off-season
    /// a club may lack the pitchers that a game needs, and the server refuses it as it would the player's: the contests
    /// then play the club uploaded before, or are refused for want of one, and the checks go on all the same.
    /// </summary>
    private static void SignUpOrIn(GameDriver game)
    {
        game.SignInAgain();
        var session = PlayfabService.Instance.GetSessionId()!;
        _ = game.Await(VantrelApiHelper.Login(session, PlayfabService.Instance.GetGamerTag()))
            ?? throw new InvalidOperationException("The server made no account.");
        _ = game.Await(VantrelApiHelper.SaveTeam(session, JsonConverter.ToJson(game.Team), AchievementsEngine.GetInstance().GetPlayerXp()))
            ?? throw new InvalidOperationException("The server did not answer the club's upload.");
    }

    private static void Tell(OnlineSnapshot snapshot) => Console.WriteLine(snapshot.ToLine());

    /// <summary>What a kill left on the disk may lag behind the server, which had the last word, but never run ahead of it.</summary>
    private static void RequireNotAhead(PellamUser saved, PellamUser stored)
    {
        foreach (var (name, mine, theirs) in Standing(saved, stored))
            Require(mine <= theirs, "the saved account runs no further than the server's", $"{name}: saved {mine}, server {theirs}");
    }

    /// <summary>Once the hub has reloaded the account, the saved one is the server's.</summary>
    private static void RequireAgrees(PellamUser? saved, PellamUser stored)
    {
        Require(saved is not null, "the hub saves the account it reloads");
        foreach (var (name, mine, theirs) in Standing(saved!, stored))
            Require(mine == theirs, "the saved account agrees with the server's after its reload", $"{name}: saved {mine}, server {theirs}");

        Require(saved!.sagaStars == stored.sagaStars, "the saved saga stars are the server's", $"{saved.sagaStars} / {stored.sagaStars}");
        Require(saved.GuildId == stored.GuildId, "the saved guild is the server's", $"{saved.GuildId} / {stored.GuildId}");
    }

    /// <summary>The figures of the account that only ever grow while a contest period lasts.</summary>
    private static IEnumerable<(string Name, int Saved, int Stored)> Standing(PellamUser saved, PellamUser stored)
    {
        yield return ("ranked games", saved.MpTotalGamesPlayed, stored.MpTotalGamesPlayed);
        yield return ("ranked wins", saved.Wins, stored.Wins);
        yield return ("ranked losses", saved.Loses, stored.Loses);
        yield return ("saga progression", saved.sagaProgression, stored.sagaProgression);
        yield return ("tower floor", saved.towerLevel, stored.towerLevel);
        yield return ("tournament points", saved.tournamentPoints, stored.tournamentPoints);
        yield return ("live-event points", saved.LiveEventPoints, stored.LiveEventPoints);
        yield return ("ultimate points", saved.UltimateTeamPoints, stored.UltimateTeamPoints);
        yield return ("road points", saved.RoadTripPoints, stored.RoadTripPoints);
    }
}
