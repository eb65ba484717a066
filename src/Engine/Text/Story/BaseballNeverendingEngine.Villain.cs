/*
 * Plays out the feud with the villain's club. startVessikChapter installs the villain as the
 * rival's coach, onRivalryGamePlayed settles each result against that club, and EndVillainSeason
 * closes the season; the class's day and season steps call them. The rival club grows through
 * money and through free legends signed at no pay. Progress is kept in the profile and the clubs,
 * not in this object.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Text.Inbox;

namespace TarvoEngine20.Text.Story;

public partial class BaseballNeverendingEngine
{
    public const int VESSIK_SECRETS_COUNT = 7;
    public const string VillainName = "Tamsel Vessik";
    public const string VeteranName = "Amos Kettleby";

    private const string SuccessorName = "Corwin";
    private const int VeteranAge = 38;
    private const int VeteranSeasons = 8;
    private const int RecruitSeasons = 5;

    private const int ReputationForLoss = -1;
    private const int ReputationForWin = 1;
    private const int ReputationForPlayoffWin = 3;

    private const int LevelUpMoneyMaxRoll = 24;
    private const double LevelUpMoney = 10;
    private const double LevelUpMoneyCeiling = 300;
    private const int TauntMaxRoll = 19;
    private const int SecretMaxRoll = 9;

    public void disableRivalry(PlayerProfile profile, SportsTeam rivalTeam)
    {
        // The chapter stays as it is. This flag makes onRivalryGamePlayed return early and keeps
        // onSeasonFinished from calling EndVillainSeason.
        profile.isVessikDisabled = true;
        rivalTeam.coachName = SuccessorName;
    }

    private void startVessikChapter(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postman)
    {
        profile.CurrentChapter = VESSIK_CHAPTER;
        // Must precede the arrival letter, because ApplyRivalGrammar reads the rival's name from
        // this field.
        rivalTeam.coachName = VillainName;

        // The free batter with the best career OPS is recast as the veteran, with a new name and
        // age. With no free batter the chapter starts without one.
        if (FreeLegends().MaxByOrDefault(batter => batter.CareerOps) is { } veteran)
        {
            veteran.uniqueId = VeteranName;
            veteran.name = VeteranName;
            veteran.age = VeteranAge;
            SignForNothing(veteran, rivalTeam, VeteranSeasons);
        }

        MatchBudget(rivalTeam, coachTeam);

        var arrival = neverendingData.listVessikArrivalMessages[0];
        SendRivalryMail(postman, arrival.sender, arrival.subject, ApplyRivalGrammar(arrival.message, coachTeam, rivalTeam));
    }

    private void onRivalryGamePlayed(
        PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, bool hasWon, bool isPlayoffs, IPostmanEngine postman)
    {
        if (profile.isVessikDisabled || profile.isVessikBeaten)
            return;

        var hasVillainWon = !hasWon;
        // The reputation is the villain's, while hasWon is the coach's result. A coach's win costs
        // 1, in the playoffs too; a loss adds 1, or 3 in the playoffs.
        var reputationChange = hasWon ? ReputationForLoss : isPlayoffs ? ReputationForPlayoffWin : ReputationForWin;
        if (profile.OnVessikGamePlayed(reputationChange, hasVillainWon, isPlayoffs))
            RewardLevelUp(rivalTeam);

        // One roll serves both branches, since a game has one winner. A roll of 15 brings a taunt
        // after a loss but unlocks nothing after a win, which needs 9 or less.
        var roll = RandomExtension.RollD100();
        if (hasVillainWon && roll <= TauntMaxRoll)
            SendTaunt(profile, coachTeam, rivalTeam, postman);
        else if (hasWon && roll <= SecretMaxRoll)
            UnlockSecret(profile);
    }

    private void EndVillainSeason(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postman)
    {
        // The villain's first season ends with a letter and the move to LongRivalry. Later seasons
        // send none and only lift the rival's budget, until the villain is beaten.
        if (profile.CurrentChapter == VESSIK_CHAPTER)
        {
            profile.CurrentChapter = StoryChapter.LongRivalry;
            var letter = neverendingData.listVessikFirstYearMessages[0];
            var body = ApplyRivalGrammar(letter.message, coachTeam, rivalTeam);
            SendRivalryMail(postman, rivalTeam.coachName, letter.subject, body);
        }
        else if (profile.CurrentChapter == StoryChapter.LongRivalry && !profile.isVessikBeaten)
        {
            MatchBudget(rivalTeam, coachTeam);
        }
    }

    private void SendTaunt(PlayerProfile profile, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postman)
    {
        // Takes the first taunt in list order that was not yet received. The reputation bound is
        // strict and the level bound is not: at reputation 5 and level 2, a taunt with 4 and 2
        // fits, one with 5 and 2 does not.
        var taunt = neverendingData.listVessikTauntMessages.Find(taunt =>
            !profile.listReceivedVessikMessages.Contains(taunt.id)
            && taunt.reputation < profile.vessikReputation
            && taunt.level <= profile.vessikLevel);
        if (taunt is null)
            return;

        SendRivalryMail(postman, rivalTeam.coachName, taunt.subject, ApplyRivalGrammar(taunt.message, coachTeam, rivalTeam));
        profile.listReceivedVessikMessages.Add(taunt.id);
    }

    private static void UnlockSecret(PlayerProfile profile)
    {
        // Secrets are the numbers 0 to 6. With 0, 1 and 2 unlocked, one of 3 to 6 is drawn; once
        // all are unlocked nothing happens.
        var hidden = Enumerable.Range(0, VESSIK_SECRETS_COUNT).Except(profile.ListUnlockedSecrets).ToList();
        if (hidden.Count > 0)
            profile.ListUnlockedSecrets.Add(hidden.Draw());
    }

    private static void RewardLevelUp(SportsTeam rivalTeam)
    {
        // The ceiling is tested before paying, so 295 still grows to 305, while a club at 300 gets
        // a player whatever the roll. If no legend is free, that branch gives nothing.
        if (RandomExtension.RollD100() <= LevelUpMoneyMaxRoll && rivalTeam.teamMoney < LevelUpMoneyCeiling)
            rivalTeam.teamMoney += LevelUpMoney;
        else if (FreeLegends().Sample() is { } recruit)
            SignForNothing(recruit, rivalTeam, RecruitSeasons);
    }

    /// <summary>
    /// Only ever raises the rival's money: 120 against the coach's 150 becomes 150, but 180 stays
    /// 180.
    /// </summary>
    private static void MatchBudget(SportsTeam rivalTeam, SportsTeam coachTeam) =>
        rivalTeam.teamMoney = Math.Max(rivalTeam.teamMoney, coachTeam.teamMoney);

    private static List<BaseballBatter> FreeLegends() =>
        DataContainer.Instance.getExistingBatters().TryGetValue(SportsTeam.FREE_AGENTS_NAME, out var legends) ? legends : [];

    /// <summary>
    /// Changes the legend's own record rather than a copy, so callers must pass one taken from
    /// FreeLegends and not use that list again afterwards.
    /// </summary>
    private static void SignForNothing(BaseballBatter legend, SportsTeam rivalTeam, int seasons)
    {
        legend.GenerateNewId();
        legend.Gender = BaseballDataContainer.Instance.RequireSeason().LeagueGender;
        legend.currentContract = new SportsContract(seasons, 0, isExtension: false, isMinorTeam: false);
        rivalTeam.addNewPlayer(legend, false);

        // The table's own record has just become a player of the league.
        DataContainer.Instance.ResetExistingBatters();
    }
}
