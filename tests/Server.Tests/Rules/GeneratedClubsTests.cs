/*
 * Checks that clubs generated from a seed are playable, match the strength asked for and depend on
 * the seed alone. An identity is made first and then a lineup for it, as text that Lineups or
 * GameRunner reads back. The last test makes the same clubs one by one and in parallel, so a
 * generator with state shared between threads would show.
 */
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class GeneratedClubsTests
{
    /// <summary>
    /// Strength moves the range of player levels: 0 allows level 0 alone, 0.5 allows 1 to 2, and 1
    /// allows level 3 alone.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0, 0)]
    [InlineData(0.5, 1, 2)]
    [InlineData(1.0, 3, 3)]
    public void AClubIsAPlayableTeamOfTheLevelsAroundItsStrength(double strength, int lowest, int highest)
    {
        var identity = GeneratedClubs.Identity(seed: 7);
        var club = Lineups.Read(GeneratedClubs.Lineup(identity, strength, seed: 7));

        Assert.Equal((identity.City, identity.Name, identity.Color, identity.Logo), (club.city, club.name, club.color, club.logo));
        Assert.All(club.GetListAllPlayers(), player => Assert.InRange(player.playerLevel, lowest, highest));
    }

    [Fact]
    public void TwoClubsPlayAndAreWrittenOutWithoutAnyCareerLoaded()
    {
        string Make(int seed) => GeneratedClubs.Lineup(GeneratedClubs.Identity(seed), 0.5, seed);

        // Plays from the two texts and no other setup, then writes the reply out, so both steps
        // must work without a loaded career.
        var played = GameRunner.Play<Online.Models.MpGameScore>(new Matchup(Make(1), Make(2), 0, []), seed: 3);

        Assert.Contains(played.Reply.visitorTeamName!, JsonConverter.ToJson(played.Reply), StringComparison.Ordinal);
    }

    [Fact]
    public void ASeedGivesTheSameClubOnAnyThreadAndAnotherSeedAnother()
    {
        var seeds = Enumerable.Range(0, 8).Select(index => GeneratedClubs.Seed("tower", 3, index)).ToList();
        string Make(int seed) => GeneratedClubs.Lineup(GeneratedClubs.Identity(seed), 0.5, seed);

        var alone = seeds.Select(Make).ToList();
        // AsOrdered keeps the results in the order of the seeds, which the comparison with the
        // list made one by one relies on.
        var together = seeds.AsParallel().AsOrdered().Select(Make).ToList();

        Assert.Equal(alone, together);
        Assert.Equal(seeds.Count, alone.Distinct().Count());
        // The same parts give the same seed again, while another first word gives another seed for
        // the same numbers.
        Assert.Equal(GeneratedClubs.Seed("tower", 3, 0), seeds[0]);
        Assert.NotEqual(GeneratedClubs.Seed("saga", 3, 0), seeds[0]);
    }
}
