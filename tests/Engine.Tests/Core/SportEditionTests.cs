/*
 * Checks what happens to engines, tables and saved state when the running sport edition is
 * replaced or a career is left. Each test derives an edition from the baseball one, swaps in its
 * own parts and assigns it to Data.Edition. CountingSport stands in for a sport's data and counts
 * its restarts. Dispose puts the baseball edition back.
 */
using TarvoEngine20.Baseball;
using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Text.Articles;

namespace Orbellic.Engine.Tests.Core;

public sealed class SportEditionTests : EngineTest
{
    [Fact]
    public void AnotherSportHasItsOwnEnginesAndTablesUntilTheSportChangesAgain()
    {
        var (sport, tablesRead, orvikEngines) = (new CountingSport(), 0, 0);
        // Only the three named parts differ; the copy keeps the others of the baseball edition.
        Data.Edition = SportEdition.Baseball with
        {
            GetDataContainer = () => sport,
            CreateOrvikEngine = () =>
            {
                orvikEngines++;
                return new BaseballOrvikEngine();
            },
            ReadTables = _ => tablesRead++,
        };

        Data.Init();
        var engine = Data.getOrvikEngine();

        Assert.Same(engine, Data.getOrvikEngine());
        // Two requests for the engine caused one creation, so it is kept between calls.
        Assert.Equal((1, 1), (tablesRead, orvikEngines));
        Assert.Same(sport, Data.Sport);

        Data.Edition = SportEdition.Baseball;
        Assert.NotSame(engine, Data.getOrvikEngine());
        // The count stays at 1 because the new engine came from the baseball edition's own
        // factory.
        Assert.Equal(1, orvikEngines);
    }

    [Fact]
    public void LeavingACareerEmptiesTheRunningSportAndEveryKnownOne()
    {
        var (running, known) = (new CountingSport(), new CountingSport());
        // This edition is registered but not running, yet leaving the career has to restart it
        // too.
        SportEdition.Register(SportEdition.Baseball with { GetDataContainer = () => known });
        Data.Edition = SportEdition.Baseball with { GetDataContainer = () => running };
        Sandbox.Engine.Init();

        Data.RestartGame();

        Assert.Equal((1, 1), (running.Restarts, known.Restarts));
        Assert.Same(Saver, running.DataSaver);
    }

    [Fact]
    public void APlayerOfNoStatedTypeIsReadAsTheSportsPlayer()
    {
        const string Listed = """[{ "name": "Okoro", "Position": 4, "CareerFieldGoalsMade": 9 }]""";
        // No type is stated in the text, and without a suitable PlayerType the reader cannot
        // create a SportsPlayer.
        Assert.Throws<Newtonsoft.Json.JsonSerializationException>(() => JsonConverter.FromJson<List<SportsPlayer>>(Listed));

        // With PlayerType set, the same text is read as a basketball player, including fields that
        // only this type has.
        Data.Edition = SportEdition.Baseball with { PlayerType = typeof(BasketballPlayer) };
        var player = Assert.IsType<BasketballPlayer>(Assert.Single(JsonConverter.FromJson<List<SportsPlayer>>(Listed)));

        Assert.Equal(("Okoro", BasketballPlayer.POSITION_CENTER, 9), (player.name, player.Position, player.CareerFieldGoalsMade));
    }

    public override void Dispose()
    {
        // Comes before the base class cleans up, so that this already runs under the baseball
        // edition.
        Data.Edition = SportEdition.Baseball;
        base.Dispose();
    }

    private sealed class CountingSport : ISportDataContainer
    {
        public IDataSaver DataSaver { get; set; } = new DataSaver();

        public int Restarts { get; private set; }

        public void SaveSeason(bool saveGameDays)
        {
        }

        public void RestartGame() => Restarts++;

        public void RevertToStored()
        {
        }
    }
}
