using TarvoEngine20.Baseball.Teams;

namespace Orbellic.Online.Models;

/// <summary>A team inside a reply.</summary>
[Serializable]
public sealed class MpPellamTeam : BaseballTeam
{
    /// <summary>The uploaded club, which the score screens show.</summary>
    public BaseballTeam? teamJson;
}
