/*
 * Creates, changes, ranks and dissolves guilds, each stored as one document under its tag.
 * Membership is held twice, in the guild's member list and in the account's guild tag, and GuildOf
 * accepts it only when both agree, so AddMember and RemoveMember change the two together. A
 * request that changes something loads the caller's account, checks his standing, alters the
 * objects in memory and then saves them. Promote runs after members, bombs or points are added,
 * and CloseStop resets points and bombs when a road stop ends.
 */
using System.Security.Cryptography;
using Orbellic.Online.Models;
using Orbellic.Server.House;
using Orbellic.Server.Store;

namespace Orbellic.Server.Rules;

/// <summary>
/// Guilds of the road trip: up to five coaches of one franchise who pool their road points. The admin edits, opens and
/// kicks; any member leaves, sends a karma bomb that gives every member road energy, or sabotages another guild.
/// </summary>
public static partial class Guilds
{
    /// <summary>
    /// Stored guilds are found, listed and deleted under this word, so changing it would lose sight
    /// of those already in a store.
    /// </summary>
    public const string Kind = "guild";
    private const int IdLength = 7;
    /// <summary>
    /// Without I, O, 0 and 1, which are easily misread when a tag is typed. Capitals only, because
    /// Join raises what was typed to capitals before it looks.
    /// </summary>
    private const string IdLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>The caller's guild with its members; a player in none is told so in a reply the game reads as "no guild".</summary>
    public static MpGuild Get(StoreSession session, long callerId)
    {
        var account = Accounts.Require(session, callerId);
        var guild = GuildOf(session, account) ?? throw Refusal.NotFound("You are in no guild.");
        // Looking at a guild can change it: a house coach may join here, before the view is made,
        // so that the reply already shows him.
        AnswerWithHouseCoach(session, guild);
        return View(session, guild, withMembers: true);
    }

    public static MpGuild Create(StoreSession session, long callerId, string? name, string? logo, string? isOpen)
    {
        var account = Accounts.Require(session, callerId);
        RequireFranchiseAndNoGuild(session, account);
        // The name, logo and flag are checked while the guild is built, so a bad one is refused
        // before any karma is taken.
        var guild = new GuildState
        {
            GuildId = NewGuildId(session),
            FranchiseId = account.User.franchiseId,
            AdminId = account.IdentityId,
            Name = CheckedName(name),
            Logo = CheckedLogo(logo),
            IsOpen = ParseFlag(isOpen),
            OpenSinceMs = session.NowMs,
        };
        Charge(account, Tuning.GuildCreationPrice);
        // Sets the account's guild tag as well as the member list, so both are saved below; the
        // account's save also carries the karma paid.
        AddMember(guild, account);
        Save(session, guild);
        session.SaveAccount(account);
        return View(session, guild, withMembers: true);
    }

    public static MpGuild Edit(StoreSession session, long callerId, string? name, string? logo, string? isOpen)
    {
        var account = Accounts.Require(session, callerId);
        var guild = RequireAdmin(session, account);
        guild.Name = CheckedName(name);
        guild.Logo = CheckedLogo(logo);
        SetOpen(guild, ParseFlag(isOpen), session.NowMs);
        // The guild is already altered in memory here, but a coach short of karma is refused
        // before either save.
        Charge(account, Tuning.GuildEditPrice);
        Save(session, guild);
        session.SaveAccount(account);
        return View(session, guild, withMembers: true);
    }

    public static MpGuild Join(StoreSession session, long callerId, string? tag)
    {
        var account = Accounts.Require(session, callerId);
        RequireFranchiseAndNoGuild(session, account);
        // A missing tag stays null through the trimming and ends in the same refusal as an unknown
        // one.
        var guild = Find(session, tag?.Trim().ToUpperInvariant()) ?? throw Refusal.NotFound("There is no guild with that tag.");
        if (guild.FranchiseId != account.User.franchiseId)
            throw Refusal.Forbidden("That guild belongs to another franchise.");

        if (!guild.IsOpen)
            throw Refusal.Forbidden("That guild takes no new members right now.");

        if (guild.Members.Count >= MpGuild.MAX_MEMBERS_COUNT)
            throw Refusal.Conflict("That guild is full.");

        AddMember(guild, account);
        Save(session, guild);
        session.SaveAccount(account);
        var view = View(session, guild, withMembers: true);
        view.message = "Welcome to " + guild.Name + "!";
        return view;
    }

    public static MpApiResponse Leave(StoreSession session, long callerId)
    {
        var account = Accounts.Require(session, callerId);
        RequireMember(session, account);
        RemoveMember(session, account);
        return new MpApiResponse();
    }

    public static MpApiResponse Kick(StoreSession session, long callerId, string? userTag)
    {
        var account = Accounts.Require(session, callerId);
        var guild = RequireAdmin(session, account);
        // Removing the admin would hand his guild to the next member, which is what Leave is for.
        if (userTag == account.User.gamerTag)
            throw Refusal.BadRequest("An admin cannot kick himself; leave the guild instead.");

        var member = guild.Members.Find(candidate => candidate.Tag == userTag)
            ?? throw Refusal.NotFound("That coach is not in your guild.");
        // The member list holds only id and tag; RemoveMember needs the whole account, whose guild
        // tag it clears.
        RemoveMember(session, session.FindAccount(member.Id)!);
        return new MpApiResponse();
    }

    public static MpApiResponse Open(StoreSession session, long callerId, string? isOpen)
    {
        var account = Accounts.Require(session, callerId);
        var guild = RequireAdmin(session, account);
        SetOpen(guild, ParseFlag(isOpen), session.NowMs);
        Save(session, guild);
        return new MpApiResponse();
    }

    /// <summary>
    /// The best guilds with their ranks from 1, without their members, and the caller's own guild after them when it is
    /// not among them.
    /// </summary>
    public static List<MpGuild> Leaderboard(StoreSession session, long callerId)
    {
        var account = Accounts.Require(session, callerId);
        var rows = session.TopGuilds(Tuning.GuildLeaderboardRows)
            .Select((guild, index) => RankedView(session, guild, index + 1))
            .ToList();
        // The caller's guild comes on top of the limit, so the list can be one row longer than
        // GuildLeaderboardRows. Its rank has to be asked for, as its place in the list would not
        // be its rank.
        if (GuildOf(session, account) is { } own && !rows.Exists(row => row.GuildId == own.GuildId))
            rows.Add(RankedView(session, own, session.GuildRank(own)));

        return rows;
    }

    /// <summary>Takes a coach out of his guild. The admin's place passes to the oldest member left; an empty guild is gone.</summary>
    public static void RemoveMember(StoreSession session, AccountState account)
    {
        // When the account is in no guild, only this block is skipped: the account's guild fields
        // are still cleared and saved, which also wipes a tag that no longer leads to a
        // membership.
        if (GuildOf(session, account) is { } guild)
        {
            // The leaver goes first, so that the tests below see only who is left.
            guild.Members.RemoveAll(member => member.Id == account.IdentityId);
            // A player's guild of one player and one house coach ends when the player leaves,
            // since the roster knows everyone left. A house guild lives on until its last member
            // is gone.
            if (guild.Members.Count == 0 || (!guild.IsHouse && guild.Members.TrueForAll(member => HouseRoster.Find(member.Tag) is not null)))
            {
                // A player's guild ends with its last player; a house coach left behind goes back to the house.
                foreach (var coach in guild.Members)
                    Release(session, coach.Id);

                session.DeleteDocument(Kind, guild.GuildId);
            }
            else
            {
                // AddMember appends, so the first entry is the one who joined earliest: when admin
                // A leaves A, B, C, the guild passes to B. When someone else leaves, the admin
                // stays.
                if (guild.AdminId == account.IdentityId)
                    guild.AdminId = guild.Members[0].Id;

                Save(session, guild);
            }
        }

        account.User.GuildId = "";
        account.User.GuildHasReceivedGift = false;
        session.SaveAccount(account);
    }

    /// <summary>
    /// Clears only the coach's side, because the caller deletes the guild and its member list right
    /// after. A coach without an account is passed over.
    /// </summary>
    private static void Release(StoreSession session, long coachId)
    {
        if (session.FindAccount(coachId) is not { } coach)
            return;

        coach.User.GuildId = "";
        session.SaveAccount(coach);
    }

    /// <summary>A coach who leaves his franchise leaves its guild too.</summary>
    [LeavesFranchise]
    internal static void LeaveWithFranchise(StoreSession session, AccountState account) => RemoveMember(session, account);

    /// <summary>Adds points of the running stop to a guild, which may take it up a level.</summary>
    public static void AddPoints(StoreSession session, string? guildId, int points)
    {
        // An unknown or missing tag is ignored, not refused, so the caller's own write goes on for
        // a coach without a guild.
        if (Find(session, guildId) is not { } guild)
            return;

        guild.Points += points;
        Promote(guild);
        Save(session, guild);
    }

    /// <summary>A guild of the house league, its first member the admin.</summary>
    public static void SeedHouseGuild(StoreSession session, List<AccountState> members, (string Name, string Logo) look, bool isOpen)
    {
        // The list must not be empty: its first entry gives the franchise and the admin.
        var guild = new GuildState
        {
            GuildId = NewGuildId(session),
            FranchiseId = members[0].User.franchiseId,
            AdminId = members[0].IdentityId,
            Name = look.Name,
            Logo = look.Logo,
            IsOpen = isOpen,
            IsHouse = true,
            HasHadHouseCoach = true,
        };
        foreach (var member in members)
        {
            AddMember(guild, member);
            // AddMember has put the guild's tag on the account, and that would be lost without
            // this save.
            session.SaveAccount(member);
        }

        Save(session, guild);
    }

    /// <summary>The week's best guild takes the title; every guild starts the next stop with no points and its bombs back.</summary>
    [ClosesPeriod(ContestPeriod.RoadStop)]
    internal static void CloseStop(StoreSession session, Period ended)
    {
        var guilds = session.ListDocuments<GuildState>(Kind);
        // A stop in which no guild scored has no champion. Equal points go to the tag that sorts
        // first, so the result does not depend on the order in which the store lists guilds.
        var champion = guilds.Where(guild => guild.Points > 0)
            .OrderByDescending(guild => guild.Points)
            .ThenBy(guild => guild.GuildId, StringComparer.Ordinal)
            .FirstOrDefault();
        foreach (var guild in guilds)
        {
            // Compares references, which works because the champion comes from this same list. It
            // also takes the title from the last champion, and from all guilds when there is no
            // new one.
            guild.IsChampion = guild == champion;
            if (guild.IsChampion)
                guild.Titles++;

            // The champion was picked before the loop, so clearing points cannot affect the
            // choice. Level is left alone: a guild keeps what it has climbed.
            guild.Points = 0;
            guild.KarmaBombsUsed = 0;
            Save(session, guild);
        }
    }

    private static void AnswerWithHouseCoach(StoreSession session, GuildState guild)
    {
        // Called only from Get, so no timer brings the coach: he comes when a member looks at the
        // guild after the wait has passed.
        if (guild.IsHouse || guild.HasHadHouseCoach || !guild.IsOpen || guild.Members.Count >= MpGuild.MAX_MEMBERS_COUNT
            || session.NowMs - guild.OpenSinceMs < Tuning.HouseCoachWaitMs)
            return;

        if (HouseLeague.FindFreeCoach(session, guild.FranchiseId) is not { } coach)
        {
            // Another player's guild has him; look again after another wait.
            guild.OpenSinceMs = session.NowMs;
            Save(session, guild);
            return;
        }

        // Set only once a coach was found; a search without success leaves it false, so that a
        // later look tries again.
        guild.HasHadHouseCoach = true;
        AddMember(guild, coach);
        Save(session, guild);
        session.SaveAccount(coach);
    }

    /// <summary>
    /// Changes both sides in memory and saves neither; the caller must save guild and account. Room
    /// and franchise are for the caller to check too.
    /// </summary>
    private static void AddMember(GuildState guild, AccountState account)
    {
        guild.Members.Add(new GuildMember(account.IdentityId, account.User.gamerTag ?? ""));
        account.User.GuildId = guild.GuildId;
        Promote(guild);
    }

    /// <summary>
    /// A second member makes level 1 and a first karma bomb level 2; from there the stop's points lead on, each entry of
    /// the list being what its level needs for the next, up to the level past the list's end, the top.
    /// </summary>
    private static void Promote(GuildState guild)
    {
        // The steps run in rising order, so one call can climb several levels, and none of them
        // ever lowers one.
        if (guild.Level == 0 && guild.Members.Count >= 2)
            guild.Level = 1;

        if (guild.Level == 1 && guild.KarmaBombsUsed > 0)
            guild.Level = 2;

        var needed = Tuning.GuildLevelUpPoints;
        // Points are compared, not spent. If the list were 0, 0, 100, 250, a guild at level 2 with
        // 260 points would pass 100 and 250 and stop at level 4, the list's length. The first two
        // entries are not read here.
        while (guild.Level >= 2 && guild.Level < needed.Count && guild.Points >= needed[guild.Level])
            guild.Level++;
    }

    private static void SetOpen(GuildState guild, bool isOpen, long nowMs)
    {
        // Only the change from closed to open starts the house coach's wait; sending "open" again
        // does not set it back.
        if (isOpen && !guild.IsOpen)
            guild.OpenSinceMs = nowMs;

        guild.IsOpen = isOpen;
    }

    private static void Charge(AccountState account, int karma)
    {
        // Karma equal to the price is enough and leaves 0. The account is changed in memory only,
        // so the caller must save it.
        if (account.User.Karma < karma)
            throw Refusal.Forbidden("You do not have enough karma.");

        account.User.Karma -= karma;
    }

    /// <summary>
    /// The admin goes out as his gamer tag, not his numeric id, and points below zero are shown as
    /// 0. Members whose account is not found are left out of ListUsers but still counted in
    /// UsersCount.
    /// </summary>
    private static MpGuild View(StoreSession session, GuildState guild, bool withMembers) => new()
    {
        success = true,
        GuildId = guild.GuildId,
        FranchiseId = guild.FranchiseId,
        AdminId = guild.Members.Find(member => member.Id == guild.AdminId)?.Tag,
        Name = guild.Name,
        Logo = guild.Logo,
        Level = guild.Level,
        Points = Math.Max(0, guild.Points),
        KarmaBombsUsed = guild.KarmaBombsUsed,
        RemainingKarmaBombs = Math.Max(0, Tuning.KarmaBombsPerStop - guild.KarmaBombsUsed),
        KarmaBombPrice = Tuning.KarmaBombPrice,
        LevelUpNeededPoints = [.. Tuning.GuildLevelUpPoints],
        IsChampion = guild.IsChampion,
        TitlesCount = guild.Titles,
        IsOpenToCandidates = guild.IsOpen,
        ListUsers = withMembers
            ? [.. guild.Members.Select(member => session.FindAccount(member.Id)).OfType<AccountState>().Select(member => Accounts.PublicCopy(member.User))]
            : null,
        UsersCount = guild.Members.Count,
    };

    private static MpGuild RankedView(StoreSession session, GuildState guild, int rank)
    {
        // Leaving the members out spares loading their accounts for each row.
        var view = View(session, guild, withMembers: false);
        view.Rank = rank;
        return view;
    }

    private static GuildState? Find(StoreSession session, string? guildId) =>
        string.IsNullOrEmpty(guildId) ? null : session.FindDocument<GuildState>(Kind, guildId);

    /// <summary>The account's guild, when he is really among its members.</summary>
    private static GuildState? GuildOf(StoreSession session, AccountState account) =>
        Find(session, account.User.GuildId) is { } guild && guild.Members.Exists(member => member.Id == account.IdentityId)
            ? guild
            : null;

    /// <summary>
    /// Get does not use this, since it must answer "not found" where the other requests answer
    /// "forbidden".
    /// </summary>
    private static GuildState RequireMember(StoreSession session, AccountState account) =>
        GuildOf(session, account) ?? throw Refusal.Forbidden("You are in no guild.");

    private static GuildState RequireAdmin(StoreSession session, AccountState account)
    {
        var guild = RequireMember(session, account);
        return guild.AdminId == account.IdentityId ? guild : throw Refusal.Forbidden("Only the guild's admin may do that.");
    }

    private static void RequireFranchiseAndNoGuild(StoreSession session, AccountState account)
    {
        if (!Franchises.Exists(account.User.franchiseId))
            throw Refusal.Forbidden("Join a franchise first.");

        // Asks GuildOf instead of reading the account's tag, so a tag left over from a guild that
        // is gone does not keep a coach out of a new one.
        if (GuildOf(session, account) is not null)
            throw Refusal.Conflict("You are already in a guild.");
    }

    /// <summary>
    /// The guild's own tag is its key, so it must not change once the guild is stored.
    /// </summary>
    private static void Save(StoreSession session, GuildState guild) => session.SaveDocument(Kind, guild.GuildId, guild);

    private static string CheckedName(string? name)
    {
        // The length is measured after trimming, so blanks at the ends cannot fill up a short
        // name, and the trimmed form is what gets stored.
        var trimmed = name?.Trim() ?? "";
        if (trimmed.Length < Tuning.GuildMinNameLength || trimmed.Length > Tuning.GuildMaxNameLength || trimmed.Any(char.IsControl))
            throw Refusal.BadRequest($"A guild's name needs {Tuning.GuildMinNameLength} to {Tuning.GuildMaxNameLength} characters.");

        ShownNames.Check(trimmed);
        return trimmed;
    }

    /// <summary>
    /// The match is exact, capitals included.
    /// </summary>
    private static string CheckedLogo(string? logo) =>
        logo is not null && GeneratedClubs.Logos.Contains(logo) ? logo : throw Refusal.BadRequest("There is no such logo.");

    /// <summary>
    /// Only these four spellings pass; "TRUE", "1" and a missing field are refused instead of being
    /// read as false.
    /// </summary>
    private static bool ParseFlag(string? flag) => flag switch
    {
        "true" or "True" => true,
        "false" or "False" => false,
        _ => throw Refusal.BadRequest("The field isOpen must be true or false."),
    };

    private static string NewGuildId(StoreSession session)
    {
        while (true)
        {
            // Seven places of 32 letters give about 34 billion tags, so a second draw is rare. The
            // lookup still matters, because a guild saved under a tag in use would overwrite the
            // other.
            var id = new string([.. Enumerable.Range(0, IdLength).Select(_ => IdLetters[RandomNumberGenerator.GetInt32(IdLetters.Length)])]);
            if (Find(session, id) is null)
                return id;
        }
    }
}
