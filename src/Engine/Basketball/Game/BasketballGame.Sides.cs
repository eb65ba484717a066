using TarvoEngine20.Basketball.Players;
using TarvoEngine20.Basketball.Teams;

namespace TarvoEngine20.Basketball.Game;

// Which side a player's line is on, and who rests on each bench. Both are asked at every tick and answered by ids and by
// both floors, so the answers are kept per player object for as long as the floors, the rosters and the box score stand
// as they were: an action checks that first, and a change of lineup from inside the game forgets them.
public partial class BasketballGame
{
    private const int SidesCapacity = 32;

    [NonSerialized]
    private SideCache? sides;

    /// <summary>The line of a player during an action, whose start has checked the cache.</summary>
    private BasketGameStats LineOf(BasketballPlayer player)
    {
        var cache = CurrentSides();
        var line = cache.Find(player);
        if (line == null)
        {
            line = LineOn(IsOnHomeSide(player) ? homeTeamStats : visitorTeamStats, player);
            cache.Remember(player, line);
        }

        return line;
    }

    private void AddGameSuccess(BasketballPlayer player, int bonus) => LineOf(player).GameSuccess += bonus;

    /// <summary>Forgets the answers when anything they were drawn from has changed since.</summary>
    private void CheckSides()
    {
        if (sides is { } cache && !cache.Holds(this))
            cache.IsStale = true;
    }

    /// <summary>After a change of lineup from inside the game.</summary>
    private void ForgetSides()
    {
        if (sides != null)
            sides.IsStale = true;
    }

    private SideCache CurrentSides()
    {
        var cache = sides ??= new SideCache();
        if (cache.IsStale)
            cache.Rebuild(this);
        return cache;
    }

    private sealed class SideCache
    {
        private readonly List<object> snapshot = new(4 * SidesCapacity);
        private readonly List<int> counts = new(4);
        private readonly List<BasketballPlayer> players = new(SidesCapacity);
        private readonly List<BasketGameStats> lines = new(SidesCapacity);
        private bool isBlacktop;

        public bool IsStale { get; set; } = true;

        public List<BasketballPlayer> HomeBench { get; } = new(SidesCapacity);

        public List<BasketballPlayer> VisitorBench { get; } = new(SidesCapacity);

        public BasketGameStats? Find(BasketballPlayer player)
        {
            for (var index = 0; index < players.Count; index++)
            {
                if (ReferenceEquals(players[index], player))
                    return lines[index];
            }

            return null;
        }

        public void Remember(BasketballPlayer player, BasketGameStats line)
        {
            players.Add(player);
            lines.Add(line);
        }

        public void Rebuild(BasketballGame game)
        {
            players.Clear();
            lines.Clear();
            snapshot.Clear();
            counts.Clear();
            snapshot.Add(game.HomeTeam);
            snapshot.Add(game.VisitorTeam);
            snapshot.Add(game.homeTeamStats);
            snapshot.Add(game.visitorTeamStats);
            isBlacktop = game.IsBlacktopGame;
            Take(game.HomePlayersOnFloor);
            Take(game.VisitorPlayersOnFloor);
            Take(game.HomeTeam.ListPlayers);
            Take(game.VisitorTeam.ListPlayers);

            FillBench(game, game.HomeTeam, game.HomePlayersOnFloor, HomeBench);
            FillBench(game, game.VisitorTeam, game.VisitorPlayersOnFloor, VisitorBench);
            IsStale = false;
        }

        public bool Holds(BasketballGame game)
        {
            if (!ReferenceEquals(snapshot[0], game.HomeTeam) || !ReferenceEquals(snapshot[1], game.VisitorTeam)
                || !ReferenceEquals(snapshot[2], game.homeTeamStats) || !ReferenceEquals(snapshot[3], game.visitorTeamStats)
                || isBlacktop != game.IsBlacktopGame)
                return false;

            var at = 4;
            return Holds(ref at, 0, game.HomePlayersOnFloor) && Holds(ref at, 1, game.VisitorPlayersOnFloor)
                && Holds(ref at, 2, game.HomeTeam.ListPlayers) && Holds(ref at, 3, game.VisitorTeam.ListPlayers);
        }

        private bool Holds(ref int at, int number, List<BasketballPlayer> list)
        {
            if (!ReferenceEquals(snapshot[at++], list) || counts[number] != list.Count)
                return false;

            foreach (var player in list)
            {
                if (!ReferenceEquals(snapshot[at++], player))
                    return false;
            }

            return true;
        }

        private void Take(List<BasketballPlayer> list)
        {
            snapshot.Add(list);
            counts.Add(list.Count);
            snapshot.AddRange(list);
        }

        /// <summary>
        /// Players off the floor, in roster order. On a street court both sides may come from one roster, so a player on
        /// either floor is not resting.
        /// </summary>
        private static void FillBench(BasketballGame game, BasketballTeam team, List<BasketballPlayer> floor, List<BasketballPlayer> bench)
        {
            bench.Clear();
            foreach (var player in team.ListPlayers)
            {
                var isPlaying = game.IsBlacktopGame
                    ? IsAmong(game.HomePlayersOnFloor, player.id) || IsAmong(game.VisitorPlayersOnFloor, player.id)
                    : IsAmong(floor, player.id);
                if (!isPlaying)
                    bench.Add(player);
            }
        }
    }
}
