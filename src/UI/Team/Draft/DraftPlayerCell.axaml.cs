/*
 * Shows one prospect, either as a row of the draft board or at the head of a report, and passes
 * clicks to its listener. SetPlayer fills the whole cell and has to run before Player is read. The
 * listener and the draft day flag stored there decide what a later click does.
 */
using Orbellic.UI.Team.Players;
using TarvoEngine20.Baseball.Draft;
using TarvoEngine20.Features.Universities;

namespace Orbellic.UI.Team.Draft;

/// <summary>A prospect: school, rating once scouted, and four grades. Without a listener it only heads his report.</summary>
public partial class DraftPlayerCell : VantrelComponent
{
    private const double WidthForOneLineOfGrades = 840;

    private IDraftPlayerCellListener? listener;
    private bool isDraftDay;

    public DraftPlayerCell()
    {
        InitializeComponent();
        RowButton.OnClick(OnPlayerClick);
        FavoriteButton.OnClick(OnFavoriteClick);
        UniversityButton.OnClick(OnUniversityClick);
        UniversityButton.Label.Classes.AddRange(["small", "muted", "wrap"]);
    }

    /// <summary>
    /// DraftScreen.Select reads this on the cells in its list, so a cell needs its SetPlayer call
    /// before it is put there.
    /// </summary>
    public BaseballPlayer Player
    {
        get => field ?? throw new InvalidOperationException("The row has no prospect.");
        private set;
    }

    /// <summary>
    /// Setting it only redraws the star and does not tell the listener, so SetPlayer can use it
    /// without toggling anything.
    /// </summary>
    public bool IsFavorite
    {
        get;
        set
        {
            field = value;
            FavoriteButton.Icon = value ? MaterialIconKind.Star : MaterialIconKind.StarOutline;
            FavoriteButton.IconBrush = value ? Palette.Gold : Palette.Muted;
        }
    }

    public bool IsSelected { get => RowButton.Classes.Contains("selected"); set => RowButton.Classes.Set("selected", value); }

    public void SetPlayer(
        IDraftPlayerCellListener? listener, BaseballPlayer player, bool isFavorite, bool isRevealed, bool isDraftDay)
    {
        this.listener = listener;
        this.isDraftDay = isDraftDay;
        Player = player;
        IsFavorite = isFavorite;

        var hand = PlayerUiHelper.GetHandLabelRegularAcronym(this, player);
        PlayerName.Text = $"{player.name} - {hand} {PlayerUiHelper.GetPlayerPositionLabel(this, player)}";
        UniversityButton.Text = GetString("draft_player_subtitle_formatter", UniversityName(player), player.age);
        RatingLabel.Text = isRevealed
            ? GetString("draft_rating_formatter", BaseballDraftClass.GetDraftRating(player), player.potential)
            : GetString("draft_rating_unknown");
        RatingLabel.Foreground = isRevealed ? Palette.Gold : Palette.Muted;
        UpdateStatsChips();

        // Without a listener OnFavoriteClick does nothing, so the star is hidden.
        FavoriteButton.IsVisible = listener is not null;
        if (listener is null)
            RowButton.With("passive", "stacked");
    }

    public void OnUniversityClick() => Screen.NavigateToScreen("Clubhouse/University", new UniversityArgs(Player.universityId));

    protected override Size MeasureOverride(Size availableSize)
    {
        // The class is set before the base call so that this pass measures with it. A width of 839
        // is narrow, 840 is not.
        RowButton.Classes.Set("narrow", availableSize.Width < WidthForOneLineOfGrades);
        return base.MeasureOverride(availableSize);
    }

    /// <summary>
    /// The player's universityId is used directly as an index into the metadata list, so it must
    /// lie within it.
    /// </summary>
    private static string UniversityName(SportsPlayer player)
    {
        var universities = UniversityEngine.GetInstance();
        return universities.GetUniversityName(universities.UniversityMetadatas.ListMetadatas[player.universityId]);
    }

    /// <summary>
    /// Before draft day a click anywhere on the row works as a click on the star.
    /// </summary>
    private void OnPlayerClick()
    {
        if (isDraftDay)
            listener?.OnPlayerClick(Player);
        else
            OnFavoriteClick();
    }

    private void OnFavoriteClick()
    {
        if (listener is null)
            return;

        // The cell flips its own star while DraftScreen toggles the record in its room, so the two
        // agree only if SetPlayer was given the recorded state.
        IsFavorite = !IsFavorite;
        listener.OnFavoriteClick(Player);
    }

    /// <summary>
    /// Reads Player, so SetPlayer calls it after assigning the new one.
    /// </summary>
    private void UpdateStatsChips() =>
        StatsChips.SetChildren(PlayerGrades.Of(Player).Select(tool => new GradeChip(tool.Label, tool.Grade)));
}
