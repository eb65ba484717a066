/*
 * Follows a prodigy from creation through the university years to the user's club, and checks the
 * shop, the events and the texts on the way. The constructor creates a career and a shortstop, and
 * a test that needs another position creates the character again. Engine, Settings and Prodigy are
 * looked up at each use, so after a reload they show what was stored. PlayYear drives whole
 * seasons without the clock, while the clock test lets games fall due.
 */
using Orbellic.Harness.Careers;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Baseball.Players;
using TarvoEngine20.Features.Prodigy;
using TarvoEngine20.Features.Universities;

namespace Orbellic.Engine.Tests.Features.Prodigy;

public sealed class ProdigyTests : EngineTest
{
    /// <summary>
    /// Matches what an unfilled token leaves in a text: three capitals in a row or a brace.
    /// </summary>
    private const string Leftovers = "[A-Z]{3}|[{}]";

    public ProdigyTests()
    {
        TestCareer.Create();
        Engine.CreateCharacter("SS", "Robin", "Vale");
    }

    private static ProdigyEngine Engine => ProdigyEngine.GetInstance();

    private static ProdigyMetadata Settings => Engine.ProdigyMetadata;

    private static ProdigyCharacter Prodigy => Engine.GetCharacter()!;

    /// <summary>
    /// The first game is due five minutes after creation and the beat is two hours. Lateness and
    /// wait therefore add up to a multiple of 120 in each row: 5 + 115 = 120 and 630 + 90 = 720.
    /// The last row spans 15 intervals but yields only 12 games, and its next game still falls on
    /// the beat, at 1920.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(5, 1, 115)]
    [InlineData(630, 5, 90)]
    [InlineData(1800, 12, 120)]
    public void ClockCatchesUpAndKeepsItsRhythm(int minutesLate, int games, int minutesToNextGame)
    {
        Clock.Advance(TimeSpan.FromMinutes(5 + minutesLate));

        Assert.Equal(games, Engine.SimulateDueGames(Prodigy));
        Sandbox.Reload();

        Assert.Equal(games, Prodigy.GamesPlayedThisSeason);
        Assert.Equal(GameClock.Now.AddMinutes(minutesToNextGame), Prodigy.NextGameTime);
    }

    [Fact]
    public void ItemsCostTheirPriceAndReplaceOnlyTheirOwnKind()
    {
        var bats = Settings.ListEquipments.FindAll(item => item.Type == EquipmentType.BAT);
        Assert.False(Engine.BuyItem(bats[0]));
        // Grants exactly the price, so a balance of zero at the end shows that the bat was charged
        // once and that equipping is free.
        Prodigy.AddProdigyPoints(Engine.GetItemPrice(bats[0]));
        Assert.True(Engine.BuyItem(bats[0]));

        Engine.EquipItem(bats[1]);
        // The last bat equipped must be the only one left, while the initial item, which is of
        // another kind, keeps its place.
        Engine.EquipItem(bats[0]);

        Assert.Equal(0, Prodigy.ProdigyPoints);
        Assert.Equal([Settings.InitialItemId, bats[0].Id], Prodigy.ListEquipedItems);
    }

    [Theory]
    [InlineData("P")]
    [InlineData("CF")]
    public void FourYearsOfPlayMakeAStrongRookieWhoJoinsOnce(string position)
    {
        Engine.CreateCharacter(position, "Robin", "Vale");
        PlayYear();
        Engine.EnterUniversity(UniversityEngine.GetInstance().UniversityMetadatas.ListMetadatas[3]);
        // The initializer plays the first university year. The body then moves on one level and
        // the iterator plays that year, so the last level is also played before the loop ends.
        for (PlayYear(); Prodigy.Level < ProdigyCharacter.LastLevel; PlayYear())
            Engine.StartNextYear();

        // Strong, but not so rich that every skill can be maxed out: the user has to choose.
        Assert.InRange(Enumerable.Range(0, ProdigyCharacter.SkillsCount).Average(Prodigy.GetSkill), 70, 99);
        Assert.True(Engine.EndProdigy(TestCareer.UserTeam, Data.RequirePlayer()));
        // The character is gone after the first call, so the second is refused and cannot add
        // another rookie.
        Assert.False(Engine.EndProdigy(TestCareer.UserTeam, Data.RequirePlayer()));
        Sandbox.Kill();

        // The position decides which list the rookie joins, so both are searched.
        BaseballPlayer[] roster = [.. TestCareer.UserTeam.listBatters, .. TestCareer.UserTeam.listPitchers];
        var rookie = Assert.Single(roster, player => player.IsProdigy);
        Assert.Equal((21, 5, 2), (rookie.age, rookie.potential, rookie.currentContract?.duration));
        Assert.Null(Engine.GetCharacter());
        Assert.True(Data.RequirePlayer().HasPlayedProdigy);
    }

    [Fact]
    public void UniversityYearsStartUnderTheCampusNameAndCoachTheUserKnows()
    {
        var universities = UniversityEngine.GetInstance();
        var campus = universities.UniversityMetadatas.ListMetadatas[3];
        var state = universities.GetUniversityById(campus.Id)!;
        // The campus is renamed before the prodigy enters, so the expected name can come only from
        // the user's version of the campus and not from the shipped data.
        state.Rename("Harrow Bay Tech", motto: null, description: null);

        Engine.EnterUniversity(campus);
        Sandbox.Reload();

        Assert.Equal((1, "Harrow Bay Tech", state.CoachName), (Prodigy.Level, Prodigy.University, Prodigy.EntourageCoachName));
    }

    [Fact]
    public void EndingIsRefusedDuringAStoredGame()
    {
        // One saved step leaves an unfinished game in storage. The refusal must change nothing:
        // the character stays and the profile is not marked.
        UserGame.StartOrResume()!.PlayNext(shouldSave: true);

        Assert.False(Engine.EndProdigy(TestCareer.UserTeam, Data.RequirePlayer()));
        Assert.NotNull(Engine.GetCharacter());
        Assert.False(Data.RequirePlayer().HasPlayedProdigy);
    }

    [Fact]
    public void EndingTriedAgainAfterAFullDiskAddsOnePlayer()
    {
        FailingDisk.Fill();
        // The failed save must reach the caller as an exception. The career stays in memory, so
        // the second attempt meets whatever the first one left behind.
        Assert.Throws<IOException>(() => Engine.EndProdigy(TestCareer.UserTeam, Data.RequirePlayer()));
        FailingDisk.Repair();
        Sandbox.TakeFailures();

        Assert.True(Engine.EndProdigy(TestCareer.UserTeam, Data.RequirePlayer()));
        Sandbox.Kill();

        // Exactly one prodigy shows that the failed attempt left no second copy. The batters are
        // enough here, since the character is a shortstop.
        Assert.Single(TestCareer.UserTeam.listBatters, batter => batter.IsProdigy);
        Assert.Null(Engine.GetCharacter());
    }

    [Fact]
    public void TypedNamesAreNotReadAsTokensOrMarkup()
    {
        (Prodigy.Name, Prodigy.EntourageCoachName) = ("COACH <b>", "Ames");

        // The typed name contains a token that the text uses as well. If the tokens were replaced
        // one after the other, the COACH within the name could turn into Ames.
        Assert.Equal("COACH <b>, Ames", Markup.ToPlainText(ProdigyEventsMetadatas.ReplaceEntourageText("NAME, COACH", Prodigy)));
    }

    [Fact]
    public void EveryShippedEventCanBeOfferedAndReadsCleanly()
    {
        var catalogues = Settings.ListEventsMetadata;
        var unseen = catalogues.SelectMany(catalogue => catalogue.ListEvents).ToDictionary(shipped => shipped.Id);
        for (var life = 0; life < 200; life++)
        {
            // Lives alternate between a pitcher and a catcher, so events for either kind of player
            // get their chance.
            var character = new ProdigyCharacter { Position = life % 2 == 0 ? "P" : "C" };
            // Forty visits spend ten at each level from 0 to 3. No games are played here, so the
            // count of games since the last event is set by hand each time.
            for (var visit = 0; visit < 40; visit++)
            {
                (character.Level, character.GamesSinceLastPotentialEvent) = (visit / 10, 4);
                // Read before the draw, so the comparison is with the previous event even if the
                // draw records the new one. It is null at the start of a life, which no offered id
                // equals.
                var last = character.ListPreviousEventsId.LastOrDefault();
                if (ProdigyEventsMetadatas.GenerateEventIfNeeded(catalogues, Settings, character) is not { } offered)
                    continue;

                Assert.NotEqual(last, offered.Id);
                Assert.InRange(offered.ListChoices.Count, 1, 2);
                offered.ListChoices.SampleRequired().ListRewards.ForEach(reward => reward.ApplyTo(character));
                unseen.Remove(offered.Id);
                // The texts are filled from the prodigy of the constructor, who has a name; the
                // character of this loop is given only a position.
                AssertClean(
                    TextsOf(offered.ListChoices).Append(offered.Text),
                    text => ProdigyEventsMetadatas.GetRandomEventText(offered, text, Prodigy));
            }
        }

        Assert.Empty(unseen.Keys);
    }

    [Fact]
    public void ShopAndYearEndsAreFullyStocked()
    {
        foreach (var rarity in Enum.GetValues<EquipmentRarity>())
        {
            Assert.True(Engine.GetEquipmentWithRarity(rarity, isPitcher: true).IsForPitchers);
            Assert.True(Engine.GetEquipmentWithRarity(rarity, isPitcher: false).IsForBatters);
        }

        Assert.Distinct(Settings.ListEquipments.Select(item => item.Id));
        // A new character gets this item whatever the position, so it has to suit batters and
        // pitchers alike.
        Assert.True(Settings.GetEquipmentById(Settings.InitialItemId) is { IsForBatters: true, IsForPitchers: true });
        Assert.True(Settings.GetSummerChoicesFor(Prodigy).Count >= 2);
        AssertClean(TextsOf(Settings.ListSummerChoices), text => ProdigyEventsMetadatas.ReplaceEntourageText(text, Prodigy));
        for (var draw = 0; draw < 100; draw++)
        {
            // Cycles through levels 0 to 3, which gives each of them 25 random draws.
            Prodigy.Level = draw % 4;
            Assert.DoesNotMatch(Leftovers, ProdigyEventsMetadatas.DrawEndOfYearText(Settings, Prodigy, "The Ames Owls"));
        }
    }

    private static IEnumerable<string> TextsOf(List<ProdigyRandomEventChoice> choices) =>
        choices.SelectMany(choice => new[] { choice.Text, choice.Consequence });

    private static void AssertClean(IEnumerable<string> texts, Func<string, string> show) =>
        Assert.All(texts, text => Assert.DoesNotMatch(Leftovers, show(text)));

    /// <summary>Plays a year as a sensible user would: the best training on offer, and always the weakest skill.</summary>
    private static void PlayYear() => Saver.RunBatch(() =>
    {
        while (Prodigy.GamesPlayedThisSeason < Settings.DaysInSeason)
        {
            Engine.SimulateGame(Prodigy);
            // A game may not end in a tie. A missing result fails as well, because both scores
            // would then be null and equal.
            Assert.NotEqual(Prodigy.LastGameResult?.HomeScore, Prodigy.LastGameResult?.VisitorScore);
            // Level 0 has no training, and from level 1 on the index is one less than the level,
            // so level 3 picks training 2.
            if (Prodigy.Level > 0)
                Engine.DoTraining(Prodigy.Level - 1);

            // Spends points on the weakest skill until ImproveSkill refuses, which keeps the
            // skills level with one another.
            while (Engine.ImproveSkill(Enumerable.Range(0, ProdigyCharacter.SkillsCount).MinBy(Prodigy.GetSkill)))
                Assert.True(Prodigy.SkillPoints >= 0 && Prodigy.Skill1 <= Prodigy.SkillCap);
        }
    });
}
