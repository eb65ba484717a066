using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.UI.Game.Scores;
using Orbellic.UI.Online.Contests;
using TarvoEngine20.Features.Challenges;

namespace Orbellic.UI.Online.Sagas;

/// <summary>
/// The saga map the player is in: its levels, each a series against one club, the stars won, the saga energy and the
/// result of each series. Only the level in play can be played, one game a tap; the server decides series and map ends.
/// </summary>
[Screen("MP/MpSaga")]
public partial class MpSagaScreen : AbstractMpScreen
{
    public const string TrainingPointsSource = "saga";

    /// <summary>How long the money won runs through its digits, in seconds.</summary>
    public const double MoneyScrambleSeconds = 3;

    private const int NoMap = -1;

    private readonly List<MpSagaLevelCell> listLevelCells = [];
    private ContestGameSequence? games;
    private bool shouldDisplayResult;
    private bool fromShop;

    // Set by the reply that ends the map, so that the result closes the screen even if the reload after it failed.
    private bool hasMapEnded;

    // A beaten boss is celebrated until the player closes the result.
    private bool celebratesResult;
    private ParticleBurst? victoryParticles;

    public MpSagaScreen() => InitializeComponent();

    /// <summary>The map's look, from the shipped catalogue.</summary>
    public MpSagaMap? currentMap { get; private set; }

    /// <summary>The map's levels and the player's progress, from the server; never written into the catalogue.</summary>
    public MpSagaMap? currentMapMetadata { get; private set; }

    private ContestGameSequence Games => games ??= new ContestGameSequence(this, UpdateUi);

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_SAGA_MAP;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack)
        {
            currentMap = currentMpProfile is { } profile ? MpSagaMaps.LoadShipped().GetMapById(profile.sagaLastMap) : null;
            if (currentMap is null)
            {
                ToastWithTranslation("tournament_load_error");
                FinishSoon();
                return;
            }

            RunTask(LoadSagaDetails);
        }
        else if (shouldDisplayResult)
        {
            shouldDisplayResult = false;
            ShowResult();
        }
        else if (fromShop)
        {
            fromShop = false;
            RunTask(async () =>
            {
                await ReloadProfile();
                if (!IsClosed)
                    UpdateUi();
            });
        }

        UpdateUi();
    }

    public async Task LoadSagaDetails()
    {
        try
        {
            MpSagaMap details;
            using (ShowLoading(GetString("saga_levels_loading")))
                details = await VantrelApiHelper.GetSagaDetails(RequireSession(), currentMap!.Id) ?? throw new HttpRequestException("Null result");

            currentMapMetadata = details;
            UpdateUi();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            ToastWithTranslation("tournament_load_error");
            Finish();
        }
    }

    public void UpdateUi()
    {
        if (currentMap is not { } map)
            return;

        // The map's colours tint the night, as a club's do: a wash behind the levels and a band on top of the header.
        var main = ColorUtils.ParseColor(map.MainColor);
        MapWash.Tint = ColorUtils.ParseColor(map.BackgroundColor);
        HeaderBackground.BorderBrush = Palette.FillOf(main);
        MapLogo.Foreground = Palette.TextOf(main);
        MapName.Text = map.Name;
        EnergyLabel.Text = GetString("mp_energy_label", currentMpProfile?.sagaEnergy ?? 0);
        if (currentMapMetadata is not null)
            UpdateLevelsUi();
    }

    private void UpdateLevelsUi()
    {
        if (currentMapMetadata is not { ListLevels: { } levels } details || currentMpProfile is not { } profile)
            return;

        var stars = SagaStars.Parse(profile.sagaStars);
        StarsLabel.Text = GetString("mp_energy_label_complete", details.GetPlayerStarsNumber(stars), levels.Count * 3);
        if (listLevelCells.Count == 0)
        {
            LevelsContent.Children.Clear();
            foreach (var level in levels)
                AddLevelCell(level);
        }

        for (var position = 0; position < listLevelCells.Count && position < levels.Count; position++)
            listLevelCells[position].SetLevel(coachTeam.name, profile, details, levels[position], position, stars);
    }

    private void OnSagaClick(MpSagaLevel level) => RunAction(() => Games.Play(new ContestGame<MpSagaGameScore>
    {
        Gate = () => CanPlay(level),
        Request = session => VantrelApiHelper.PlaySagaLevel(session, currentMap!.Id, level.id),
        BeforeTravel = GrantBossReward,
        TravelTitle = _ => GetString("mp_sagas_title"),
        Outcome = SagaOutcome,
        ResultAfterScore = DisplayGameResult,
        WinSound = WinSoundMoment.Never,
        PlayEvent = AnalyticsConstants.EVENT_SAGA_MAP_LEVEL_PLAY,
        Challenge = ChallengeType.PLAY_SAGA_MODE,
        RefreshInTravel = ReloadProfile,
        RefreshAfterSequence = ReloadProfile,
    }));

    /// <summary>Only the level in play is played; without energy the tap leads to the shop.</summary>
    private bool CanPlay(MpSagaLevel level)
    {
        if (currentMpProfile is not { sagaLastMap: >= 0 } profile || currentMap is null || level.id != profile.sagaLastLevel)
            return false;

        if (profile.sagaEnergy > 0)
            return true;

        SendEvent(AnalyticsConstants.EVENT_SAGA_ENERGY_REDIRECT);
        OpenShop();
        return false;
    }

    /// <summary>
    /// The boss's training points go to the club as soon as the server has ended the map, and are saved at once: the
    /// player may leave before the result shows, and the server pays them only once.
    /// </summary>
    private void GrantBossReward(MpSagaGameScore game)
    {
        hasMapEnded = game.sagaLastMap == NoMap;
        if (!IsBossWin(game) || game.TrainingPointsBonus <= 0)
            return;

        coachTeam.AddTrainingPoints(game.TrainingPointsBonus);
        DataContainer.Instance.AnalyticsSender.OnTrainingPointsEarned(game.TrainingPointsBonus, TrainingPointsSource);
        BaseballDataContainer.Instance.SaveSeason(false);
    }

    private static bool IsSeriesWin(MpSagaGameScore game) => game.IsPlayerWin() && game.MoneyBonus > 0;

    private static bool IsBossWin(MpSagaGameScore game) => IsSeriesWin(game) && game.sagaLastMap == NoMap;

    /// <summary>
    /// The series as it stands; the stars, the saga money and the training points of a series won; or the map gone with a
    /// series lost. Then the energy left.
    /// </summary>
    internal static IEnumerable<OutcomeLine> SagaOutcome(ContestResult<MpSagaGameScore> result)
    {
        var game = result.Game;
        if (IsSeriesWin(game))
        {
            yield return OutcomeLine.Of(OutcomeKind.Stars, GetString("mp_outcome_saga_won", Math.Clamp(game.Stars, 0, 3)));
            yield return OutcomeLine.Change(OutcomeKind.Money, "mp_outcome_saga_money", game.MoneyBonus);
            if (IsBossWin(game) && game.TrainingPointsBonus > 0)
                yield return OutcomeLine.Change(OutcomeKind.Points, "mp_outcome_saga_training", game.TrainingPointsBonus);
        }
        else if (game.sagaLastMap == NoMap)
        {
            yield return OutcomeLine.Of(OutcomeKind.Note, GetString("mp_outcome_saga_lost", game.seriesWins, game.seriesLoses));
        }
        else
        {
            yield return OutcomeLine.Of(OutcomeKind.Stars, GetString("mp_outcome_saga_series", game.seriesWins, game.seriesLoses));
        }

        if (result.After is { } after)
            yield return OutcomeLine.EnergyLeft(after.sagaEnergy);
    }

    private void DisplayGameResult(MpSagaGameScore game)
    {
        if (IsSeriesWin(game))
        {
            ResultTitle.Text = GetString("mp_saga_win");
            ResultLabel.Text = IsBossWin(game)
                ? GetString("mp_saga_map_boss_win", game.TrainingPointsBonus)
                : GetString("mp_saga_map_series_win");
            ResultMoneyLayout.IsVisible = true;
            ResultMoneyBonus.Text = "+" + game.MoneyBonus.ToString(CultureInfo.InvariantCulture);
            celebratesResult = IsBossWin(game);
            ResultStars.Value = Math.Clamp(game.Stars, 0, 3);
            ResultStars.IsVisible = true;
            ShowSeriesEnd();
        }
        else if (game.sagaLastMap == NoMap)
        {
            celebratesResult = false;
            ResultTitle.Text = GetString("mp_saga_loss");
            ResultLabel.Text = GetString("mp_saga_map_lost");
            ResultMoneyLayout.IsVisible = false;
            ResultStars.IsVisible = false;
            ShowSeriesEnd();
        }

        SendAnalyticsEvent(AnalyticsConstants.EVENT_SAGA_MAP_LEVEL_GAME_END);
        if (game.IsPlayerWin())
            SendAnalyticsEvent(AnalyticsConstants.EVENT_SAGA_MAP_LEVEL_GAME_WIN);
    }

    private void ShowSeriesEnd()
    {
        shouldDisplayResult = true;
        SendAnalyticsEvent(AnalyticsConstants.EVENT_SAGA_MAP_LEVEL_SERIES);
        SendAnalyticsEvent(AnalyticsConstants.EVENT_SAGA_MAP_LEVEL_SERIES + "_" + currentMap!.Id.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The result waits below the score screen and shows on the way back, in place of the clubs of the map: the money runs
    /// up, a boss win is celebrated.
    /// </summary>
    private void ShowResult()
    {
        ActionsLayout.IsVisible = false;
        AnimationUtils.FadeIn(ResultLayout);
        if (ResultMoneyLayout.IsVisible && ResultMoneyBonus.Text is { } won)
            AnimationUtils.Scramble(ResultMoneyBonus, won, MoneyScrambleSeconds);

        victoryParticles?.Stop();
        victoryParticles = celebratesResult ? ParticleBurst.PlayUntilStopped(ResultLayout) : null;
    }

    private void AddLevelCell(MpSagaLevel level)
    {
        var cell = new MpSagaLevelCell();
        cell.Click += (_, _) => OnSagaClick(level);
        listLevelCells.Add(cell);
        LevelsContent.Children.Add(cell);
    }

    /// <summary>A map that has ended, won or lost, sends the player back to the list.</summary>
    private void CloseGameResult(object? sender, RoutedEventArgs e)
    {
        victoryParticles?.Stop();
        victoryParticles = null;
        ResultLayout.IsVisible = false;
        ActionsLayout.IsVisible = true;
        if (hasMapEnded || currentMpProfile is not { sagaLastMap: >= 0 })
            Finish();
    }

    private async Task ReloadProfile()
    {
        try
        {
            await LoadUserInfo();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
        }
    }

    private void OnShopClick(object? sender, RoutedEventArgs e) => OpenShop();

    private void OpenShop()
    {
        fromShop = true;
        NavigateToScreen(MpSagasListScreen.SagaShopScreen);
    }
}
