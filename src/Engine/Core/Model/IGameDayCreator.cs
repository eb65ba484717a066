namespace TarvoEngine20.Core.Model;

/// <summary>A schedule that playoff days can be appended to.</summary>
public interface IGameDayCreator
{
    void AddNewGameDay<T>(T gameDay) where T : GameDay;
}
