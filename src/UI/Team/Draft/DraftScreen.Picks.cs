namespace Orbellic.UI.Team.Draft;

// The draft itself. The clubs pick in a loop that rests on the user's turn and ends with the screen.
public partial class DraftScreen
{
    private const double ComputerPickMilliseconds = 350;
    private const double YourTurnSeconds = 3;
    private const double YourTurnFadeSeconds = 1;

    /// <summary>The latest first.</summary>
    private readonly List<MadePick> picks = [];

    private void OnStartDraftDayClick() => RunAction(() =>
    {
        DraftDayHint.IsVisible = false;
        Board.IsVisible = FilterButton.IsVisible = true;
        DisplayPlayersList();
        ShowPicks();
        RunTask(PlayDraft);
    });

    private async Task PlayDraft()
    {
        while (Room.PickingTeam is { } team)
        {
            ShowOnTheClock(team);
            if (Room.IsUserTurn)
            {
                ShowYourTurn();
                return;
            }

            await generatePickForTeam(team);
        }

        // A room whose draft was held elsewhere meanwhile stops here; coming back to it closes it.
        if (Room.IsFinished)
            FinishDraft();
    }

    private async Task generatePickForTeam(BaseballTeam team)
    {
        var room = Room;
        await Delay(ComputerPickMilliseconds);
        if (room != Room || room.PickingTeam != team)
            return;

        if (room.PickForComputer() is { } prospect)
            draftPlayer(team, prospect);
    }

    private void OnDraftPlayerClick() => RunAction(() =>
    {
        if (selectedPlayer is not { } prospect || !Room.TryPickForUser(prospect))
            return;

        if (DraftFilterSheet.ListSelectedChips.Contains(true))
        {
            DraftFilterSheet.ClearFilters();
            DisplayPlayersList();
        }

        DraftYourTurnLayout.IsVisible = false;
        draftPlayer(coachTeam, prospect);
        RunTask(PlayDraft);
    });

    /// <summary>Moves a prospect from the board to the list of picks.</summary>
    private void draftPlayer(BaseballTeam team, BaseballPlayer prospect)
    {
        if (prospect.Equals(selectedPlayer))
            CloseDetailsDialog();

        if (listPlayersToDisplay.IndexOf(prospect) is >= 0 and var row)
        {
            listPlayersToDisplay.RemoveAt(row);
            PlayersList.RemoveAt(row);
        }

        prospects.Remove(prospect);
        Page.Subtitle = GetString(prospects.Count == 1 ? "draft_prospects_count_one" : "draft_prospects_count", prospects.Count);
        picks.Insert(0, new MadePick(picks.Count + 1, team, prospect));
        ShowPicks();
    }

    private void ShowOnTheClock(BaseballTeam team)
    {
        UpdateDraftTurnLabel();
        LoadingTitle.Text = Room.IsUserTurn
            ? GetString("draft_your_pick")
            : GetString("draft_loading_text", team.teamCompleteName);
        LoadingImage.SetTeam(team);
        ClockWash.Tint = team.FillColor();
        DraftDetailsDialog.SetUserTurn(Room.IsUserTurn);
        AnimationUtils.Pop(LoadingImage);
    }

    private void UpdateDraftTurnLabel() => DraftTitle.Text = GetString("draft_round", Strings.getOrdinalFor(Room.currentTurn));

    private void ShowYourTurn()
    {
        DraftYourTurnLayout.IsVisible = true;
        DraftYourTurnLayout.Opacity = 1;
        Tween.Fade(DraftYourTurnLayout, 0, YourTurnFadeSeconds, delay: YourTurnSeconds)
            .Then(() => DraftYourTurnLayout.IsVisible = false);
    }

    private void ShowPicks()
    {
        SideCard.Title = GetString("draft_picks_title");
        SideList.EmptyIcon = MaterialIconKind.TimerSand;
        SideList.EmptyText = GetString("draft_picks_empty");
        SideList.Define<MadePick>()
            .Number("", pick => pick.Number, 20, "muted")
            .Cell("", pick => new TeamRow(pick.Team)
            {
                TeamName = $"{pick.Prospect.name}, {pick.Prospect.GetPositionLetter()}",
                Detail = pick.Team.ToString(),
            })
            .Highlight(pick => pick.Team.id == coachTeam.id)
            .Show(picks);
    }

    private void FinishDraft()
    {
        SendEvent(AnalyticsConstants.EVENT_DRAFT_END);
        Toast(GetString("draft_finish", coachTeam.name));

        // The last pick may come while the user is visiting a university, which must stay open.
        if (IsTop)
            base.Finish();
        else
            ScreenManager.RemoveScreen(this);
    }

    private sealed record MadePick(int Number, BaseballTeam Team, BaseballPlayer Prospect);
}
