/*
 * Fills the guild form from cached data, sends it, and stores the accepted reply. OnNavigateTo
 * picks the mode: a cached guild goes into editedGuild and makes the form an edit, none makes it a
 * creation, and the price, texts, request and analytics event follow from that. The arrows move
 * currentLogoIndex through listLogos, and CurrentLogo turns that index into the value sent.
 * Validation checks the name and the karma first, then Send makes the request; only an accepted
 * reply reaches the cache, the profile and Finish.
 */
using System.Globalization;
using Orbellic.Online.Api;
using Orbellic.Online.Models;
using Orbellic.Online.Services;

namespace Orbellic.UI.Online.Road;

/// <summary>
/// One form that creates the player's guild, or edits it when a guild is cached: its name, its logo among every club
/// logo, and whether it takes new members. Both cost karma at the prices the title data gives.
/// </summary>
[Screen("MP/Road/MpRoadCreateGuild")]
public partial class MpRoadCreateGuildScreen : AbstractMpScreen
{
    public const string CreationPriceKey = "mp_guild_creation_price";
    public const string EditPriceKey = "mp_guild_edit_price";

    private const int MinNameLength = 2;
    private const int NameFillMilliseconds = 32;

    private List<TeamName> listLogos = [];
    private bool isLoading;

    public MpRoadCreateGuildScreen() => InitializeComponent();

    public MpGuild? editedGuild { get; private set; }

    public int karmaPrice { get; private set; }

    public int currentLogoIndex { get; private set; }

    /// <summary>
    /// Empty when the index lies outside the list, as when there are no club logos at all.
    /// </summary>
    public string CurrentLogo => listLogos.ElementAtOrDefault(currentLogoIndex)?.logo ?? "";

    public override string GetScreenNameForAnalytics() => AnalyticsConstants.SCREEN_MP_ROAD_CREATE_GUILD;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        editedGuild = PellamService.Instance.GetPlayerGuild();
        // The price is read on a forward visit only, so coming back to the form keeps the amount
        // already announced.
        if (!fromBack)
            karmaPrice = Price(editedGuild is null ? CreationPriceKey : EditPriceKey);

        listLogos = DataContainer.Instance.getTeamData().listTeamNames;
        // Only a creation starts from this draw; an edit looks up the guild's own logo below.
        var drawn = listLogos.Sample();
        if (editedGuild is not { } edited)
        {
            Page.Title = GetString("mp_road_guild_create_title");
            currentLogoIndex = drawn is null ? 0 : listLogos.IndexOf(drawn);
            PriceHint.Text = GetString("mp_road_guild_create_price", karmaPrice);
        }
        else
        {
            Page.Title = GetString("mp_road_guild_edit_title");

            // A logo that no club uses any more shows the first one.
            currentLogoIndex = Math.Max(0, listLogos.FindIndex(entry => entry.logo == edited.Logo));
            OpenToggle.IsChecked = edited.IsOpenToCandidates;
            PriceHint.Text = GetString("mp_road_guild_edit_price", karmaPrice);
            RunTask(async () =>
            {
                // The name arrives a moment after the other fields. It comes from the captured
                // guild, so a later change of editedGuild does not affect it.
                await Delay(NameFillMilliseconds);
                NameField.Text = edited.Name;
            });
        }

        UpdateUi();
    }

    /// <summary>A price of the title data; missing or not a whole number, it is free.</summary>
    internal static int Price(string key) =>
        int.TryParse(PlayfabService.Instance.GetTitleDataValue(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
            ? price
            : 0;

    public void UpdateUi() => GuildLogo.Source = TeamUiUtils.GetTeamLogo(MpGameTravelDialog.KnownLogo(CurrentLogo));

    private void OnPreviousLogoClick(object? sender, RoutedEventArgs e) => StepLogo(-1);

    private void OnNextLogoClick(object? sender, RoutedEventArgs e) => StepLogo(1);

    private void StepLogo(int step)
    {
        // An empty list would make the remainder below divide by zero, and the logo must not move
        // while a request that carries it is running.
        if (isLoading || listLogos.Count == 0)
            return;

        // Adding the count first keeps a step back from going negative: with 5 logos, index 0 and
        // step -1 give (0 - 1 + 5) % 5 = 4, and index 4 with step 1 wraps to 0.
        currentLogoIndex = (currentLogoIndex + step + listLogos.Count) % listLogos.Count;
        UpdateUi();
    }

    private void OnValidateClick(object? sender, RoutedEventArgs e) => RunAction(async () =>
    {
        var name = (NameField.Text ?? "").Trim();
        if (name.Length < MinNameLength)
        {
            ToastWithTranslation("player_rename_invalid");
            return;
        }

        var isEditing = editedGuild is not null;
        // A missing profile counts as zero karma, so it passes only when the form is free. Karma
        // equal to the price is enough.
        if ((currentMpProfile?.Karma ?? 0) < karmaPrice)
        {
            ToastWithTranslation(isEditing ? "mp_road_guild_edit_price_error" : "mp_road_guild_create_price_error");
            return;
        }

        var reply = await Send(isEditing, name, CurrentLogo, OpenToggle.IsChecked == true);
        // Send answers null after a failure, which does not match this pattern either, so a
        // refusal and a failure both leave the form open and the cache untouched.
        if (reply is not { success: true, IsError: false })
        {
            ToastWithTranslation("mp_road_guild_create_error");
            return;
        }

        SendEvent(isEditing ? AnalyticsConstants.EVENT_ROAD_GUILD_EDITED : AnalyticsConstants.EVENT_ROAD_GUILD_CREATED);
        PellamService.Instance.SavePlayerGuild(reply);
        // The profile holds the guild's id as well, so it is saved along with the guild to keep
        // the two in agreement.
        if (currentMpProfile is { } profile)
        {
            profile.GuildId = reply.GuildId;
            PellamService.Instance.SaveUserAccount(profile);
        }

        Toast(GetString("mp_road_guild_create_success", reply.Name ?? name));
        Finish();
    });

    /// <summary>
    /// Hides the form while the request runs and returns the reply, or null after a logged failure.
    /// A cancellation is not caught and reaches the caller, but the finally block still unlocks the
    /// logo arrows first.
    /// </summary>
    private async Task<MpGuild?> Send(bool isEditing, string name, string logo, bool isOpen)
    {
        FormLayout.IsVisible = false;
        isLoading = true;
        try
        {
            using (ShowLoading(GetString("mp_road_guild_generic_loading")))
            {
                var session = RequireSession();
                return isEditing
                    ? await VantrelApiHelper.EditGuild(session, name, logo, isOpen)
                    : await VantrelApiHelper.CreateGuild(session, name, logo, isOpen);
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            LogRequestFailure(error);
            return null;
        }
        finally
        {
            isLoading = false;
            // The screen may have been closed during the wait; its form is then left alone.
            if (!IsClosed)
                FormLayout.IsVisible = true;
        }
    }
}
