using Microsoft.AspNetCore.Routing;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Endpoints;

/// <summary>The week's ultimate team.</summary>
internal static class UltimateEndpoints
{
    public static void Map(RouteGroupBuilder api)
    {
        // A read that may find the week over, and bring the next club.
        api.Get("ultimate", call => call.Server.Store.Write(session => UltimateTeam.View(session, call.CallerId)));

        api.PostGame("ultimate/play", call => UltimateTeam.Play(call.Server.Store, call.CallerId));
    }
}
