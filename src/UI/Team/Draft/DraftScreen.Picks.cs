using TarvoEngine20.Baseball.Draft;

namespace Orbellic.UI.Team.Draft;

// The draft itself. The clubs pick in a loop that rests on the user's turn and ends with the screen.
public partial class DraftScreen
{
    private const double ComputerPickMilliseconds = 350;
    private const double YourTurnSeconds = 3;
    private const double YourTurnFadeSeconds = 1;

    /// <summary>The latest first.</summary>
    private readonly List<MadePick> picks = [];

    /// <summary>The room whose draft the start button has begun; a rebuilt room waits for its own start.</summary>
    private DraftRoom? startedRoom;

    /// <summary>The room that a pick loop is running for, if one is.</summary>
    private DraftRoom? loopRoom;

    private void OnStartDraftDayClick() => RunAction(() =>
    {
        // A second press, however quick, finds the draft under way.
        if (startedRoom == Room)
            return;

        startedRoom = Room;
        DraftDayHint.IsVisible = false;
        Board.IsVisible = FilterButton.IsVisible = true;
        DisplayPlayersList();
        ShowPicks();
        RunPickLoop();
    });

    /// <summary>Starts the clubs picking, unless a loop already runs for this room: there is never more than one.</summary>
    private void RunPickLoop()
    {
        if (loopRoom == Room)
            return;

        var room = loopRoom = Room;
        RunTask(async () =>
        {
            try
            {
                await PlayDraft(room);
            }
            finally
            {
                if (loopRoom == room)
                    loopRoom = null;
            }
        });
    }

    /// <summary>
    /// Makes the computer-run clubs' picks until the user's turn or the end. A loop whose room the screen no longer shows
    /// stops there, and leaves the new room to its own start.
    /// </summary>
    private async Task PlayDraft(DraftRoom room)
    {
        while (room == Room && room.PickingTeam is { } team)
        {
            ShowOnTheClock(team);
            if (room.IsUserTurn)
            {
                ShowYourTurn();
                return;
            }

            await Delay(ComputerPickMilliseconds);
            if (room != Room || room.PickingTeam != team)
                return;

            if (room.PickForComputer() is { } prospect)
                draftPlayer(team, prospect);
        }

        // A room whose draft was held elsewhere meanwhile stops here; coming back to it closes it.
        if (room == Room && room.IsFinished)
            FinishDraft();
    }

    /// <summary>Coming back to a draft under way: the clubs go on picking if nothing picks for them.</summary>
    private void ResumeDraft()
    {
        if (startedRoom == Room && Room.PickingTeam is not null && !Room.IsUserTurn)
            RunPickLoop();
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
        RunPickLoop();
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
