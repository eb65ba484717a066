namespace TarvoEngine20.Baseball.Teams;

/// <summary>Why the user may not release a player, send him down or change his role.</summary>
public enum RosterRefusal
{
    None,
    TooFewBatters,
    TooFewStarters,
    TooFewRelievers,
    InternationalContract,
    FavoritePlayer,
}

public static class RosterRefusalExtensions
{
    /// <summary>The key of the text that explains a refused release or move to the minor team.</summary>
    public static string TextKey(this RosterRefusal refusal) => refusal switch
    {
        RosterRefusal.TooFewBatters => "minor_team_limit_error_batters",
        RosterRefusal.TooFewStarters => "minor_team_limit_error_starters",
        RosterRefusal.TooFewRelievers => "minor_team_limit_error_relievers",
        RosterRefusal.InternationalContract => "minor_team_international_error",
        RosterRefusal.FavoritePlayer => "favorite_player_minor_team_error",
        _ => throw new ArgumentOutOfRangeException(nameof(refusal), refusal, "Nothing was refused."),
    };
}
