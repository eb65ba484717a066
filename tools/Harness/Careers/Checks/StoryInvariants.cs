/*
 * Checks the story's rules against the live career each time Check runs: letters, secrets, chapter
 * and the villain's reputation. The day, chapter and reputation stored at the end of one call are
 * the baseline for the next, so the first call compares no progress.
 */
using TarvoEngine20.Text.Inbox;
using TarvoEngine20.Text.Story;

namespace Orbellic.Harness.Careers.Checks;

internal sealed class StoryInvariants : Invariants
{
    private readonly Dictionary<(string Sender, string Subject), string> letterIds = [];
    private (int Day, int Chapter, int Reputation)? last;
    /// <summary>
    /// Refreshed only after the comparison and while no day waits to be finished, so a game is
    /// judged by the rival held before it.
    /// </summary>
    private string? morningRivalId;

    public override void Check()
    {
        foreach (var mail in Data.getPostmanEngine().GetListAllMessages())
        {
            var letter = (mail.sender, mail.subject);
            // The first id seen for a sender and subject is kept; meeting that same mail again
            // passes, another id fails.
            if (mail.tag is BasePostmanEngine.PLOT_TAG or BasePostmanEngine.RIVALRY_TAG && !letterIds.TryAdd(letter, mail.id))
                Require(letterIds[letter] == mail.id, "a letter of the story comes once", letter);
        }

        var secrets = Profile.ListUnlockedSecrets;
        Require(secrets.Count <= BaseballNeverendingEngine.VESSIK_SECRETS_COUNT, "there are seven secrets at most");
        Require(secrets.Distinct().Count() == secrets.Count, "a secret is learnt once");

        if (last is var (day, chapter, reputation))
        {
            var facesVillain = chapter >= StoryChapter.VillainArrived
                && Profile is { isVessikDisabled: false, isVessikBeaten: false };
            // Unless exactly one day has passed, no change is expected.
            var change = facesVillain && Season.currentDay == day + 1 ? ReputationChangeOn(day) : 0;
            Require(Profile.CurrentChapter >= chapter, "the chapter never falls");
            // The floor is zero: a win at 0 stays 0.
            Require(Profile.vessikReputation == Math.Max(0, reputation + change), "the villain's reputation moves once a game");
        }

        last = (Season.currentDay, Profile.CurrentChapter, Profile.vessikReputation);

        // The user may name another rival between the game and the end of its day.
        if (!Season.hasToFinishDay)
            morningRivalId = UserTeam.rivalTeamId;
    }

    private int ReputationChangeOn(int day)
    {
        var game = Season.getNullableGameDayById(Season.listGamedaysIds[day])?.getGameScoreByTeamId(UserTeam.id);
        if (Season.isPreseason || game is null || !game.Involves(morningRivalId))
            return 0;

        // A win lowers the reputation by 1; otherwise it rises by 1, or by 3 from day daysInSeason
        // on.
        return game.getWinnerTeamId() == UserTeam.id ? -1 : day < Season.daysInSeason ? 1 : 3;
    }
}
