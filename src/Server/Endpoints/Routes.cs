using Microsoft.AspNetCore.Builder;

namespace Orbellic.Server.Endpoints;

/// <summary>Every endpoint of the server, by area. A new area adds one line here and one file beside this one.</summary>
internal static class Routes
{
    public static void Map(WebApplication app)
    {
        var api = app.MapGroup(GameApi.Prefix);
        AccountEndpoints.Map(api);
        GameEndpoints.Map(api);
        LeaderboardEndpoints.Map(api);
        TournamentEndpoints.Map(api);
        TowerEndpoints.Map(api);
        SagaEndpoints.Map(api);
        UltimateEndpoints.Map(api);
        RoadEndpoints.Map(api);
        BallparkEndpoints.Map(api);

        var backend = app.MapGroup(BackendApi.Prefix);
        BackendEndpoints.Map(backend);
    }
}
