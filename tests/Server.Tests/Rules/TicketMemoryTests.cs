/*
 * Checks that a ticket ended in the middle of a request is refused afterwards, even though that
 * request had already found it valid. The AfterLookup hook makes the timing certain: it runs
 * between the store lookup and the remembering, and there issues enough new tickets to push the
 * old one out. Later requests with the old ticket must then fail.
 */
using System.Net;
using Orbellic.Online.Api;
using Orbellic.Server.Rules;

namespace Orbellic.Server.Tests.Rules;

public sealed class TicketMemoryTests(ServerFixture fixture) : ServerTest(fixture)
{
    [Fact]
    public async Task ATicketEndedWhileARequestLooksItUpIsNotRememberedAfterwards()
    {
        var device = Guid.NewGuid().ToString();
        var first = new HttpBackend();
        var ticket = (await first.Login(device)).SessionTicket;
        // The store finds a ticket by its hash, so the owner is looked up that way.
        var identity = Fixture.Server.Store.Read(session => session.FindTicketOwner(Tickets.Hash(ticket)))!.Value;
        var tickets = Fixture.Server.Tickets;
        var hasEnded = 0;

        // Newer logins end the ticket after the request has read it from the store and before it remembers it.
        tickets.AfterLookup = looked =>
        {
            // Acts once and for this ticket alone; the exchange sets the flag and tells whether it
            // was already set.
            if (looked != ticket || Interlocked.Exchange(ref hasEnded, 1) == 1)
                return;

            for (var login = 0; login < Tickets.LivePerIdentity; login++)
                Fixture.Server.Store.Write(session => tickets.Issue(session, identity));
        };
        try
        {
            // This request must succeed, since its ticket was looked up before it ended; an
            // exception here fails the test.
            await first.GetUserData();
        }
        finally
        {
            // The hook sits on the fixture's server, so it is removed even when the request fails.
            tickets.AfterLookup = null;
        }

        // Without this check the test could go on although the hook had never run.
        Assert.Equal(1, hasEnded);
        Assert.Null(Fixture.Server.Store.Read(session => session.FindTicketOwner(Tickets.Hash(ticket))));
        // A ticket wrongly remembered would be accepted here although the store no longer knows
        // it; asking repeatedly shows that no refused request brings it back.
        for (var request = 0; request < 3; request++)
            Assert.Equal(HttpStatusCode.Unauthorized, await StatusOf(first.GetUserData));
    }
}
