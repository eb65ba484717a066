/*
 * Takes the creation form from its options to a founded career. The configure sheet replaces the
 * rules field, which ReadForm later combines with the inputs and the picked city. On validation
 * FindError checks that snapshot, and only a valid one is founded in the background, behind a
 * loading state, before the hub opens.
 */
namespace Orbellic.UI.Shell.Founding;

// The league's rules, the check of the form, and the founding itself.
public partial class CreateTeamScreen
{
    private LeagueRules rules = new();

    private void OnConfigureClick(object? sender, RoutedEventArgs e) => AddDialog(new ConfigureGameSheet(rules, chosen =>
    {
        rules = chosen;
        ShowRules();
    })).Show();

    private void ShowRules()
    {
        // An option that is off gives null, which OfType drops: with only the women's league on,
        // the summary is the difficulty, a dot and that label.
        string?[] choices =
        [
            GetStringArray("configure_difficulties")[(int)rules.Difficulty],
            rules.IsWomenLeague ? GetString("configure_women") : null,
            rules.UseFullyRandomRoster ? GetString("configure_random") : null,
            rules.IsChallengeMode ? GetString("configure_challenge") : null,
        ];
        OptionsSummary.Text = string.Join(" · ", choices.OfType<string>());
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        if (selectedCity is null)
            return;

        var options = ReadForm(selectedCity);
        if (FindError(options) is { } error)
        {
            Toast(error);
            return;
        }

        using (ShowLoading(GetString("create_team_loading")))
            await InBackground(() => FoundCareer(options));

        // Reached only once founding returns, so a failure leaves the form open with its entries.
        // The form is then removed, so going back cannot return to it.
        NavigateToScreen("NextGameScreen");
        ScreenManager.RemoveScreen(this);
    });

    private static BaseballSeason FoundCareer(NewCareerOptions options)
    {
        try
        {
            return NewCareer.Create(options);
        }
        catch (Exception exception) when (SaveManager.IsDiskError(exception))
        {
            // Without a team there is no career to go on with, so the error travels up to the
            // click handler's action.
            if (!CareerGate.HasTeam)
                throw;

            // The league exists and waits for the disk. Staying on the form would found a second one over it.
            Logger.logException(exception);
            return BaseballDataContainer.Instance.RequireSeason();
        }
    }

    /// <summary>
    /// The custom fields are filled for an ordinary city too; FindError ignores them there.
    /// </summary>
    private NewCareerOptions ReadForm(City city) => new(city, TeamNameInput.Text?.Trim() ?? "", CoachNameInput.Text?.Trim() ?? "")
    {
        CustomCityName = CityNameInput.Text ?? "",
        CustomLogo = selectedCustomLogo ?? "",
        CustomConference = CustomConferenceSpinner.SelectedIndex,
        Color = selectedCustomColor?.code,
        Difficulty = rules.Difficulty,
        IsWomenLeague = rules.IsWomenLeague,
        UseFullyRandomRoster = rules.UseFullyRandomRoster,
        IsChallengeMode = rules.IsChallengeMode,
    };

    private static string? FindError(NewCareerOptions form)
    {
        if (!ClubEdits.IsValidName(form.TeamName))
            return GetString("create_team_error_name");
        if (form.CoachName.Length == 0)
            return GetString("create_team_error_coach");
        // The remaining checks concern only a custom city, as an ordinary one brings its own name
        // and logo.
        if (!form.City.IsCustom())
            return null;
        if (string.IsNullOrWhiteSpace(form.CustomCityName))
            return GetString("create_team_error_city");
        return form.CustomLogo.Length == 0 ? GetString("create_team_error_logo") : null;
    }
}
