/*
 * Lets the simulated user of a baseball career try the engine's side features, from ballpark and
 * scouts to challenges and the prodigy. UseFeatures hands each action to Sometimes with a number
 * up to 1. The actions work on the shared Team, Season and Data and on the feature engines'
 * instances, and take their random choices from chance or AnyOf. Each returns whether it achieved
 * something, and false when its conditions are not met. Asynchronous engine calls go through
 * CareerDriver.Wait, so their results are at hand when the action returns.
 */
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Ballpark;
using TarvoEngine20.Features.Challenges;
using TarvoEngine20.Features.DailyBonus;
using TarvoEngine20.Features.Events;
using TarvoEngine20.Features.Goals;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Scouting;
using TarvoEngine20.Features.Universities;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Harness.Careers.Soak;

public sealed partial class ActiveUser
{
    private const double Always = 1;

    /// <summary>Nothing more is built once this share of an extension's price has been put by.</summary>
    private const double SavingShare = 0.25;

    private readonly RandomEvents events = RandomEvents.Load();

    /// <summary>
    /// Throws instead of giving null, so the ballpark actions can use it unchecked.
    /// </summary>
    public static Stadium Park => Ballparks.StadiumContainer.GetNullableStadiumByTeamId(Team.id)
        ?? throw new InvalidOperationException("The user's club has no ballpark.");

    private static StadiumEngine Ballparks => StadiumEngine.GetInstance();

    private static ScoutingEngine Scouting => ScoutingEngine.GetInstance();

    /// <summary>
    /// The extension is listed ahead of Build, so it has first call on the ballpark's money.
    /// </summary>
    private void UseFeatures()
    {
        Sometimes(Always, AnswerEvent);
        Sometimes(0.5, CollectDailyBonus);
        Sometimes(Always, ExtendBallpark);
        Sometimes(Always, Build);
        Sometimes(0.02, BookBallparkEvent);
        Sometimes(0.15, CollectChallenges);
        Sometimes(0.1, BuyMinorTeamGenerator);
        Sometimes(0.1, MarkDraftFavorite);
        Sometimes(0.5, InstructScout);
        Sometimes(0.05, HireScout);
        Sometimes(0.1, TrainScout);
        Sometimes(0.05, BefriendUniversity);
        Sometimes(0.05, PickFavoritePlayer);
        Sometimes(0.1, LevelUpFavoritePlayer);
        Sometimes(0.2, FollowProdigy);
    }

    private bool AnswerEvent()
    {
        if (events.GetRandomEvent(Data.RequirePlayer(), Season, Team, WillEngine.GetInstance()) is not { } drawn)
            return false;

        // The index is kept because the engine is given the choice's number, not the answer
        // itself. A drawn event needs at least one choice, or the lookup fails.
        var choice = chance.Next(drawn.ListChoices.Count);
        var answer = drawn.ListChoices[choice];
        // Proofread before the rewards are applied, in the same state of season and club in which
        // the event was drawn.
        foreach (var text in new[] { drawn.Title, drawn.Text, answer.Text, answer.Consequence })
            Proofreader.CheckForLeftovers(drawn.GetTransformedText(Data.ProceduralTextEngine, text));

        CareerDriver.Wait(() => TarvoEngine.ApplyRandomEventRewards(Season, Team, drawn, choice));
        return true;
    }

    private static bool CollectDailyBonus() => CareerDriver.Wait(() => DailyBonusCycle.CollectAsync(Season)) is not null;

    private static bool ExtendBallpark()
    {
        if (!Park.BuildExtension())
            return false;

        Ballparks.StadiumContainer.SaveListStadiums();
        return true;
    }

    /// <summary>Nothing can be pulled down, so room is kept for the best shops that are still to come.</summary>
    private static bool Build()
    {
        var buildable = Ballparks.GetBuildable(Park);
        // Free places left, which the filter below compares with the number of better shops.
        var room = Park.GetMaxShopsCount() - Ballparks.CountShops(Park);
        // Caps the price of a single building. With an extension price of 2,000 the cap is 500, or
        // all the money if the ballpark has less than that.
        var budget = Math.Min(Park.Money, SavingShare * Park.GetExtensionPrice());
        // A shop passes only if fewer better ones are buildable than there are free places. With
        // two places and levels 5, 4 and 3, level 3 is left out even when the other two are too
        // dear today. Decorations skip this test, so they alone pass when no place is free.
        var best = buildable
            .Where(shop => shop.IsDecoration || buildable.Count(better => better.Level > shop.Level) < room)
            .Where(shop => Ballparks.GetBuildingPrice(Park, shop) <= budget)
            .MaxBy(shop => shop.Level);
        // MaxBy gives null when nothing passed the filters, and then no order is placed.
        return best is not null && Ballparks.OrderBuilding(Park, best) == ShopPurchase.Built;
    }

    private bool BookBallparkEvent() =>
        AnyOf(Ballparks.StadiumData.ListEvents) is { } show && Ballparks.BookEvent(Park, show, "", Team.listBatters) is not null;

    private static bool CollectChallenges()
    {
        var challenges = ChallengesEngine.GetInstance();
        // Brings the challenges up to date first, so that those just completed can be finished on
        // the same visit.
        CareerDriver.Wait(challenges.UpdateChallenges);
        // Count is used for its effect: it tries to finish every challenge, where Any would stop
        // at the first success. ToList makes a copy, so the engine may change its own list
        // meanwhile.
        return challenges.ListChallenges.ToList().Count(challenge => challenges.FinishChallenge(challenge, Team)) > 0;
    }

    private static bool BuyMinorTeamGenerator()
    {
        var catalogue = Data.GetIdleGeneratorsData();
        // Each purchase is tried only if the one before it failed, so a visit buys at most one
        // generator: training first, then fans, then money.
        if (!Minors.addTrainingGenerator(catalogue) && !Minors.addFanGenerator(catalogue) && !Minors.addMoneyGenerator(catalogue))
            return false;

        Data.saveMinorTeam();
        return true;
    }

    private bool MarkDraftFavorite()
    {
        // Favourites are marked only from the draft's opening day until the draft has been held.
        if (Season.hasDraftedPlayers || Season.currentDay < BaseballGameConsts.DRAFT_OPENING_DAY)
            return false;

        var room = DraftRoom.Open(Season, Team);
        return AnyOf(room.DraftClass.listBatters) is { } prospect && room.ToggleFavorite(prospect);
    }

    private bool InstructScout()
    {
        if (Scouting.GetListScouts()?.Find(scout => scout.IsWaitingADecision) is not { } waiting)
            return false;

        var accuracy = AnyOf(Enum.GetValues<ScoutingReport.ScoutingReportAccuracy>());
        CareerDriver.Wait(() => Scouting.SetScoutingDecision(waiting, (int)accuracy));
        // The decision is followed by a save of the scouts, so that a later reload finds it.
        CareerDriver.Wait(Scouting.SaveListScouts);
        return true;
    }

    private bool HireScout()
    {
        var job = AnyOf(Enum.GetValues<DraftScouts.ScoutType>());
        // The conditions run in order and stop at the first failure, so a job already filled ends
        // the visit before any candidate is looked up.
        return Scouting.GetDraftScouts().GetScoutAtJob(job) is null
            && AnyOf(ScoutingOffice.GetCandidates()) is { } candidate
            && CareerDriver.Wait(() => ScoutingOffice.HireAsync(candidate, job, Team));
    }

    /// <summary>
    /// Draws from the listed scouts and the draft scouts together. A missing list counts as empty.
    /// </summary>
    private bool TrainScout() =>
        AnyOf((Scouting.GetListScouts() ?? []).Concat(Scouting.GetDraftScouts().JobHolders)) is { } scout
        && CareerDriver.Wait(() => ScoutingOffice.TrainAsync(scout, Team));

    private bool BefriendUniversity()
    {
        var universities = UniversityEngine.GetInstance();
        // Only the first three universities in the list are ever drawn.
        if (AnyOf(universities.GetListUniversities()?.Take(3)) is not { } university)
            return false;

        // Noted beforehand because success is judged by comparison: a raise that leaves the
        // friendship unchanged returns false.
        var friendship = university.Friendship;
        universities.RaiseFriendship(university, Data.RequirePlayer());
        return university.Friendship > friendship;
    }

    /// <summary>
    /// Looks among the club's present players, so once a favourite has left the club a new one can
    /// be picked.
    /// </summary>
    private static bool PickFavoritePlayer() =>
        !PlayerGoalsEngine.GetInstance().HasFavoritePlayer(Team.GetListAllPlayers())
        && Team.getBestPlayer() is { } best
        && ActionsOn(best).BecomeFavorite();

    private static bool LevelUpFavoritePlayer()
    {
        var goals = PlayerGoalsEngine.GetInstance();
        // All three must hold: the favourite is still at the club, a level is available, and the
        // training points cover the price. Having exactly the price is enough.
        if (Team.getPlayerById(goals.GetFavoritePlayerId()) is not { } favorite
            || !goals.IsLevelUpAvailable(favorite)
            || goals.GetLevelUpPrice(favorite) > Team.TrainingPoints)
        {
            return false;
        }

        CareerDriver.Wait(() => TarvoEngine.LevelUpFavoritePlayer(Season, Team, favorite));
        return true;
    }

    /// <summary>True on the one visit on which he joins the club.</summary>
    private bool FollowProdigy()
    {
        var prodigies = ProdigyEngine.GetInstance();
        // The visit that creates the character does nothing more with him, and a user who has
        // already played a prodigy gets no second one.
        if (prodigies.GetCharacter() is not { } character)
        {
            if (!Data.RequirePlayer().HasPlayedProdigy)
                prodigies.CreateCharacter(AnyOf(BaseballBatter.POSITIONS) ?? ProdigyCharacter.PitcherPosition, "Robin", "Ashby");

            return false;
        }

        // Due games are simulated before training and skills, and the year's end is judged last,
        // on the count they leave.
        prodigies.SimulateDueGames(character);
        prodigies.DoTraining(chance.Next(prodigies.ProdigyMetadata.ListTrainingPrices.Count));
        // Every skill is tried in turn and the outcome is not looked at, so lower-numbered skills
        // get the first chance.
        for (var skill = 0; skill < ProdigyCharacter.SkillsCount; skill++)
            prodigies.ImproveSkill(skill);

        if (character.GamesPlayedThisSeason < prodigies.ProdigyMetadata.DaysInSeason)
            return false;
        // A finished year ends in one of two ways: at the last level EndProdigy decides the
        // result, and at any lower level the next year starts and the visit returns false.
        if (character.Level == ProdigyCharacter.LastLevel)
            return prodigies.EndProdigy(Team, Data.RequirePlayer());

        prodigies.StartNextYear();
        return false;
    }
}
