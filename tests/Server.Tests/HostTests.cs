/*
 * Checks which listen addresses the server accepts and whether they need a certificate. Two tests
 * hand single addresses straight to `ListenAddresses.Check`, and the last starts a `GameServer` to
 * show that the refusal comes before anything is written to its data folder.
 */
namespace Orbellic.Server.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData("http://127.0.0.1:0", false)]
    [InlineData("http://localhost:5080", false)]
    [InlineData("http://[::1]:5080", false)]
    [InlineData("https://0.0.0.0:443", true)]
    public void PlainHttpStaysOnThisMachine(string url, bool needsCertificate) =>
        Assert.Equal(needsCertificate, ListenAddresses.Check([url]));

    [Theory]
    [InlineData("http://0.0.0.0:5080")]
    [InlineData("http://192.168.1.5:5080")]
    [InlineData("http://*:5080")]
    [InlineData("http://[::ffff:127.0.0.1]:5080")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("not an address")]
    public void AnythingElseIsRefusedWithAReason(string url) =>
        Assert.Contains("'" + url + "'", Assert.Throws<ArgumentException>(() => ListenAddresses.Check([url])).Message);

    [Fact]
    public async Task AnHttpsAddressWithoutACertificateDoesNotStart()
    {
        var folder = Directory.CreateTempSubdirectory("orbellic-server-").FullName;
        try
        {
            var refusal = await Assert.ThrowsAsync<ArgumentException>(() => GameServer.Start(new ServerOptions
            {
                DataFolder = folder,
                Urls = ["https://127.0.0.1:0"],
            }));
            Assert.Contains("Kestrel__Certificates__Default__Path", refusal.Message);
            Assert.Empty(Directory.GetFiles(folder));
        }
        finally
        {
            // Pooled SQLite connections can keep a database file open, and on systems that lock
            // open files the recursive delete would then fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
