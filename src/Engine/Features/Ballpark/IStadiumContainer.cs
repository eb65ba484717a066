namespace TarvoEngine20.Features.Ballpark;

/// <summary>The store of all ballparks of the current career.</summary>
public interface IStadiumContainer
{
    /// <summary>Null when the career has no ballparks.</summary>
    List<Stadium>? GetListStadiums();

    void SaveListStadiums();

    void SaveListStadiums(List<Stadium>? stadiums);

    void DeleteStadiums();

    /// <summary>The club's ballpark. In a full league, a club that has lost its own takes over the first one.</summary>
    Stadium? GetStadiumByTeamId(string teamId);

    Stadium? GetNullableStadiumByTeamId(string teamId);

    void RestartGame();
}
