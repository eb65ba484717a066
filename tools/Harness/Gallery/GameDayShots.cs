/*
 * Pictures a game day: the live game, its score screens and the lineup. The live shots play on to
 * a moment that suits them, by a condition given to PlayUntil, and open the screen only then, so
 * that it starts at that moment. OpenInTheField and SkipToFinalScore are the shared ways in, and
 * their shots click or draw on from where they end. The lineup shots choose their variant through
 * LineupArgs or a click.
 */
using Avalonia.Headless;
using Orbellic.Harness.Screens;
using Orbellic.UI.Game.Lineup;
using Orbellic.UI.Game.Live;
using Orbellic.UI.Game.Scores;
using TarvoEngine20.Baseball.Game;

namespace Orbellic.Harness.Gallery;

public sealed class GameDayShots : IShots
{
    private const CareerStage Stage = CareerStage.MidSeason;

    public IEnumerable<Shot> Shots =>
    [
        new("live-game", Stage, game =>
        {
            // Stops in the fourth inning or later with nobody out and a runner on first, so that
            // the picture has someone on base; the pause then holds the game there.
            game.PlayUntil(live => live is { currentInning: >= 4, numberOfOuts: 0, playerIdOnFirstBase: not null });
            game.Open<GameScreen>();
            game.Click("PauseButton");
        }),
        new("live-game-close-colours", Stage, game =>
        {
            // The colour is changed before the screen opens, so that the screen is built with it.
            DressOpponentAlike(game);
            game.PlayUntil(live => live is { currentInning: >= 4, numberOfOuts: 0, playerIdOnFirstBase: not null });
            game.Open<GameScreen>();
            game.Click("PauseButton");
        }),
        new("live-home-run", Stage, game =>
        {
            var screen = OpenInTheField(game);
            var live = screen.currentGame;
            // The home run is handed straight to the view, without waiting for the game to produce
            // one; its 3 runs are made up for the shot.
            screen.GameProgressView.ShowPlay(GameHit.HOMERUN, live.currentBatter, live.CurrentTeamAtBat, runs: 3);
            screen.GameProgressView.OnCourtPersonaCard.Show(
                "Somebody just dropped a tray of nachos for that ball.", live.CurrentTeamAtBat);
            game.Advance(600);
        }),
        new("live-bullpen", Stage, game => game.Click(OpenInTheField(game).BullpenButton)),
        new("live-mound-visit", Stage, game => game.Click(OpenInTheField(game).MoundVisitButton)),
        new("final-score", Stage, SkipToFinalScore),
        new("final-score-cup-final", CareerStage.SeasonEnd, game =>
        {
            var lastDay = game.Season.getGameDay(game.Season.listGamedaysIds.Count - 1) ?? throw new InvalidOperationException();
            // Single throws unless the last day of the season holds exactly one game, the final.
            var final = lastDay.listGameScores.Single();
            game.Open<GameScoreScreen>(new GameScoreArgs(lastDay.id, final.id, HasJustFinishedGame: true));
            game.Advance(1000);
        }),
        new("final-box-score", Stage, game =>
        {
            SkipToFinalScore(game);
            game.Click("BoxscoreButton");
        }),
        new("lineup-batters", Stage, game => game.Open<LineupScreen>()),
        new("lineup-drag", Stage, game =>
        {
            game.Open<LineupScreen>();
            var rows = game.All<LineupCell>().ToList();
            // Presses on the tenth row and moves to the third without letting go, so that the row
            // is pictured in mid-drag. The list must hold at least ten rows.
            game.Window.MouseDown(game.CentreOf(rows[9]), MouseButton.Left);
            game.Window.MouseMove(game.CentreOf(rows[2]), RawInputModifiers.LeftMouseButton);
        }),
        new("lineup-pitchers", Stage, game =>
        {
            game.Open<LineupScreen>();
            game.Click("Pitchers");
        }),
        new("lineup-statistic", Stage, game =>
        {
            game.Open<LineupScreen>();
            game.Click("WildcardButton");
        }),
        new("lineup-contracts", Stage, game => game.Open<LineupScreen>(new LineupArgs { IsRosterMode = true })),
        new("lineup-other-club", Stage, game =>
            game.Open<LineupScreen>(new LineupArgs { TeamId = game.Season.ListTeams.First(team => team != game.Team).id })),
        new("lineup-free-agents", Stage, game => game.Open<LineupScreen>(new LineupArgs { IsFreeAgents = true })),
        new("lineup-edit-club", Stage, game =>
        {
            game.Open<LineupScreen>(new LineupArgs { TeamId = game.Season.ListTeams.First(team => team != game.Team).id });
            game.Click("EditTeamButton");
        }),
        new("lineup-field", Stage, game => game.Open<FieldScreen>()),
        new("lineup-field-replace", Stage, game =>
        {
            var lineup = game.Team.BattingLineup;
            // Swapped before the field opens, so that it shows both players at their new
            // positions. The cell is then found by its player, whatever position he holds.
            BaseballTeam.SwapPositions(lineup[0], lineup[1]);
            game.Click(game.Open<FieldScreen>().ListFieldCells.First(cell => cell.Player == lineup[0]));
        }),
    ];

    /// <summary>Gives today's opponent a shade of the user's own colour.</summary>
    private static void DressOpponentAlike(GameDriver game)
    {
        var today = game.Season.getTodayTeamGameScore(game.Team.id) ?? throw new InvalidOperationException("No game today.");
        // The user's club may be at home or away, so the opponent is whichever side is not the
        // user's.
        var opponent = game.Season.RequireTeam(today.homeTeamId == game.Team.id ? today.visitorTeamId : today.homeTeamId);
        var own = ColorUtils.ParseColor(game.Team.color);
        // Takes 12 off red and adds 10 to blue, held between 0 and 255: #0A50FA becomes #0050FF.
        // Without the limits, blue would come to 260 here, which does not fit in two hex digits.
        opponent.color = $"#{Math.Max(0, own.R - 12):X2}{own.G:X2}{Math.Min(255, own.B + 10):X2}";
    }

    private static GameScreen OpenInTheField(GameDriver game)
    {
        // The user's club has to be the one pitching, since the bullpen and mound visit shots
        // click the buttons of the side in the field.
        game.PlayUntil(live => live.currentInning >= 5 && live.CurrentTeamPitch.id == game.Team.id);
        return game.OpenPlayByPlay();
    }

    private static void SkipToFinalScore(GameDriver game)
    {
        game.Open<GameScreen>();
        game.Click("SkipGameButton");
        // Waits for the score screen itself, as the skip need not reach it at once, and advances a
        // little further once it is there.
        game.WaitUntil(() => game.Top is GameScoreScreen);
        game.Advance(1000);
    }
}
