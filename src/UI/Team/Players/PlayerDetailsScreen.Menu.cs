/*
 * Decides which actions the menu shows and how the toggles among them are worded, from the
 * player's state and the screen's flags. SetGameMenuOptions runs on each full redraw and each time
 * the menu opens. Handlers elsewhere in the class run through RunPlayerAction, which closes the
 * open dialogs first, and word their messages through GetTextAboutPlayer.
 */
using TarvoEngine20.Text.Inbox;

namespace Orbellic.UI.Team.Players;

// Which actions the corner menu offers.
public partial class PlayerDetailsScreen
{
    private void OnMenuClick(object? sender, RoutedEventArgs e)
    {
        Menu.Show();
        SetGameMenuOptions();
    }

    private void SetGameMenuOptions()
    {
        var actions = Actions;
        // Null for a batter, which makes each pitcher pattern below false and hides both role
        // buttons.
        var pitcher = selectedPlayer as BaseballPitcher;
        var isOnRoster = isEditable && !isMinorTeam;

        InfoButton.IsVisible = !isFreeAgent && !isHof;
        MenuButton.IsVisible = !isHof;

        TrainingButton.IsVisible = isEditable && selectedPlayer.CanBeTrained();
        DefenseTrainingButton.IsVisible = isEditable && actions.CanTrainDefense;
        ChangePositionButton.IsVisible = isEditable && actions.CanChangePosition;
        // Does not ask for isEditable, so a rival's player can be renamed too; the rename sheet
        // then leaves out his number and nickname.
        RenameButton.IsVisible = !isGameInProgress && !isMinorTeam && !isFreeAgent;
        RetireButton.IsVisible = isOnRoster && selectedPlayer.isReadyForRetirement();
        SendMinorTeamButton.IsVisible = isOnRoster;
        RemoveMinorTeamButton.IsVisible = isEditable && isMinorTeam;
        // An editable pitcher gets exactly one of the two role buttons, depending on isStarter.
        ConvertToRelieverButton.IsVisible = isEditable && pitcher is { isStarter: true };
        CloserRoleButton.IsVisible = isEditable && pitcher is { isStarter: false };
        TradeBlockButton.IsVisible = isEditable;
        TradeAroundButton.IsVisible = isOnRoster && season.areTradesOpen();
        FavoritePlayerButton.IsVisible = isEditable && actions.CanBeFavorite;

        // A starter set as a reliever still has isStarter true, so this button stays visible and
        // offers the way back.
        ConvertToRelieverButton.Content =
            GetString(pitcher is { isSetAsReliever: true } ? "starter_set_back_starter" : "starter_convert_reliever");
        CloserRoleButton.Content =
            GetString(pitcher is { IsSetAsCloser: true } ? "reliever_set_as_non_closer" : "reliever_set_as_closer");
        // The toggles are worded for what the next click will do: a watched player gets the text
        // for removal.
        AddToWatchlistButton.Content = GetString(actions.IsWatched ? "remove_watch_list" : "add_watch_list");
        TradeBlockButton.Content = GetString(actions.IsOnTradeBlock ? "remove_trade_block" : "add_trade_block");
        FavoritePlayerButton.Content = GetString(actions.IsFavorite ? "favorite_player_title" : "favorite_player_designate");
    }

    /// <summary>Closes whatever asked for the action first, so that the whole screen waits for it.</summary>
    private void RunPlayerAction(Func<Task> action)
    {
        OnCloseDialogsClick();
        RunAction(action);
    }

    private void ToastAboutPlayer(string key) => Toast(GetTextAboutPlayer(key));

    /// <summary>The pronouns go in before the name, which may itself look like one of their tokens.</summary>
    private string GetTextAboutPlayer(string key) =>
        BasePostmanEngine.ReplaceGenderTexts(GetString(key), selectedPlayer).FromHtml().format(selectedPlayer.name);
}
