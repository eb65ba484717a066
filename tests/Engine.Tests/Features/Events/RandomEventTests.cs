/*
 * Draws random events for a fresh career and checks how often they come, which conditions hold
 * them back and whether the shipped texts read cleanly. Draw, Show and Pick wrap the engine's
 * calls, and they take the season, the club and the profile from the current test career. The
 * tests steer a draw through that shared state: the day, the season type, the streak and the list
 * of unique events already told. An event counts as told once Pick has applied an answer, or once
 * HearStories has put its id on the list itself.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Features.Events;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Engine.Tests.Features.Events;

public sealed class RandomEventTests : EngineTest
{
    // Day 5 of the first season is the one day on which the draw always goes on.
    public RandomEventTests() => TestCareer.Create().currentDay = 5;

    /// <summary>
    /// The last two numbers bound the hits in 1000 draws. On day 4 between 2 and 6 percent may
    /// succeed, while the other rows allow no chance at all: none on day 3 or in the playoffs, and
    /// all of them on day 5 of the league season.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 0)]
    [InlineData(4, false, 20, 60)]
    [InlineData(5, false, 1000, 1000)]
    [InlineData(5, true, 0, 0)]
    public void EventsAreRareExceptOnTheirIntroductionDay(int day, bool isPlayoffs, int fewest, int most)
    {
        var catalogue = new RandomEvents { ListEvents = [new()] };
        TestCareer.Season.currentDay = day;
        TestCareer.Season.seasonType = isPlayoffs ? Season.SEASON_TYPE_PLAYOFFS : Season.SEASON_TYPE_LEAGUE;

        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Draw(catalogue) is not null), fewest, most);
    }

    [Fact]
    public async Task StoryKeepsItsNamesAcrossARestartAndIsToldOnce()
    {
        var opening = new RandomEvent
        {
            Text = "NAME",
            IsUnique = true,
            ListChoices = [new() { ShouldSaveForLater = true, ListTokensToSave = [RandomEvent.NAME_TOKEN] }],
        };
        var sequel = new RandomEvent
        {
            Text = "NAME",
            IsUnique = true,
            ListConditions = [new() { Type = ConditionType.PREVIOUS_EVENT, StringValue = opening.Id }],
            ListChoices = [new()],
        };
        // The sequel stands first, so drawing the opening shows that the unmet condition holds the
        // sequel back and not the order of the list.
        var catalogue = new RandomEvents { ListEvents = [sequel, opening] };

        Assert.Same(opening, Draw(catalogue));
        await Pick(opening, 0);
        // The reload comes between the two stories, so both the record of the first and its saved
        // name have to come back from storage.
        Sandbox.Reload();
        Assert.Same(sequel, Draw(catalogue));
        // Both texts are nothing but the name token, so equal output means that the sequel took
        // over the name saved with the opening's answer.
        Assert.Equal(Show(opening, opening.Text), Show(sequel, sequel.Text));
        await Pick(sequel, 0);
        // Both events are unique and have been answered, which leaves nothing to draw even on a
        // day that always goes on.
        Assert.Null(Draw(catalogue));
    }

    [Fact]
    public void MissingAllStarFallsBackToTheLeadoffBatterButAMissingTraitCancelsTheEvent()
    {
        // With every pitcher at the normal level no all-star pitcher is left. The draw must then
        // still succeed, and it selects a batter although the event asks for a pitcher.
        TestCareer.UserTeam.listPitchers.ForEach(pitcher => pitcher.playerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL);
        var forAllStar = new RandomEvent { RequiresAPlayer = true, RequiresAPitcher = true, RequiresAnAllStar = true };
        var isZen = new RandomEventCondition { Type = ConditionType.TRAIT, StringValue = "zen" };
        var forTrait = new RandomEvent { RequiresAPlayer = true, ListConditions = [isZen] };

        Assert.Same(TestCareer.UserTeam.listBatters[0], Draw(new() { ListEvents = [forAllStar] })?.SelectedPlayer);
        Assert.Null(Draw(new() { ListEvents = [forTrait] }));
    }

    [Fact]
    public async Task EveryShippedEventCanHappenAndReadsCleanly()
    {
        var catalogue = RandomEvents.Load();
        // ToDictionary throws on a repeated key, so this also checks that event ids are unique.
        var unseen = catalogue.ListEvents.ToDictionary(shipped => shipped.Id);
        // The first argument is the superset: each event that earns an achievement must be among
        // the shipped ones.
        Assert.Subset(unseen.Keys.ToHashSet(), RandomEvents.AchievementByEventId.Keys.ToHashSet());
        TestCareer.Season.RequireTeamStats(TestCareer.UserTeam.id).streak = "W5";

        // Some stories follow only from the first answer, some only from the second.
        foreach (var choice in new[] { 0, 1 })
        {
            // Forgetting the told stories makes the unique events available again, so the second
            // pass can answer them the other way.
            Data.RequirePlayer().ListUniqueEvents.Clear();
            // The remainder walks through days 0 to 81, the first eight of them in preseason.
            // Attempt 87, for example, plays on day 5 in preseason.
            for (var attempt = 0; attempt < 20_000; attempt++)
            {
                (TestCareer.Season.currentDay, TestCareer.Season.isPreseason) = (attempt % 82, attempt % 82 < 8);
                // An ordinary event is checked and answered only the first time it comes. A unique
                // one is answered at each draw, because until then it is not recorded as told and
                // its sequels stay closed.
                if (Draw(catalogue) is not { } drawn || !(unseen.Remove(drawn.Id) | drawn.IsUnique))
                    continue;

                var texts = drawn.ListChoices.SelectMany(answer => new[] { answer.Text, answer.Consequence }).Append(drawn.Text);
                // Three capitals in a row or a brace betray a token that was not filled in; a
                // leading or double space betrays one that was filled with nothing.
                Assert.All(texts, text => Assert.DoesNotMatch("[A-Z]{3}|[{}]|^ |  ", Show(drawn, text)));
                Assert.Equal(2, drawn.ListChoices.Count);
                await Pick(drawn, choice);
            }
        }

        Assert.Empty(unseen.Keys);
    }

    // Only three events come in a season. The others keep to their third of it, so that they do not crowd the stories out.
    [Fact]
    public void MostCareersHearEveryStoryThatEarnsAnAchievementWithinTwentySeasons()
    {
        const int careers = 100;
        var catalogue = RandomEvents.Load();

        // The method group binds to the list returned by a single HearStories call, so each career
        // is simulated once and not once per achievement. All finishes with that list before the
        // next career clears it.
        var completed = Enumerable.Range(0, careers)
            .Count(_ => RandomEvents.AchievementByEventId.Keys.All(HearStories(catalogue, seasons: 20).Contains));

        // Integer arithmetic makes the lower bound 66 of the 100 careers.
        Assert.InRange(completed, careers * 2 / 3, careers);
    }

    [Fact]
    public void EveryTraitIsGivenByAnEventAboutAPlayer()
    {
        var given = RandomEvents.Load().ListEvents
            .Where(shipped => shipped.RequiresAPlayer)
            .SelectMany(shipped => shipped.ListChoices)
            .SelectMany(choice => choice.ListRewards)
            .Where(reward => reward.RewardValueType == RewardType.TRAIT);

        // Only the given traits pass through Distinct, so a trait id defined twice fails here, as
        // does a trait that no event gives or a reward that names an unknown one.
        Assert.Equal(
            WillEngine.GetInstance().WillData.listWillTraitMetadatas.Select(trait => trait.Id).Order(),
            given.Select(reward => reward.TraitId).Distinct().Order());
    }

    /// <summary>The unique events of a new career whose club wins half of its games.</summary>
    private static List<string> HearStories(RandomEvents catalogue, int seasons)
    {
        // The returned list is the profile's own, and the next call empties it, so a caller must
        // be done with it by then.
        var (season, profile) = (TestCareer.Season, Data.RequirePlayer());
        var record = season.RequireTeamStats(TestCareer.UserTeam.id);
        var wins = 0;
        profile.ListUniqueEvents.Clear();
        for (var day = 0; day < seasons * season.daysInSeason; day++)
        {
            // A win lengthens the streak and a loss resets it, so three wins and a loss read W1,
            // W2, W3, L1. A second loss in a row still reads L1.
            wins = RandomExtension.GetRandomBool() ? wins + 1 : 0;
            record.streak = wins > 0 ? $"W{wins}" : "L1";
            (profile.SeasonsCount, season.currentDay) = (1 + day / season.daysInSeason, day % season.daysInSeason);
            // The id is recorded directly instead of through Pick, so no rewards are applied while
            // the seasons run. Ordinary events are drawn but leave no trace in the list.
            if (Draw(catalogue) is { IsUnique: true } story)
                profile.ListUniqueEvents.Add(story.Id);
        }

        return profile.ListUniqueEvents;
    }

    private static RandomEvent? Draw(RandomEvents catalogue) =>
        catalogue.GetRandomEvent(Data.RequirePlayer(), TestCareer.Season, TestCareer.UserTeam, WillEngine.GetInstance());

    private static string Show(RandomEvent drawn, string text) => drawn.GetTransformedText(Data.ProceduralTextEngine, text);

    private static Task Pick(RandomEvent drawn, int choice) =>
        TarvoEngine.ApplyRandomEventRewards(TestCareer.Season, TestCareer.UserTeam, drawn, choice);
}
