/*
 * Fills feed messages, booth lines, nicknames, trait names and word lists through the game's own
 * code and hands the results to Proofreader.Check, which fails on leftover tokens, gaps and wrong
 * articles. Texts that depend on chance run inside LoadedDice.ForEveryFace. The feed tests add
 * messages to Feed first and then read them back for Proofread, which checks author and content.
 * Other tests also check the tables themselves, for missing triggers, ids or combinations.
 */
using Orbellic.Engine.Tests.Text;
using Orbellic.Harness.Careers.Checks;
using TarvoEngine20.Baseball.Game;
using TarvoEngine20.Text;
using TarvoEngine20.Text.Feed;
using TarvoEngine20.Text.Traits;

namespace Orbellic.Engine.Tests.Content;

/// <summary>Puts every shipped line of the feed, the booth and the clubhouse through the code that fills it.</summary>
public sealed class FeedContentTests : VoiceTest
{
    private readonly PersonaData persona = SharedTables.Read<PersonaData>("Data/persona");

    [Fact]
    public void EveryLineAboutAGameIsFilledCompletely() => LoadedDice.ForEveryFace(() =>
    {
        foreach (var isPlayoffs in new[] { false, true })
        {
            // One margin for each adjective, and a loss.
            foreach (var runs in new[] { 0, 2, 3, 4, 6, 8, 12 })
                Proofread(LinesAfterGame(runs, 1, isPlayoffs, fanLines: 3));

            Feed.addStartingSummaryForGame(persona, Club, Opponent, isPlayoffs, null, ["East", "Central", "West"]);
            Proofread(Feed.GetListMessages());
        }
    });

    [Fact]
    public void EveryLineOfTheSeasonIsFilledCompletely() => Saver.RunBatch(() => LoadedDice.ForEveryFace(() =>
    {
        // Each player is paired with the club he plays for, so the award messages below get a
        // batter of Club and a pitcher of Opponent.
        var (batter, pitcher) = ((Club, Club.listBatters[0]), (Opponent, Opponent.listPitchers[0]));
        Feed.createNewSeasonMessage();
        Feed.createOffseasonMessage();
        Feed.AddEndOffseasonMessages();
        Feed.addTradeMessage(Club, Opponent, ["Barlow", "Keel"], ["Novak"]);
        Feed.AddPlayersOfTheWeekMessage(Data.StringProvider, batter, pitcher, Postman);
        Feed.AddPlayersOfTheMonthMessage(Data.StringProvider, batter, pitcher, Postman);
        Feed.AddRookieOfTheYearMessage(Data.StringProvider, batter, pitcher, Postman);
        Feed.AddMvpMessage(Data.StringProvider, batter, pitcher, pitcher, Postman);

        Proofread(Feed.GetListMessages());
        // The calls that take Postman must leave exactly five mails, in this order, with only the
        // first two marked as news.
        Assert.Equal([true, true, false, false, false], Inbox.Select(mail => mail.IsNews));
        // Without this, a second pass of the body would find ten mails and fail the comparison
        // with five flags.
        Inbox.Clear();
    }));

    [Fact]
    public void TheBoothHasAFilledLineForAnyPlayerAfterEitherPlay()
    {
        var lines = BaseballInGameMessages.Load().ListMessages;
        var game = new BaseballGame(Club, Opponent);
        // One pitch is played first, so that the lines are filled from a game under way and not
        // from one that has yet to start.
        game.playNextPitch(null, null);

        Assert.All(lines, line => Proofreader.Check(BaseballInGameMessages.ReplaceContent(game, line.Content)));
        // The list pattern matches a line whose only trigger is HOMERUN; a line that has a second
        // trigger does not count.
        Assert.Contains(lines, line => line.ListTriggers is [MessageTrigger.HOMERUN]);
        Assert.Contains(lines, line => line.ListTriggers is [MessageTrigger.STRIKEOUT]);
    }

    [Fact]
    public void EveryPitcherHasWordsAndEveryPersonalityHasNicknamesWithAStory()
    {
        // Several lines may share a pair of levels, so the pairs are counted and not the lines.
        // Losing the last line of one pair brings the count to 5.
        Assert.Equal(6, persona.listMoundVisitMessages.DistinctBy(line => (line.energyLevel, line.moraleLevel)).Count());
        Assert.All(persona.listMoundVisitMessages, line => Proofreader.Check(line.message));

        // The ids must run from 0 to 6 in the order of the table, as the sequences are compared
        // place by place.
        Assert.Equal(Enumerable.Range(0, 7), persona.listNicknameCategories.Select(category => category.id));
        foreach (var category in persona.listNicknameCategories)
        {
            Assert.NotEmpty(category.listNicknames);
            // A nickname without a text of its own falls back on its category's text. PLAYER has
            // to be replaced before the check, which would take it for a leftover token.
            foreach (var nickname in category.listNicknames)
                Proofreader.Check((nickname.text is "" ? category.text : nickname.text).Replace("PLAYER", "Barlow"));
        }
    }

    [Fact]
    public void EveryTraitHasItsOwnIdAndAPlaceForANameOnlyWhenItNamesSomeone()
    {
        var traits = WillEngine.GetInstance().WillData.listWillTraitMetadatas;

        Assert.Distinct(traits.Select(trait => trait.Id));
        Assert.All(traits, trait =>
        {
            // Holds both ways: a trait with a condition must have a place for the name, and one
            // with NONE must not.
            Assert.Equal(trait.Condition != OtherPlayerCondition.NONE, trait.Name.Contains("{0}"));
            Proofreader.Check(TextTemplate.Format(trait.Name, "Barlow").ToString());
            Proofreader.Check(trait.RewardLabel);
        });
    }

    [Fact]
    public void EveryWordListGivesWords() => LoadedDice.ForEveryFace(() =>
    {
        var engine = Data.ProceduralTextEngine;
        // One sentence carries all six tokens. Any that the engine leaves alone stays in capitals
        // and is caught by the proofreader.
        Proofreader.Check(engine.ReplaceProceduralText("Read: UNIVERSITY: MOVIE: BOOK: EPITHET: RNAME: RTEAM."));
        Proofreader.Check(engine.ProceduralTextMetadata.ListFirstNames.GenerateText());
    });

    private static void Proofread(List<PersonaMessage> lines)
    {
        foreach (var line in lines)
        {
            Proofreader.Check(line.Author);
            // The club's city may stand in capitals in a line, and three capitals in a row count
            // as a token. It is put back to its normal spelling first, so only real leftovers
            // fail.
            Proofreader.Check(line.Content.Replace(Club.city.ToUpperInvariant(), Club.city));
        }
    }
}
